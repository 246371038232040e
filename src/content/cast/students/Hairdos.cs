using Zindle.Content.Making;
using static Zindle.Content.Cast.Hair;

namespace Zindle.Content.Cast;

/// <summary>The students' hair and hats. The player sits behind them, so each has its own outline from the back.</summary>
internal static class Hairdos
{
    public static Sculpture Spikes(Color color)
    {
        var lean = new Vector3(0, 0.035f, -0.01f);
        var side = Clay.Blend(
            0.01f,
            Spike(38, 50, 0.075f, 0.055f, lean), Spike(85, 48, 0.08f, 0.058f, lean), Spike(140, 45, 0.085f, 0.06f, lean),
            Spike(110, 15, 0.055f, 0.05f, lean), Spike(155, 8, 0.065f, 0.055f, lean));
        var crest = Clay.Blend(0.01f, Spike(0, 52, 0.1f, 0.058f, lean), Spike(0, 85, 0.1f, 0.065f, lean), Spike(180, 58, 0.1f, 0.06f, lean));
        return [Crop().With(0.015f, side.Paired(), crest).Painted(color).Loose()];
    }

    public static Sculpture Pigtails(Color color, Color bands)
    {
        var fringe = Clay.Blend(0.008f, Lock(new(8, 68), new(62, 22), 0.045f), Lock(new(40, 70), new(84, 8), 0.04f));
        var tail = Clay.Bend(new(0.19f, 0.11f, -0.08f), new(0.3f, 0.08f, -0.1f), new(0.315f, -0.11f, -0.09f), new(0.03f, 0.066f, 0.014f));
        var parting = Clay.Box(new(0.006f, 1, 1), 0).Without(Dome(0.018f));
        Sculpture hair = [Crop(0.03f).Without(parting, 0.025f).With(0.012f, fringe.Paired()).Painted(color).On(Bone.Head)];
        hair.AddPair(tail.Painted(color).Loose(0.6f));
        hair.AddPair(Clay.Egg(0.05f, 0.022f, 0.05f, bands).Turned(yaw: 20, roll: -70).At(0.205f, 0.115f, -0.083f).On(Bone.Head));
        return hair;
    }

    public static Sculpture Puffs(Color color, Color bands)
    {
        Sculpture hair = [Crop(0.02f).Painted(color)];
        hair.AddPair(Puff(0.105f).At(Scalp(105, 46, 0.095f)).Painted(color).Loose(0.7f));
        hair.AddPair(Clay.Egg(0.078f, 0.026f, 0.078f, bands).Turned(yaw: 15, roll: -44).At(Scalp(105, 46, 0.025f)).On(Bone.Head));
        return hair;
    }

    public static Sculpture BackwardsCap(Color color, Color cloth, Color peak)
    {
        var tufts = Clay.Blend(0.008f, Lock(new(160, 5), new(162, -40), 0.036f, 0.03f), Lock(new(125, 10), new(122, -28), 0.036f, 0.035f));
        var quiff = Clay.Blend(0.008f, Spike(-14, 42, 0.06f, 0.034f), Spike(4, 43, 0.075f, 0.036f), Spike(22, 42, 0.055f, 0.032f));
        return
        [
            Crop(0.016f).With(0.01f, tufts.Paired(), quiff).Painted(color).On(Bone.Head),
            Dome(0.04f).Within(Clay.Beyond(new(0, 0.085f, 0), new(0, 1, -0.38f)), 0.015f).Painted(cloth).On(Bone.Head),
            Clay.Egg(0.14f, 0.018f, 0.15f, peak).Turned(pitch: -12).At(0, 0.02f, -0.21f).On(Bone.Head),
            Clay.Egg(0.024f, 0.016f, 0.024f, peak).At(Scalp(180, 72, 0.042f)).On(Bone.Head),
        ];
    }

    public static Sculpture Bob(Color color, Color band)
    {
        var bell = Dome(0.035f).With(0.05f, Clay.Egg(0.235f, 0.13f, 0.205f).At(0, -0.08f, -0.02f))
            .Within(Clay.Above(-0.16f), 0.04f)
            .Without(Clay.Box(new(0.33f, 0.5f, 0.4f), 0.07f).At(0, -0.115f, 0.22f), 0.025f);
        var bow = Clay.Limb(Vector3.Zero, new(0.06f, 0, 0), 0.015f, 0.04f, band).Scaled(1, 1, 0.6f).Paired(0.01f);
        return
        [
            bell.Painted(color).Painted(band, Clay.Box(new(1, 1, 0.055f), 0).Turned(pitch: 12).Within(Clay.Above(-0.03f))).On(Bone.Head),
            bow.Turned(roll: -32).At(Scalp(72, 56, 0.055f)).On(Bone.Head).Detailed(2),
        ];
    }

    public static Sculpture Ponytail(Color color, Color band)
    {
        Clay[] sweep = [Lock(new(-28, 62), new(62, 24), 0.05f), Lock(new(-34, 60), new(-76, 14), 0.042f), Lock(new(20, 72), new(86, 8), 0.042f)];
        var tail = Clay.Bend(new(0, 0.17f, -0.15f), new(0.01f, 0.15f, -0.3f), new(0.03f, -0.06f, -0.29f), new(0.035f, 0.078f, 0.045f))
            .With(0.01f, Clay.Limb(new(0.03f, -0.05f, -0.295f), new(0.07f, -0.17f, -0.31f), 0.046f, 0.012f));
        return
        [
            Crop().With(0.012f, sweep).Painted(color).On(Bone.Head),
            tail.Painted(color).Loose(0.7f),
            Clay.Egg(0.062f, 0.026f, 0.062f, band).Turned(pitch: -60).At(0, 0.178f, -0.172f).On(Bone.Head),
        ];
    }

    public static Sculpture Bowl(Color color)
    {
        var bowl = Dome(0.042f).Within(Clay.Beyond(new(0, 0.05f, 0), new(0, 1, -0.48f)), 0.03f);
        var cowlick = Clay.Bend(Scalp(170, 62, 0.02f), Scalp(170, 64, 0.09f), Scalp(140, 54, 0.14f), new(0.026f, 0.022f, 0.01f));
        return [Crop(0.012f).Painted(color.Darker(0.2f)), bowl.With(0.015f, cowlick).Painted(color).Loose()];
    }

    public static Sculpture Curls(Color color)
    {
        var curls = Scatter(46)
            .Where(direction => direction.Y - 0.75f * direction.Z > 0.12f)
            .Select(direction => Clay.Ball(0.066f).At(direction * new Vector3(0.19f, 0.215f, 0.19f) + new Vector3(0, 0.015f, 0)));
        return [Crop().With(0.014f, curls).Painted(color).Loose(0.5f)];
    }

    public static Sculpture BobbleHat(Color color, Color wool, Color trim)
    {
        var tilt = Quaternion.Euler(-22, 0, 0);
        var locks = Clay.Blend(
            0.008f,
            Lock(new(84, 25), new(76, -8), 0.03f), Lock(new(128, 5), new(126, -34), 0.04f, 0.03f), Lock(new(162, 0), new(162, -44), 0.04f, 0.03f));
        return
        [
            Crop(0.016f).With(0.01f, locks.Paired()).Painted(color).On(Bone.Head),
            Clay.Egg(0.205f, 0.21f, 0.205f, wool).At(0, 0.07f, 0).Within(Clay.Above(0.1f)).Turned(tilt).Loose(),
            Clay.Drum(0.218f, 0.07f, 0.028f, trim).At(0, 0.1f, 0).Turned(tilt).On(Bone.Head),
            Clay.Ball(0.058f, trim).At(0, 0.315f, 0).Turned(tilt).Loose(),
        ];
    }
}
