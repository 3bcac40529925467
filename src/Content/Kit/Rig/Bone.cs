namespace Nilowise.Content;

/// <summary>The bones of the skeleton that every person shares. A parent always comes before its children.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    UpperArmL,
    ForearmL,
    HandL,
    UpperArmR,
    ForearmR,
    HandR,
    ThighL,
    ShinL,
    FootL,
    ThighR,
    ShinR,
    FootR,
}
