/*
 * Builds hair from locks, curls and tapering strands placed on the head by angle. Scalp and Lock
 * take degrees around the head, 0 at the face and 180 at the back, followed by degrees down from
 * the crown. A Hairdo combines a base with an optional part that rises or stands out and, for
 * some, a second version of that part set lower on the head. Bases share helpers such as Fringe,
 * Combed and Curtains, so a change to one of these reaches several styles. Without Fine, strands
 * are left out or replaced by fewer, bigger ones.
 */
using static Nilowise.Content.Avatar.Tailor;

namespace Nilowise.Content.Avatar;

internal static class Hairdos
{
    /// <summary>
    /// This and the next three lists hold the same six dyes with a different one first. All five
    /// lists must stay above All, since static fields are initialised in textual order.
    /// </summary>
    private static readonly Dye[] Brown = [Dye.BrownHair, Dye.BlackHair, Dye.BlondHair, Dye.GingerHair, Dye.PinkHair, Dye.BlueHair];
    private static readonly Dye[] Black = [Dye.BlackHair, Dye.BrownHair, Dye.BlondHair, Dye.GingerHair, Dye.PinkHair, Dye.BlueHair];
    private static readonly Dye[] Blond = [Dye.BlondHair, Dye.BrownHair, Dye.BlackHair, Dye.GingerHair, Dye.PinkHair, Dye.BlueHair];
    private static readonly Dye[] Ginger = [Dye.GingerHair, Dye.BrownHair, Dye.BlackHair, Dye.BlondHair, Dye.PinkHair, Dye.BlueHair];
    private static readonly Dye[] Silver = [Dye.SilverHair, Dye.BlackHair, Dye.BrownHair];

    public static readonly Garment[] All =
    [
        new Hairdo("tuft", Short, Tuft, null, Brown),
        new Hairdo("pigtails", Swept, t => Pigtails(t, V(0.39, 0.1, -0.14), 0.1), t => Pigtails(t, V(0.3, -0.17, -0.21), -0.02), Brown),
        new Hairdo("bob", Bob, null, null, Black),
        new Hairdo("curls", Curly, Afro, null, Black),
        new Hairdo("parted", Parted, Quiff, null, Black),
        new Hairdo("ponytail", Curtains, t => Ponytail(t, 48), t => Ponytail(t, 116), Ginger),
        new Hairdo("puffs", Curly, t => Puffs(t, V(0.36, 0.29, -0.06)), t => Puffs(t, V(0.41, -0.22, -0.17)), Black),
        new Hairdo("crop", Crop, null, null, Black),
        new Hairdo("long", Long, null, null, Blond),
        new Hairdo("spiky", Short, Spikes, null, Blond) { Stars = 6 },
        new Hairdo("braids", Braids, null, null, Ginger) { Stars = 8 },
        new Hairdo("buns", Blunt, t => Buns(t, 46, 92), t => Buns(t, 116, 128), Black) { Stars = 10 },
        new Hairdo("topknot", Curtains, t => Bun(t, 24), t => Bun(t, 122), [.. Brown, Dye.SilverHair]) { Stars = 6 },
        new Hairdo("mohawk", Crop, Mohawk, null, Dye.BlueHair, Dye.PinkHair, Dye.GingerHair, Dye.BlackHair) { Diamonds = 5 },
        new Hairdo("wisps", Wisps, Sprig, null, Silver) { Hidden = true },
        new Hairdo("perm", Curly, t => Bun(t, 26), t => Bun(t, 122), Silver) { Hidden = true },
    ];

    /// <summary>
    /// Three locks cross the forehead and stop 66 to 70 degrees down. The temple angle says how far
    /// down the side locks run: 100 for Short, 120 for Long.
    /// </summary>
    private static void Fringe(Tailor t, double temple)
    {
        t.HairCap();
        t.Lock(28, 8, -6, 70, 0.105);
        t.Lock(-8, 10, -42, 68, 0.1);
        t.Lock(44, 12, 34, 66, 0.09);
        t.Mirror(() => t.Lock(58, 20, 68, temple, 0.075));
    }

    private static void Short(Tailor t)
    {
        Fringe(t, 100);
        Nape(t);
    }

    private static void Nape(Tailor t)
    {
        // The ends are closer together than the roots, 27 degrees apart against 36, so the hair
        // gathers at the neck. The middle lock reaches 140 degrees down and the outer ones 128.
        for (int i = -2; t.Fine && i <= 2; i++) t.Lock(180 + i * 36, 12, 180 + i * 27, 140 - i * i * 3, 0.12, 1.06);
    }

    private static void Swept(Tailor t)
    {
        Fringe(t, 114);
        Combed(t);
    }

    private static void Combed(Tailor t)
    {
        for (int i = -2; t.Fine && i <= 2; i++) t.Lock(180 + i * 38, 8, 180 + i * 24, 136, 0.13, 1.05);
    }

    private static void Curtains(Tailor t)
    {
        t.HairCap(44);
        t.Mirror(() =>
        {
            // Starts at 2 degrees, almost on the middle line, so the mirrored pair forms a centre
            // parting.
            t.Lock(2, 30, 66, 84, 0.1);
            t.Lock(30, 8, 84, 84, 0.1);
            t.Lock(62, 60, 66, 118, 0.04, 1.05);
        });
        Combed(t);
    }

    private static void Blunt(Tailor t)
    {
        t.HairCap(56);
        // Five locks of 0.088 or three of 0.15 span the same 44 degrees to either side, so the
        // forehead is covered at both levels of detail.
        int half = t.Fine ? 2 : 1;
        for (int i = -half; i <= half; i++) t.Lock(i * 44.0 / half, 8, i * 40.0 / half, 70 + Math.Abs(i) * 2, t.Fine ? 0.088 : 0.15);
        t.Mirror(() => t.Lock(66, 18, 64, 116, 0.075));
        Combed(t);
    }

    private static void Bob(Tailor t)
    {
        Blunt(t);
        t.Curtain(-0.26f, 1.08f);
    }

    private static void Long(Tailor t)
    {
        Fringe(t, 120);
        t.Curtain(-0.47f, 1.02f, 80);
    }

    private static void Parted(Tailor t)
    {
        t.HairCap(46);
        // The first three locks start between -42 and -48 degrees, which puts the parting on one
        // side: two sweep across the forehead and the third falls the other way.
        t.Lock(-42, 40, 58, 68, 0.095);
        t.Lock(-44, 22, 84, 62, 0.11);
        t.Lock(-48, 36, -72, 98, 0.07);
        t.Lock(66, 50, 72, 100, 0.05);
        Combed(t);
    }

    private static void Crop(Tailor t)
    {
        t.HairCap(54, 128, 1.045f);
        t.Mirror(() => t.Lock(72, 62, 74, 104, 0.04, 1));
        // Scales of 1.025 and 1.01, against 1.05 in Combed, keep the hair close to the head.
        for (int i = -1; t.Fine && i <= 1; i++) t.Lock(i * 34 + 20, 6, i * 28 - 10, 65, 0.11, 1.025);
        for (int i = -2; t.Fine && i <= 2; i++) t.Lock(180 + i * 40, 4, 180 + i * 32, 112, 0.13, 1.01);
    }

    private static void Curly(Tailor t)
    {
        t.HairCap();
        int half = t.Fine ? 4 : 2;
        for (int i = -half; i <= half; i++)
        {
            // Runs from -1 to 1. The front row hangs from 52 degrees in the middle to 82 at the
            // temples; the back row rises from 124 to 110 at its ends.
            float across = i / (float)half;
            t.Curl(Scalp(across * 76, 52 + across * across * 30, 1), t.Fine ? 0.078 : 0.115);
            t.Curl(Scalp(180 + across * 66, 124 - across * across * 14, 0.98), t.Fine ? 0.085 : 0.12);
        }
        for (int i = 0; t.Fine && i < 34; i++)
        {
            // A golden angle spiral: steps of 137.5 degrees keep curls from lining up, and the
            // arccosine spaces them evenly by area, from 11 degrees down to 104. The count must
            // stay at 54 or less, or the arccosine gets a value below -1.
            double around = i * 137.5 % 360, down = Acos(1 - (i + 0.5f) / 27) / Deg;
            // Keeps the crown, the sides and the back, and leaves the face free.
            if (down < 45 || around is > 85 and < 275) t.Curl(Scalp(around, down, 0.93), 0.1);
        }
    }

    private static void Afro(Tailor t)
    {
        t.Kit.Ball(V(0, 0.17, -0.09), V(0.45, 0.35, 0.39), t.Main);
        for (int i = 0; t.Fine && i < 44; i++)
        {
            var at = V(0, 0.17, -0.09) + Scalp(i * 137.5, Acos(1 - (i + 0.5f) / 30) / Deg, 1) * V(1.05, 0.9, 1.02);
            // Drops curls that are both in front and low, which would cover the face.
            if (at.Z < 0.1f || at.Y > 0.26f) t.Curl(at, 0.115);
        }
    }

    private static void Braids(Tailor t)
    {
        Curtains(t);
        t.Mirror(() =>
        {
            // The odd curls are pushed out by 0.02, which makes the braid zigzag, and the radius
            // falls from 0.082 to 0.058 towards the tie.
            for (int i = 0; i < 4; i++) t.Curl(V(0.36 + i * 0.012 + i % 2 * 0.02, -0.15 - i * 0.085, -0.1 + i * 0.03), 0.082 - i * 0.008);
            t.Kit.Ball(V(0.41, -0.465, 0), V(0.05, 0.028, 0.05), t.Trim);
            t.Hank(V(0.41, -0.45, 0), V(0.41, -0.53, 0.01), V(0.45, -0.6, 0.03), 0.048);
        });
    }

    /// <summary>
    /// There is no HairCap, so the crown stays bare; the curls run from the side of the head to the
    /// back, getting lower and bigger.
    /// </summary>
    private static void Wisps(Tailor t) => t.Mirror(() =>
    {
        for (int i = 0; i < 5; i++)
        {
            t.Curl(Scalp(80 + i * 23, 78 + i * 8, 0.98), 0.075 + i * 0.008);
            if (t.Fine) t.Curl(Scalp(104 + i * 17, 104 + i * 6, 0.95), 0.08);
        }
    });

    private static void Sprig(Tailor t) => t.Bend(V(0, 0.32, 0.05), V(-0.02, 0.46, 0.05), V(0.09, 0.42, 0.05), 0.022, t.Main, 0.009);

    private static void Tuft(Tailor t)
    {
        t.Hank(V(-0.02, 0.29, 0.02), V(-0.04, 0.46, 0.04), V(0.12, 0.5, 0.06), 0.062);
        t.Hank(V(0.02, 0.3, 0), V(0.1, 0.43, 0), V(0.21, 0.41, 0.02), 0.05);
        t.Hank(V(-0.03, 0.3, 0), V(-0.09, 0.4, -0.02), V(-0.15, 0.44, -0.02), 0.042);
    }

    /// <summary>
    /// Starts on the same side as the parting in Parted and sweeps over to the other.
    /// </summary>
    private static void Quiff(Tailor t) => t.Hank(V(-0.22, 0.2, 0.12), V(-0.04, 0.42, 0.2), V(0.32, 0.25, 0.12), 0.14, 0.075);

    private static void Spikes(Tailor t)
    {
        for (int i = 0; i < (t.Fine ? 15 : 8); i++)
        {
            // Spikes move away from the crown with the square root of i. Those at the sides and
            // back go down twice as fast, so the fifth would be at 52 degrees there but at 32 in
            // front, clear of the face.
            double around = i * 137.5 + 20, down = 14 + Sqrt(i) * (around % 360 is > 70 and < 290 ? 19 : 9);
            // The root lies at 0.85 of the scalp, inside the head, which hides the spike's blunt
            // end.
            t.Bend(Scalp(around, down, 0.85), Scalp(around, down + 6, 1.25),
                Scalp(around, down - 4, 1.42) + V(0.05, 0.06, -0.05), 0.125, t.Main, 0.014);
        }
    }

    private static void Mohawk(Tailor t)
    {
        for (int i = 0; i < 6; i++)
        {
            // Goes from 42 to -93. Negative angles pass over the crown and down the back, so one
            // loop draws the whole crest; the tips lean backwards by 14 degrees.
            double down = 42 - i * 27;
            t.Bend(Scalp(0, down, 0.9), Scalp(0, down + 4, 1.4), Scalp(0, down - 14, 1.68 - i * 0.04), 0.11, t.Main.Light(0.12f), 0.016);
        }
    }

    /// <summary>
    /// The bounce is the height of the strand's middle point above its root: 0.1 makes the tail
    /// arch up first, -0.02 lets it hang.
    /// </summary>
    private static void Pigtails(Tailor t, Vector3 root, double bounce) => t.Mirror(() =>
    {
        t.Kit.Ball(root + V(0.02, 0, 0), 0.058, t.Trim);
        t.Hank(root, root + V(0.28, bounce, -0.05), root + V(0.2, -0.38, 0), 0.115);
        if (t.Fine) t.Hank(root, root + V(0.2, -0.04, 0), root + V(0.3, -0.27, 0.02), 0.07);
    });

    private static void Ponytail(Tailor t, double down)
    {
        var root = Scalp(180, down, 1.08);
        // Above 90 degrees down the tail arches up and back before falling and gets a second
        // strand; lower down it just hangs behind the neck.
        bool high = down < 90;
        t.Kit.Ball(root, V(0.085, 0.07, 0.07), t.Trim);
        t.Hank(root, root + (high ? V(0.1, 0.34, -0.42) : V(0, -0.04, -0.2)),
            root + V(0.1, high ? -0.42 : -0.4, high ? -0.24 : -0.14), 0.135);
        if (high) t.Hank(root, root + V(0.16, 0.3, -0.14), root + V(0.3, -0.12, -0.2), 0.085);
    }

    private static void Puffs(Tailor t, Vector3 at) => t.Mirror(() =>
    {
        t.Pompom(at, at.Y > 0 ? 0.17 : 0.13);
        // Scaling by 0.74 moves the tie towards the middle of the head, to where the puff meets
        // the hair.
        if (t.Fine && at.Y > 0) t.Kit.Ball(at * 0.74f + V(0, 0, 0.07), 0.055, t.Trim);
    });

    /// <summary>
    /// Takes down before around, the reverse of Scalp's order.
    /// </summary>
    private static void Buns(Tailor t, double down, double around) => t.Mirror(() => Bun(t, down, around, 0.135));

    private static void Bun(Tailor t, double down, double around = 180, double radius = 0.16)
    {
        // Yaw and pitch repeat the scalp angles, so local y points straight out of the head
        // wherever the bun sits.
        using var _ = t.Kit.At(Scalp(around, down, 1.08), (float)around, (float)down);
        // Buns below the widest part of the head are smaller: 0.16 becomes 0.128. This comes first
        // because ball and hoop are both sized from the radius.
        radius *= down > 90 ? 0.8 : 1;
        t.Kit.Ball(V(0, radius * 0.6, 0), V(radius, radius * 0.9, radius), t.Main.Light(0.06f), t.Main.Dark(0.15f));
        t.Hoop(V(0, 0.012, 0), radius * 0.76, 0.03, t.Trim);
    }
}
