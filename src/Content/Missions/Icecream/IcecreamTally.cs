namespace Nilowise.Content.IcecreamParty;

/// <summary>A row of ten empty cones in the corner; each result fills the next with a scoop or a splash.</summary>
internal static class IcecreamTally
{
    private const float Size = 40;

    public static void AddTo(UIRect hud, Mission_Icecream rules)
    {
        var card = hud.Image(new CardArt(Cream, 22), rules._maxIcecreamSpawn * (Size + 4) + 20, Size + 20).Named("Scoops");
        card.At(Anchor.TopLeft, 20, -104);
        var row = card.Row(4);
        var slot = row.Icon(IcecreamMission.EmptyCone, Size);
        slot.Icon(IcecreamMission.Icon, Size).Named("caught");
        slot.Icon(IcecreamMission.Splash, Size).Named("missed");
        rules._baseIcecreamIcon = slot.SceneObject;
        rules.OnIcecreamCatched.Bind(() => Punch(rules, 1));
        rules.OnIcecreamMissed.Bind(() => Punch(rules, 1));
    }

    private static void Punch(Mission_Icecream rules, int back)
    {
        int done = rules.TotalIcreamDoneIndex - back;
        if (done >= 0 && done < rules.Icons.Count)
            rules.Icons[done].Punch(0.35f);
    }
}
