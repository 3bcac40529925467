/*
 * Holds the pets' parts, with lookups inherited from PartTable; StartupDB fills the rows and marks
 * them ready at once.
 */
namespace KORVEN.VYK;

public sealed class CustomizePetPart : CustomizePart
{
    public const string Hat = "hat";
    public const string Eyes = "eyes";
    public const string Back = "back";
}

public sealed class DBCustomizePetPart : PartTable<DBCustomizePetPart, CustomizePetPart>;
