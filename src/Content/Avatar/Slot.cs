/*
 * These ids are constants, so they can serve as patterns in a switch: Fitting.For picks by them
 * which facts about the wearer a part depends on, and gives an unlisted slot the default fitting.
 */
namespace Nilowise.Content;

/// <summary>The ids of the thirteen slots of an outfit.</summary>
public static class Slot
{
    public const string Head = "head";
    public const string Hair = "hair";
    public const string Eyes = "eyes";
    public const string Mouth = "mouth";
    public const string Beard = "beard";
    public const string Top = "upper_body";
    public const string Bottom = "lower_body";
    public const string Hand = "hand";
    public const string Shoe = "shoe";
    public const string Hat = "hat";
    public const string Glasses = "glasses";
    public const string Mask = "mask";
    public const string Backpack = "backpack";
}
