using Nilowise.Content.Multiplayer;

namespace Nilowise.Playthroughs;

/// <summary>
/// Four friends on four computers, each on a poor line to the relay. Ploy opens a world and the others join it from the list.
/// Each sees the other three in their own outfits with their names over their heads, reads what each of them says, and
/// sees each of them cheer, clap, gasp or sulk. Then they leave, Ploy last.
/// </summary>
internal sealed class OnlineFour : Playthrough
{
    private const string Opened = "opened";

    private static readonly Friend[] Friends =
    [
        new("Ploy", "Skater", CharacterExpression.Like, "dance_pose_archer_right"),
        new("Nok", "Girl", CharacterExpression.Clap, "clap"),
        new("Ton", "Footballer", CharacterExpression.Shock, "shock"),
        new("Mali", "Ballerina", CharacterExpression.Fail, "fail"),
    ];

    /// <summary>
    /// The games played together, one step each: the owner starts it from the hub, everybody plays it until each has scored,
    /// and every screen shows the same scores; then all are back in the hub.
    /// </summary>
    private static readonly Action<Friend>[] Games =
    [
        me => PlayTogether(me, "icecream", () => PlayIcecreamRound(withShots: false, atLeast: 1)),
        me => PlayTogether(me, "carry", () => PlayCarryRound(withShots: false)),
        me => PlayTogether(me, "vaccine", () => PlayVaccineRound(withShots: false, atLeast: 1)),
        me => PlayTogether(me, "fire", () =>
        {
            PutOutFires(WaitForFireGame());
            SeeMyPointsAtGameOver(withShots: false);
        }),
    ];

    public override bool PlaysTogether => true;

    public override bool OverAPoorLine => true;

    public override Run[] Runs =>
    [
        .. Friends.Select(friend => new Run(() => Play(friend))
        {
            Profile = friend.Name,
            Prepare = () => Preferences.SetString(VYKConstant.PrefPlayerEquipmentJson, Presets.Of(friend.Outfit).Json),
        }),
    ];

    private static void Play(Friend me)
    {
        Meet(me);
        SeeEveryone(me);
        TalkAndShowFeelings(me);
        foreach (var game in Games)
            game(me);
        Part(me);
    }

    private static void Meet(Friend me)
    {
        BootToModePanel(me.Name);
        EnterTogether();
        if (me == Friends[0])
        {
            Press(PublicButton);
            WaitForHub();
            Notes.Remember(Opened, true);
            return;
        }
        WaitUntil(() => Notes.Has(Opened), 120, "Ploy's world to open");
        WaitUntil(() => CanPress("World list/Join") && Sees(Friends[0].Name), 60, "Ploy's world in the list");
        Press("World list/Join");
        WaitForHub();
    }

    private static void SeeEveryone(Friend me)
    {
        foreach (var friend in Friends)
        {
            var avatar = WaitForFriend(friend.Name, 90);
            WaitUntil(() => Wears(avatar, Presets.Of(friend.Outfit).Json), 30, $"{friend.Name} in {friend.Outfit}");
        }
        Shot("four friends");
        EveryoneHas(me, "seen everyone");
    }

    /// <summary>Everyone says a line and shows a face at about the same moment, so each looks out for all three at once.</summary>
    private static void TalkAndShowFeelings(Friend me)
    {
        var others = Friends.Where(friend => friend != me).ToList();
        var heard = new HashSet<Friend>();
        var seen = new HashSet<Friend>();
        using (Watching(() =>
        {
            foreach (var friend in others)
            {
                if (Sees(friend.Line))
                    heard.Add(friend);
                if (AvatarOf(friend.Name)?.CharacterController is VYKCharacterController { IsStun: true } body
                    && body.StunAnimationName.EndsWith(friend.Face, StringComparison.Ordinal))
                    seen.Add(friend);
            }
        }))
        {
            TypeInto("Chat line", me.Line);
            Press("Say");
            Press($"Expressions/{me.Expression}");
            WaitUntil(() => heard.Count == others.Count && seen.Count == others.Count, 60, "every friend's line and face");
        }
        Shot("talking");
        EveryoneHas(me, "heard everyone");
    }

    /// <summary>
    /// One game from the plaza to game over and back: Ploy opens it, all four get ready, Ploy starts it, and each plays the
    /// round their own way. At game over every screen must show the same points, with some for every friend.
    /// </summary>
    private static void PlayTogether(Friend me, string game, Action round)
    {
        bool owner = me == Friends[0];
        if (owner)
            OpenGame(game, withShots: false);
        else
            WaitForStaging();
        Press("Ready panel/Ready");
        if (owner)
        {
            WaitUntil(() => CanPress("Ready panel/Start"), 60, "everyone to be ready");
            Press("Ready panel/Start");
        }
        round();
        Shot($"{game} over");
        string scores = LastScores;
        Expect(Together.LastScores.Count == Friends.Length && Together.LastScores.Values.All(points => points > 0),
            $"every friend to have scored in the {game} game, not {scores}");
        Notes.Remember($"{me.Name}'s {game} scores", scores);
        foreach (var friend in Friends)
        {
            WaitUntil(() => Notes.Has($"{friend.Name}'s {game} scores"), 90, $"{friend.Name}'s {game} scores");
            ExpectEqual(scores, Notes.Recall<string>($"{friend.Name}'s {game} scores"), $"{friend.Name}'s screen to show the same {game} scores");
        }
        if (owner)
            Press("Choices/To the plaza");
        WaitForHub();
    }

    /// <summary>The guests go first; the owner leaving would end the world for those still in it.</summary>
    private static void Part(Friend me)
    {
        if (me == Friends[0])
            WaitUntil(() => Together.Runner!.ActivePlayers.Count() == 1, 60, "the others to have left");
        Press("Leave");
        WaitForScene(OnlineContent.IntroScene);
    }

    /// <summary>Notes that this friend has got that far, and waits until every friend has.</summary>
    private static void EveryoneHas(Friend me, string step)
    {
        Notes.Remember($"{me.Name} has {step}", true);
        foreach (var friend in Friends)
            WaitUntil(() => Notes.Has($"{friend.Name} has {step}"), 90, $"{friend.Name} to have {step}");
    }

    internal sealed record Friend(string Name, string Outfit, CharacterExpression Expression, string Face)
    {
        public string Line => $"Hi from {Name}!";
    }
}
