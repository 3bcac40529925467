/*
 * Hides the template and, at start, spawns a copy for each NPC preset, named after its id.
 */
namespace KORVEN.VYK;

/// <summary>Stands every preset in rows.</summary>
public sealed class AllNPCController : Component
{
    public const int PerRow = 5;
    public const float Spacing = 2;

    internal VYKCustomizeCharacter _baseCustomizeChar = null!;

    protected override void OnStart()
    {
        _baseCustomizeChar.SceneObject.Hide();
        foreach (var (i, preset) in DBNPC.Instance.NPCs.Index())
        {
            var person = _baseCustomizeChar.Spawn();
            // Integer division gives the row: index 7 is column 2, row 1, so it stands at (4, 0,
            // -2).
            person.Position = new(Spacing * (i % PerRow), 0, -Spacing * (i / PerRow));
            person.NPCID = person.SceneObject.Name = preset.CharacterID;
            person.SceneObject.Show();
        }
    }
}
