using Nilowise.Online;

/// <summary>One fire of the fire map. It burns until the game's water has used up its life, then stays out for that game.</summary>
public sealed class NetworkedFireBox : NetBehaviour
{
    public enum FireState { InActive, Active }

    internal SphereCollider Collider = null!;
    internal ToggleObjectGroup _toggleView = null!;

    [Transient] private NetEnum<FireState> _state = null!;
    [Transient] private bool _isSpawn;

    public FireState State
    {
        get => _state.Value;
        set => _state.Value = value;
    }

    public bool IsBurning => IsSpawned && State == FireState.Active;

    protected override void Declare(NetLayout layout) => _state = layout.Add(new NetEnum<FireState>());

    public override void Spawned()
    {
        ClaimIfHeld();
        State = FireState.Active;
        _isSpawn = true;
        ShowState();
    }

    public override void Despawned() => _isSpawn = false;

    public override void OnTick()
    {
        if (_isSpawn)
            ShowState();
    }

    private void ShowState() => _toggleView.CurrentObjectName = State.ToString();
}
