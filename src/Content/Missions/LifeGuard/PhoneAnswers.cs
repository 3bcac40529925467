namespace Nilowise.Content.BeachRescue;

/// <summary>Who picks up each number: the emergency service sends the ambulance, and a shop cannot help.</summary>
internal static class PhoneAnswers
{
    private const float Ringing = 1.1f;
    private const float Answering = 1.6f;

    public static void AddTo(UIRect hud, Mission_LifeGuard rules)
    {
        rules._resultEmergency = Answer(hud, "Emergency answers", FirstAidArt.Medic, Sfx.Siren, AmbulanceRun.AmbulanceMission.Icon, Glyph.Tick.Sticker(Widgets.Go));
        rules._resultKfp = Answer(hud, "Chicken shop answers", FirstAidArt.Chicken, Sfx.PhoneHangUp, Glyph.Question.Sticker(Orange));
        rules._resultPizza = Answer(hud, "Pizza shop answers", FirstAidArt.Pizza, Sfx.PhoneHangUp, Glyph.Question.Sticker(Coral));
    }

    /// <summary>It rings, then the one who answers says it in pictures; the card goes once the answer has been seen. A playing
    /// sequence is held just before its end, so the card goes a moment before that.</summary>
    private static TimelineDirector Answer(UIRect hud, string name, Sprite who, SoundGroup sound, params Sprite[] says)
    {
        var layer = hud.Layer(name);
        var card = layer.Card(520, 240, Cream).At(Anchor.Center, 0, 40).Pops();
        card.Icon(FirstAidArt.Phone, 96).On(Anchor.Top, 0, 10);
        card.Icon(who, 132).At(Anchor.Left, 56, -24);
        var bubble = card.Bubble().At(Anchor.Left, 230, -44);
        foreach (var picture in says)
            bubble.Icon(picture, picture is Glyph ? 72 : 96);
        card.SceneObject.Hide();
        bubble.SceneObject.Hide();

        var timeline = new Timeline()
            .Show(card.SceneObject).Call(Sfx.PhoneCalling.Play).Wait(Ringing)
            .Show(bubble.SceneObject).Call(sound.Play).Wait(Answering)
            .Hide(card.SceneObject).Wait(0.3f);
        var director = layer.SceneObject.Add(new TimelineDirector(timeline));
        layer.SceneObject.Hide();
        return director;
    }
}
