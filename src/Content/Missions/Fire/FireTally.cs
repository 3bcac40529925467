/*
 * Shows the round's progress as a card of icons. AddTo builds one icon for each target fire; from
 * OnStart on, the rules' events drive Mark and Reset.
 */
namespace Nilowise.Content.FireRescue;

/// <summary>Twelve little flames in the corner, each turning into a drop as a fire goes out, so that a child sees how many are left.</summary>
internal sealed class FireTally : Component
{
    private const int Columns = 6;
    private const float Size = 34;

    internal Mission_Fire _rules = null!;
    internal Image[] _marks = [];

    public static void AddTo(UIRect hud, Mission_Fire rules)
    {
        int count = rules._targetFireNum;
        // The row count rounds up: 12 fires give (12 + 5) / 6 = 2 rows, 13 give 3.
        var card = hud.Image(new CardArt(Cream, 22), Columns * (Size + 4) + 20, (count + Columns - 1) / Columns * (Size + 4) + 16).Named("Fires left");
        card.At(Anchor.TopLeft, 20, -20);
        var grid = card.Grid(Columns, Size, Size, 4);
        var marks = Range(count, _ => grid.Icon(FireMission.Flame, Size));
        card.SceneObject.Add(new FireTally { _rules = rules, _marks = marks });
    }

    protected override void OnStart()
    {
        _rules.OnFireOut.AddListener(Mark, this);
        _rules.OnResetRound.AddListener(Reset, this);
        Reset();
    }

    private void Mark()
    {
        // Relies on FiresLeft being lowered before OnFireOut fires. With 12 fires and 9 left, done
        // is 3 and mark 2 changes.
        int done = _rules._targetFireNum - _rules.FiresLeft;
        if (done < 1 || done > _marks.Length)
            return;
        var mark = _marks[done - 1];
        mark.Sprite = Stickers.Drop;
        mark.SceneObject.Punch(0.35f);
    }

    private void Reset()
    {
        foreach (var mark in _marks)
            mark.Sprite = FireMission.Flame;
    }
}
