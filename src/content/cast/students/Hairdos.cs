/*
 * Builds one sculpture per hairstyle, in coordinates centred on the skull with the face towards
 * positive Z; Student.Sculpt then moves it to the head. Every style starts from a combed Haircut
 * and adds tufts, tresses, beads or a hat. Symmetrical parts are modelled on one side and
 * completed by AddPair. Rigid pieces are tied to Bone.Head, while those that may swing go through
 * Loose. Angles are given as degrees round the head, 0 in front and 180 behind, then degrees of
 * height.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Hair;

namespace Zindle.Content.Cast;

/// <summary>The students' hair and hats. The player sits behind them, so each has its own outline from the back.</summary>
internal static class Hairdos
{
    private static readonly Curve Close = new((-20, 0.026f), (30, 0.02f));

    public static Sculpture Spikes(Color color)
    {
        // The filter keeps spikes off the face. Straight up scores 1 and straight back 0.5, so
        // both pass 0.3, while straight ahead scores -0.5 and is dropped.
        var spikes = Scatter(44)
            .Where(direction => direction.Y - 0.5f * direction.Z > 0.3f)
            .Select(direction => Spike(direction, 0.08f + 0.035f * direction.Y, 0.066f, new(0, 0.045f, 0), color, color.Lighter(0.25f)))
            .Select(spike => spike.Loose());
        return new Sculpture { new Haircut(color) { Locks = 9, Rows = 4 }.Comb(), spikes };
    }

    public static Sculpture Pigtails(Color color, Color bands)
    {
        var hair = new Sculpture();
        hair.AddPair(Parted(color, gatheredAt: new(108, 32)).Comb());
        // Each pair is a share of the way along the tress and the radius there. It swells to 0.068
        // just past the middle and ends at 0, which closes the tip.
        hair.AddPair(Tress(
            new(0.165f, 0.115f, -0.055f), new(0.3f, 0.075f, -0.09f), new(0.335f, -0.13f, -0.08f),
            [(0, 0.02f), (0.2f, 0.046f), (0.38f, 0.066f), (0.58f, 0.068f), (0.78f, 0.052f), (0.93f, 0.024f), (1, 0)],
            locks: 4, _ => color).Loose(0.6f));
        hair.AddPair(Band(bands, 0.04f, new(0.2f, 0.122f, -0.066f), new(1, 0.1f, -0.3f)));
        return hair;
    }

    public static Sculpture Puffs(Color color, Color bands)
    {
        // Coloured while still centred on the origin, so the 0.09 is measured from the puff's own
        // middle and only its top is lightened.
        var puff = Clay.Ball(0.108f, color).Detailed(1.5f)
            .Blushed(color.Lighter(0.2f), Clay.Above(0.09f), fade: 0.14f);
        var hair = new Sculpture();
        // The angles 105 and 46 place the whorl, the puff and its band alike, so change them
        // together. The ball's middle is 0.13 off the scalp and its radius 0.108, which leaves a
        // gap of 0.022. The band, reaching from 0.016 to 0.056, covers the join.
        hair.AddPair((Parted(color, gatheredAt: new(105, 46)) with { Depth = Close }).Comb());
        hair.AddPair(puff.At(Scalp(105, 46, 0.13f)).Loose(0.7f));
        hair.AddPair(Band(bands, 0.066f, Scalp(105, 46, 0.036f), Direction(105, 46)));
        return hair;
    }

    /// <summary>
    /// The slanted cut leaves the cloth higher on the forehead than at the nape: with Z at 0.2 it
    /// starts near 0.16, with Z at -0.2 near 0.01. The three tufts stick out in front, and the peak
    /// sits behind at negative Z.
    /// </summary>
    public static Sculpture BackwardsCap(Color color, Color cloth, Color peak) => new()
    {
        new Haircut(color) { Depth = Close, Points = 9, Rows = 4, Locks = 12 }.Comb(),
        ((float[])[-16, 3, 22]).Select(around =>
            Spike(Direction(around, 44), 0.085f, 0.038f, new(0, 0.01f, 0.02f), color, color.Lighter(0.2f)).On(Bone.Head)),
        Face.Skull.Grown(0.04f).Within(Clay.Beyond(new(0, 0.085f, 0), new(0, 1, -0.38f)), 0.015f)
            .OpenAt(Face.Skull).Painted(cloth).On(Bone.Head).Detailed(2),
        Clay.Egg(0.15f, 0.02f, 0.15f, peak).Turned(pitch: -16).At(0, 0.015f, -0.21f).OpenAt(Face.Skull).On(Bone.Head),
        Trim.Bead(Scalp(180, 72, 0.04f), 0.022f, peak).On(Bone.Head),
    };

    public static Sculpture Bob(Color color, Color band)
    {
        // The hairline drops from 10 degrees at 62 to -36 at 66, which makes the steep edge beside
        // the face. Depth grows from 0.032 near the top to 0.075 at the bottom, so the cut flares
        // outwards.
        var cut = new Haircut(color)
        {
            Whorl = new(180, 84),
            Hairline = new((0, 38), (48, 34), (62, 10), (66, -36), (110, -44), (180, -46)),
            Depth = new((-46, 0.075f), (-25, 0.062f), (10, 0.04f), (60, 0.032f)),
            Points = 3,
            Rows = 7,
        };
        // Runs from -85 to 85 degrees over the crown. The lift is capped at 0.038 but falls to 0
        // at both ends, so the hoop sinks into the hair there; at t = 0.1 it is 0.81 of the full
        // height.
        var hoop = Trim.Wire(
            t => new(Scalp(Quaternion.Euler(16, 0, 170 * t - 85) * Vector3.Up, 0.038f * Math.Min(9 * t * (1 - t), 1)), 0.017f),
            band, links: 10);
        var bow = Bow(band).Scaled(0.9f);
        return new Sculpture { cut.Comb(), hoop.On(Bone.Head), bow.Turned(roll: -32).At(Scalp(62, 54, 0.06f)).On(Bone.Head).Detailed(2) };
    }

    /// <summary>
    /// The whorl sits at the back of the head, where the tress begins, so the combed locks run
    /// towards the band.
    /// </summary>
    public static Sculpture Ponytail(Color color, Color band) => new()
    {
        new Haircut(color) { Whorl = new(180, 46), Swirl = 22, Points = 6 }.Comb(),
        Tress(new(0, 0.15f, -0.125f), new(0.01f, 0.18f, -0.3f), new(0.06f, -0.18f, -0.27f),
            [(0, 0.03f), (0.14f, 0.04f), (0.28f, 0.064f), (0.44f, 0.08f), (0.62f, 0.08f), (0.8f, 0.058f), (0.94f, 0.026f), (1, 0)],
            locks: 4, _ => color.Lighter(0.06f)).Loose(0.7f),
        Band(band, 0.048f, new(0, 0.188f, -0.175f), new(0, 0.6f, -1)),
    };

    public static Sculpture Bowl(Color color) => new()
    {
        new Haircut(color)
        {
            Whorl = new(180, 74),
            Hairline = new((0, 42), (40, 37), (90, 4), (120, -28), (180, -42)),
            Depth = new((-30, 0.042f), (60, 0.038f)),
            Swirl = 14,
            Points = 5,
        }.Comb(),
        Spike(Direction(180, 72), 0.14f, 0.026f, new(0.05f, -0.02f, -0.03f), color, color.Lighter(0.2f)).Loose(),
        Spike(Direction(180, 74), 0.11f, 0.024f, new(-0.05f, -0.01f, -0.01f), color, color.Lighter(0.2f)).Loose(),
    };

    public static Sculpture Curls(Color color)
    {
        var (root, crest) = (color.Darker(0.3f), color.Lighter(0.14f));
        // Beads are white only until tinted: a vertex facing straight out from the head gets the
        // crest colour, one facing sideways or inwards the root colour. Clamping at 0 keeps the
        // blend in range for the inward half.
        var curls = Scatter(42)
            .Where(direction => direction.Y - 0.5f * direction.Z > 0.3f)
            .Select(direction => Trim.Bead(Scalp(direction, 0.006f), 0.072f, Color.White)
                .Tinted(vertex => Color.Lerp(root, crest, Math.Max(Vector3.Dot(vertex.Normal, direction), 0)))
                .Loose(0.5f));
        return new Sculpture { new Haircut(color.Darker(0.1f)) { Depth = Close, Points = 0, Locks = 8, Rows = 4 }.Comb(), curls };
    }

    public static Sculpture BobbleHat(Color color, Color wool, Color trim)
    {
        // Crown, brim and bobble share this backward lean and must keep the same one to stay
        // together. The bobble is moved up before it is turned, so it swings round the middle of
        // the skull with the rest.
        var tilt = Quaternion.Euler(-22, 0, 0);
        // Each entry is a centre and, last, a radius. The widest rings, about 0.22, hide the
        // crown's lower edge, which starts at height 0.12 with radius 0.2.
        Vector4[] brim = [new(0, 0.06f, 0, 0.19f), new(0, 0.072f, 0, 0.222f), new(0, 0.13f, 0, 0.218f), new(0, 0.145f, 0, 0.18f)];
        var crown = Tress(
            new(0, 0.12f, 0), new(0, 0.21f, 0), new(0, 0.3f, -0.001f),
            [(0, 0.2f), (0.45f, 0.175f), (0.82f, 0.11f), (1, 0)], locks: 8, _ => wool, twist: 0);
        return new Sculpture
        {
            new Haircut(color) { Depth = Close, Points = 9, Rows = 4, Locks = 12 }.Comb(),
            crown.Placed(Vector3.Zero, tilt).On(Bone.Head),
            Trim.Wire(brim, trim, sides: 16).Placed(Vector3.Zero, tilt).On(Bone.Head),
            Clay.Ball(0.06f, trim).At(0, 0.325f, 0).Turned(tilt).Loose().Detailed(2),
        };
    }

    /// <summary>
    /// Combs only half a head, so the result has to go through AddPair.
    /// </summary>
    private static Haircut Parted(Color color, Vector2 gatheredAt) =>
        new(color) { Whorl = gatheredAt, IsHalf = true, Points = 0, Locks = 7, Rows = 5 };

    private static Mesh Band(Color color, float radius, Vector3 center, Vector3 axis)
    {
        // The axis may have any length but zero. The band is 0.04 long, and its middle ring is
        // wider than the ends, which pinches it in on both sides.
        var half = axis.Normalized * 0.02f;
        Vector4[] rings = [new(center - half, radius * 0.75f), new(center, radius * 1.15f), new(center + half, radius * 0.7f)];
        return Trim.Wire(rings, color, sides: 8).On(Bone.Head);
    }
}
