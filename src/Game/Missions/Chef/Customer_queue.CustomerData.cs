public sealed partial class Customer_queue
{
    /// <summary>One customer: who it is dressed as, where it is in the service, and the dish it wants.</summary>
    public sealed class CustomerData
    {
        public string NPCID = "";
        public ICharacterController SelfCharacterController = null!;
        public ICustomizeCharacter SelfCustomizeCharacter = null!;
        private string? _requirement;

        /// <summary>Set when the customer is sent away; only a rebuild of the customers clears it.</summary>
        public bool IsReachTarget { get; set; }

        public VYKCharacterAnimationController? SelfAnimationController { get; set; }

        public CustomerStatus CustomersStatus { get; set; }

        /// <summary>The dish it wants, shown in its bubble. None clears it, so that the next dish is shown whatever it is.</summary>
        public string? Requirement
        {
            get => _requirement;
            set
            {
                if (value == _requirement)
                    return;
                _requirement = value;
                Bubble.CurrentObjectName = value ?? "";
                KVLog.Log($"bubble {value}");
            }
        }

        public ToggleObjectGroup Bubble { get; set; } = null!;

        /// <summary>Its place in the line, 0 for the first.</summary>
        public int OrderID { get; set; }
    }
}
