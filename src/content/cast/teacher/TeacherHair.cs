using Zindle.Content.Making;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Hair;

namespace Zindle.Content.Cast;

/// <summary>A three-tier beehive with a pencil through it, which leans, frays and at last blows up.</summary>
internal static class TeacherHair
{
    private static readonly Color Rinse = Color.Hex(0x9478D8), Streak = Color.Hex(0xEAE2FA);

    /// <summary>Where hairs spring loose, in the order in which they do: degrees round the scalp and degrees up.</summary>
    private static readonly Vector2[] Frays = [new(70, 42), new(-82, 30), new(-55, 52), new(100, 18), new(150, 35), new(-130, 25), new(-100, 50)];

    public static Sculpture Sculpt(TeacherLook look) => look switch
    {
        TeacherLook.Happy => Beehive(lean: 0, frays: 0),
        TeacherLook.Annoyed => Beehive(lean: 9, frays: 3),
        TeacherLook.Furious => Beehive(lean: -24, frays: Frays.Length, tufts: 5),
        _ => Explosion(),
    };

    /// <summary>Two rolls swept back from a middle parting.</summary>
    private static Clay Waves() => Crop(0.028f).With(
        0.014f, Clay.Bend(Scalp(13, 52, 0.005f), Scalp(62, 40, 0.022f), Scalp(108, 10, 0.012f), new(0.046f, 0.06f, 0.05f)).Paired(0.008f));

    private static Sculpture Beehive(float lean, int frays, int tufts = 0)
    {
        var (tilt, seat) = (Quaternion.Euler(-12, 0, lean), new Vector3(0, 0.15f, -0.04f));
        var tower = Clay.Blend(
            0.014f,
            Clay.Egg(0.175f, 0.09f, 0.165f).At(0, 0.075f, 0),
            Clay.Egg(0.132f, 0.07f, 0.126f).At(0, 0.17f, 0),
            Clay.Egg(0.082f, 0.06f, 0.08f).At(0, 0.25f, 0));
        var sprung = Frays.Take(tufts).Select(at => Spike(at.X + 14, at.Y - 12, 0.13f, 0.04f, new(0, 0.02f, 0)));
        var pencil = HandProps.Pencil.Placed(Vector3.Zero, Quaternion.Euler(20, -90, 0));
        return new Sculpture
        {
            Waves().With(0.012f, sprung).Painted(Rinse).On(Bone.Head).Detailed(1.5f),
            tower.Turned(tilt).At(seat).Painted(Rinse).Loose().Detailed(1.5f),
            pencil.Placed(seat + tilt * new Vector3(0.13f, 0.235f, 0.02f), tilt).On(Bone.Hair),
            Frays.Take(frays).Select(Corkscrew),
        };
    }

    private static Sculpture Explosion()
    {
        var spikes = Scatter(34)
            .Where(direction => direction.Y - 0.8f * direction.Z > 0)
            .Select((direction, index) =>
            {
                var tip = direction * (0.37f + 0.035f * (index % 3)) + new Vector3(0, 0.06f, 0);
                var spike = Clay.Limb(direction * 0.17f, tip, 0.078f, 0.012f);
                return spike;
            });
        var shock = Crop(0.04f).With(0.016f, spikes).Painted(Rinse).Blushed(Streak, Clay.Ball(2).Without(Clay.Ball(0.44f)), fade: 0.17f);
        return new Sculpture { shock.Loose(0.7f), Frays.Take(4).Select(Corkscrew) };
    }

    private static Mesh Corkscrew(Vector2 at)
    {
        const float Turns = 2;
        var root = Scalp(at.X, at.Y, 0.04f);
        var frame = Quaternion.Facing(root + Vector3.Up * 0.08f);
        return Trim.Wire(Coil, Rinse, links: 12, sides: 3).On(Bone.Head);

        Vector4 Coil(float t)
        {
            var (sine, cosine) = float.SinCosPi(2 * Turns * t);
            return new(root + frame * new Vector3(cosine * 0.03f * t, sine * 0.03f * t, 0.17f * t), 0.01f * MathF.Sqrt(Math.Max(1 - t, 0)));
        }
    }
}
