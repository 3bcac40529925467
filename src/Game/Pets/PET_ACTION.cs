namespace KORVEN.VYK.Pet;

/// <summary>What the companion is doing.</summary>
public enum PET_ACTION
{
    IDLE = 0,
    MOVE = 1,
    HAPPY = 2,
    SAD = 3,
    GREET = 4,
    EAT = 5,
    YES = 6,
    NO = 7,
}
