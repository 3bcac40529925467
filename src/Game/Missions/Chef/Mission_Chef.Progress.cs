namespace KORVEN.VYK;

public sealed partial class Mission_Chef
{
    private int _stepsDone;

    /// <summary>
    /// How many stations of the dish being cooked the child has really been through, in the recipe's order and counting the order
    /// taken. Unlike the marker, which moves on at every station that works, a press counts only at the next station of the recipe
    /// and only when it changed what the child holds or what is in the pot.
    /// </summary>
    public int StepsDone => _stepsDone;

    private (IngredientIDs Carried, string Pot) Holding => (CarryObjectID, _potToggle.CurrentObjectName);

    private void CountStep(AreaIDs station, string actionID, (IngredientIDs, string) before)
    {
        if (station == AreaIDs.Garbage)
            _stepsDone = Math.Min(_stepsDone, 1);
        else if (_stepsDone < stepArea.Count && stepArea[_stepsDone] == actionID && (station == AreaIDs.Order || Holding != before))
            _stepsDone++;
    }
}
