namespace Nilowise.Content;

internal static class Balls
{
    public const float BasketballRadius = 0.22f, FootballRadius = 0.3f;

    /// <summary>Slower knocks than this are the ball settling, and make no sound.</summary>
    private const float AudibleKnock = 1.2f;

    public static void Basketball(Kit k)
    {
        k.Ball(default, BasketballRadius, Orange.Mix(Coral, 0.35f).Satin);
        foreach (var (pitch, roll) in ((float, float)[])[(0, 0), (90, 0), (0, 60), (0, -60)])
        {
            using (k.At(default, 0, pitch, roll))
                k.Hoop(default, BasketballRadius - 0.005, 0.011, Cocoa.Dark(0.5f));
        }
    }

    public static void Football(Kit k)
    {
        k.Ball(default, FootballRadius, White.Satin);
        // The twelve patches: one on each pole, and a ring of five round each.
        foreach (int flip in (int[])[0, 180])
        {
            for (int i = 0; i < 6; i++)
            {
                using (k.At(default, 0, flip))
                using (k.At(default, i * 72, i == 5 ? 0 : 63.4f))
                    k.Dome(V(0, FootballRadius * 0.92, 0), V(0.34, 0.11, 0.34) * FootballRadius, Navy);
            }
        }
    }

    /// <summary>A ball that sounds its bounces, and a kick when the avatar meets it.</summary>
    public static RigidBody InPlay(Action<Kit> model, float radius, RigidBody body)
    {
        var contacts = new CollisionEvent();
        contacts.OnCollisionEnterCustom.Bind(static knock =>
        {
            if (knock.RelativeVelocity.Length() > AudibleKnock)
                (knock.Collider.SceneObject.Tag == VYKConstant.PlayerTag ? Sfx.Kick : Sfx.BallBounce).PlayAt(knock.Point);
        });
        return Model.Of(model, 1.5f).Show("ball").With(new SphereCollider { Radius = radius }, contacts).Add(body);
    }
}
