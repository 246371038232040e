using Zindle.Content.Making.Motion;
using Zindle.Engine.Animation;

namespace Zindle.Content.Cast.Clips;

/// <summary>The music teacher before her class: she beats time with her baton, and gloats when a player has lost all heart.</summary>
public static class Conducting
{
    /// <summary>Of the music day's tune, so that her baton comes down on its beat.</summary>
    public const float BeatSeconds = 0.5f;

    /// <summary>Two in a bar, with a bounce of the knees and a sway of the hips on each beat.</summary>
    public static Clip Beat()
    {
        var up = new Pose
        {
            Hips = new(0.015f, 0.01f, 0),
            Trunk = new(-4, -6, 2),
            Head = new(-6, 8, 4),
            RightArm = Arm.Free(0.38f, 0.32f, 0.42f).With(HandShape.Pinch, fingers: new(0, 0.4f, 1), palm: new(-1, 0, 0)).ElbowTo(1, -0.6f, 0),
            LeftArm = Arm.Free(0.5f, 0.18f, 0.35f).With(HandShape.Splayed, palm: new(0, -1, 0.3f)).ElbowTo(1, -0.7f, -0.1f),
            Legs = new(-0.01f, Splay: 12),
            Face = Expression.Smile with { Brows = 0.7f },
        };
        var down = up with
        {
            Hips = new(-0.015f, -0.03f, 0),
            Trunk = new(4, 6, -2),
            Head = new(4, -6, -3),
            RightArm = Arm.Free(0.3f, -0.12f, 0.5f).With(HandShape.Pinch, fingers: new(0, -0.5f, 1), palm: new(-1, 0, 0)).ElbowTo(1, -0.4f, -0.2f),
            LeftArm = Arm.Free(0.48f, 0.02f, 0.38f).With(HandShape.Splayed, palm: new(0, -1, 0.3f)).ElbowTo(1, -0.7f, -0.1f),
            Stretch = -0.02f,
            Face = Expression.Grin with { Squint = 0.7f },
        };
        var across = down.Mirrored() with { RightArm = down.RightArm.Moved(-0.22f, 0.06f, 0), LeftArm = down.LeftArm, Face = down.Face };
        return Act.From(up).Snap(down, BeatSeconds * 0.35f).To(up with { Spin = new(0, 6, 0) }, BeatSeconds * 0.65f, Ease.OutQuad)
            .Snap(across, BeatSeconds * 0.35f).To(up, BeatSeconds * 0.65f, Ease.OutQuad).Loop("ConductBeat");
    }

    /// <summary>Hands on her chest, then a bow, then a finger wagged at whoever let the notes by.</summary>
    public static Clip Gloat()
    {
        var proud = new Pose
        {
            Trunk = new(-10, 0, 0),
            Head = new(-14, 0, 0),
            Stretch = 0.04f,
            RightArm = Gestures.OnHeart,
            LeftArm = Arm.Free(0.55f, 0.1f, 0.25f).With(HandShape.Splayed, palm: new(0, 1, 0.2f)).ElbowTo(1, -0.5f, 0),
            Legs = new(0.01f, Splay: 20),
            Face = Expression.Smug with { Lids = 0.55f },
        };
        var bowing = proud with
        {
            Hips = new(0, -0.02f, -0.06f),
            Pelvis = new(24, 0, 0),
            Trunk = new(36, 0, 0),
            Head = new(10, 0, 0),
            Face = Expression.Grin,
        };
        var wagging = new Pose
        {
            Trunk = new(6, 0, 4),
            Head = new(4, 0, -10),
            RightArm = Gestures.Pointing.Moved(0, 0.25f, -0.1f),
            LeftArm = Manner.OnHip,
            Legs = new(0.02f, Splay: 18),
            Face = Expression.Smug with { Smirk = 1, Brows = 0.9f },
        };
        var wagged = wagging with { RightArm = wagging.RightArm.Moved(-0.14f, 0, 0), Head = new(4, 0, 6) };
        return Act.From(proud).Overshoot(proud with { Stretch = 0.08f }, 0.4f).Hold(0.6f)
            .WindUp(bowing, 0.5f).Hold(0.4f).Overshoot(proud, 0.35f)
            .Overshoot(wagging, 0.3f).Rock(wagged, 4, 1.4f).Hold(0.6f).Once("Gloat");
    }
}
