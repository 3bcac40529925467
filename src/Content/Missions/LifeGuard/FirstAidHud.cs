namespace Nilowise.Content.BeachRescue;

/// <summary>The phone with its three numbers, and the rhythm bar that paces the compressions.</summary>
internal static class FirstAidHud
{
    public static void AddTo(UIRect hud, Mission_LifeGuard rules)
    {
        AddPhone(hud, rules);
        AddRhythmBar(hud, rules);
    }

    /// <summary>Each number shows who answers it; only the green medical badge is the emergency service.</summary>
    private static void AddPhone(UIRect hud, Mission_LifeGuard rules)
    {
        var phone = hud.Card(520, 240, Cream).Named("Phone").At(Anchor.Center, 0, 40);
        phone.Icon(FirstAidArt.Phone, 96).On(Anchor.Top, 0, 10);
        var row = phone.Row(40).At(0, -20);
        rules._btKfp = Number(row, FirstAidArt.Chicken, Orange, Key.Digit1);
        rules._btEmergency = Number(row, FirstAidArt.Medic, Widgets.Go, Key.Digit2);
        rules._btPizza = Number(row, FirstAidArt.Pizza, Coral, Key.Digit3);
        rules._mobile = phone.SceneObject;
        phone.SceneObject.Hide();
    }

    private static Button Number(Widget row, Sprite icon, Ink ink, Key key) =>
        row.RoundButton(icon, ink, 124).Named(key.ToString()).OnKey(key).Do(it => it.KeyCap(key));

    private static void AddRhythmBar(UIRect hud, Mission_LifeGuard rules)
    {
        var card = hud.Card(560, 150, Cream).Named("Rhythm").At(Anchor.Bottom, -40, 30);
        card.Icon(FirstAidArt.Hands, 84).At(Anchor.Left, 52, 0);
        var track = card.Well(400, 44, Sand).At(Anchor.Left, 110, -14);
        var band = track.Image(new CandyArt(Widgets.Go.Light(0.4f), Rim: 0), 0, 0).Named("Band").Fill();
        var bar = track.Put("Beat", new Slider { Interactable = false, FadesWhenLocked = false }, 0, 0).Fill(4);
        bar.Fill = bar.Image(new CandyArt(Coral, Rim: 0), 0, 0).Named("Bar").Fill();
        var words = card.Text("", 30).At(Anchor.Top, 50, -16);
        var heart = card.Icon(Stickers.Heart, 64).At(Anchor.Right, -40, 0);
        card.SceneObject.Add(new Metronome { _heart = heart.SceneObject });
        var rhythm = TunedBar();
        (rhythm._slider, rhythm._okImage, rhythm._textFeedback) = (bar, band.Rect, words);
        rules._cprBar = card.SceneObject.Add(rhythm);
        card.SceneObject.Hide();
    }

    /// <summary>Thirty presses at a steady 100 to 120 a minute end inside the band; 80 or 180 do not.</summary>
    internal static CPRBar TunedBar() => new() { LowerBpm = 80, _sliderOKLower = 0.2f, _sliderOKUpper = 0.6f };

    /// <summary>A heart that beats, and ticks, at 110 a minute while the compressions go on: the rhythm to press along with.</summary>
    private sealed class Metronome : Component
    {
        private const float Gap = 60 / 110f;

        internal SceneObject _heart = null!;

        private float _next;

        protected override void OnEnable() => _next = Time.Now + Gap;

        protected override void OnFrame()
        {
            if (Time.Now < _next)
                return;
            _next += Gap;
            _heart.Punch(0.3f);
            Sfx.Heartbeat.Play();
        }
    }
}
