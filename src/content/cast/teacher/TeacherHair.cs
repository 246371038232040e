/*
 * Builds the teacher's hair around the centre of her head, from where TeacherHead lifts it into
 * place. Sculpt turns a look into one of two styles: a beehive with more or less lean, loose curls
 * and tufts, or an explosion of spikes. Both comb a variant of Waves over the scalp first, so a
 * change to that haircut shows in every look.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Hair;

namespace Zindle.Content.Cast;

/// <summary>A beehive with a white streak and a pencil through it, which leans, frays and at last blows up.</summary>
internal static class TeacherHair
{
    /// <summary>
    /// Counted from 0 among the tower's eight locks; at 8 or more there would be no white lock.
    /// </summary>
    private const int StreakLock = 3;

    private static readonly Color Rinse = Color.Hex(0x9D80E2), Frizz = Color.Hex(0xC6B5EE), Streak = Color.Hex(0xF4EEFF);
    private static readonly Color Char = Color.Hex(0x453A5A), Cinder = Color.Hex(0x7A7088);

    /// <summary>The places on the scalp where hairs spring loose, in the order in which they do.</summary>
    private static readonly Vector2[] Frays = [new(78, 30), new(-88, 24), new(-150, 20)];

    private static readonly Haircut Waves = new(Rinse)
    {
        Whorl = new(180, 72),
        Hairline = new((0, 41), (14, 46), (40, 42), (62, 24), (78, 2), (96, 6), (112, -22), (140, -38), (180, -42)),
        Depth = new((-42, 0.014f), (-5, 0.04f), (25, 0.062f), (50, 0.05f), (75, 0.02f)),
        Points = 0,
        Locks = 13,
        Rows = 7,
    };

    /// <summary>
    /// Crazy has no arm of its own and takes the last one, as would a look added to the enum
    /// without an arm here.
    /// </summary>
    public static Sculpture Sculpt(TeacherLook look) => look switch
    {
        TeacherLook.Happy => Beehive(lean: 0, frays: 0, tufts: 0),
        TeacherLook.Annoyed => Beehive(lean: 10, frays: 3, tufts: 0),
        TeacherLook.Furious => Beehive(lean: -24, frays: 3, tufts: 13),
        TeacherLook.Queasy => Beehive(lean: 36, frays: 2, tufts: 0),
        TeacherLook.Sooty => Explosion(Char, Cinder, Cinder),
        _ => Explosion(Rinse, Frizz, Streak),
    };

    private static Sculpture Beehive(float lean, int frays, int tufts)
    {
        // The tower and what is stuck to it share this seat and tilt. Offsets are turned by the
        // tilt before the seat is added, which keeps band and pencil in place on the tower at any
        // lean.
        var (tilt, seat) = (Quaternion.Euler(-12, 0, lean), new Vector3(0, 0.17f, -0.035f));
        // The pairs are a place along the path and a radius. Starting at -0.15 sinks the foot
        // below the seat, and the final 0 closes the top.
        var tower = Tress(
            Vector3.Zero, new(0, 0.16f, 0.005f), new(0, 0.32f, 0),
            [(-0.15f, 0.12f), (0.1f, 0.136f), (0.28f, 0.165f), (0.47f, 0.176f), (0.66f, 0.162f), (0.83f, 0.125f), (0.95f, 0.068f), (1, 0)],
            locks: 8, index => index == StreakLock ? Streak : Rinse, twist: -0.26f);
        var sprung = Enumerable.Range(0, tufts).Select(index =>
        {
            // Thirteen tufts go round from 62 to 296 degrees, which leaves the face free, at
            // heights of 34, 19 and 4 degrees in turn.
            var (root, sweep) = (Direction(62 + 19.5f * index, 34 - 15 * (index % 3)), Direction(140 * index, 20) * 0.06f);
            return Spike(root, 0.15f + 0.04f * (index % 2), 0.026f, sweep, Rinse, Frizz).Loose();
        });
        return new Sculpture
        {
            (Waves with { Points = tufts / 4f }).Comb(),
            tower.Placed(seat, tilt).Loose(),
            Trim.Hoop(0.14f, 0.022f, Palette.Teal, links: 14).Placed(seat + tilt * Vector3.Up * 0.04f, tilt).Loose(),
            HandProps.Pencil.Placed(seat + tilt * new Vector3(0.17f, 0.235f, 0), tilt * Quaternion.Euler(24, -90, 0)).On(Bone.Hair),
            Frays.Take(frays).Select(Corkscrew),
            sprung,
        };
    }

    private static Sculpture Explosion(Color roots, Color tips, Color streaks)
    {
        // The test keeps directions that point up or back: straight up gives 1 and straight back
        // 0.62, but straight ahead gives -0.62 and is dropped. The index counts the spikes that
        // are left, so changing the test also shifts which ones are streaked and how long they
        // are.
        var spikes = Scatter(46)
            .Where(direction => direction.Y - 0.62f * direction.Z > 0.08f && direction.Z < 0.55f)
            .Select((direction, index) =>
                Spike(direction, 0.19f + 0.04f * (index % 3), 0.078f, Direction(100 * index, 45) * 0.09f,
                    roots, index % 4 == 0 ? streaks : tips));
        return new Sculpture
        {
            (Waves with { Color = roots, Rows = 5, Locks = 10 }).Comb(),
            spikes.Select(spike => spike.Loose(0.7f)),
        };
    }

    private static Mesh Corkscrew(Vector2 at)
    {
        const float Turns = 1.6f;
        var root = Scalp(at.X, at.Y, 0.03f);
        // Turns the curl's own forward axis away from the head and a little upwards.
        var frame = Quaternion.Facing(root + Vector3.Up * 0.05f);
        return Trim.Wire(Coil, Rinse, links: 14, sides: 3).On(Bone.Head);

        Vector4 Coil(float t)
        {
            var (sine, cosine) = float.SinCosPi(2 * Turns * t);
            // Multiplying the whole offset by t starts the curl exactly at its root and widens it
            // like a cone. Halfway it is 0.075 out, 0.02 from its axis and 0.0085 thick. Math.Max
            // keeps the root real should t pass 1 by rounding.
            return new(root + frame * new Vector3(cosine * 0.04f, sine * 0.04f, 0.15f) * t, 0.012f * MathF.Sqrt(Math.Max(1 - t, 0)));
        }
    }
}
