using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

public enum HandProp
{
    Chalk,
    Ruler,
    Pencil,
    Phone,

    /// <summary>A ball from the gym, held against the palm.</summary>
    Ball,
}

/// <summary>The things that figures hold. Each is modelled along +Z, the way the thumb points, with the grip at its origin.</summary>
internal static class HandProps
{
    private static readonly Color Wood = Color.Hex(0xF3D2A0);

    public static Mesh Pencil { get; } = Trim.Join(
        Rod(Palette.Pink, (-0.122f, 0), (-0.118f, 0.011f), (-0.095f, 0.011f)),
        Rod(Palette.Yellow, (-0.095f, 0.011f), (0.07f, 0.011f)),
        Rod(Wood, (0.07f, 0.011f), (0.095f, 0.004f)),
        Rod(Palette.Ink, (0.095f, 0.004f), (0.108f, 0)));

    private static Mesh Chalk { get; } = Rod(Palette.Paper, (-0.032f, 0), (-0.03f, 0.015f), (0.12f, 0.014f), (0.125f, 0));

    private static Lazy<Mesh> Ruler { get; } = new(() =>
    {
        var blade = Clay.Box(new(0.02f, 0.065f, 0.62f), 0.006f, Palette.Yellow).At(0, 0, 0.22f);
        var ruler = new Sculpture { blade };
        for (var mark = 0; mark < 9; mark++)
        {
            var length = mark % 2 == 0 ? 0.032f : 0.018f;
            Vector2[] outline = [new(0.004f, -length / 2), new(0.004f, length / 2), new(-0.004f, length / 2), new(-0.004f, -length / 2)];
            var ray = new Ray(new(0.1f, 0.026f - length / 2, 0.1f + 0.05f * mark), Vector3.Left);
            ruler.AddPair(Trim.Sticker(blade, ray, outline, Palette.Ink));
        }

        return ruler.ToMesh(triangles: 200);
    });

    private static Lazy<Mesh> Phone { get; } = new(() => new Sculpture
    {
        Clay.Box(new(0.024f, 0.115f, 0.21f), 0.01f, Palette.Violet).At(0, 0, 0.055f),
        Clay.Box(new(0.016f, 0.095f, 0.18f), 0.005f, Color.Hex(0xA8ECFF)).At(-0.008f, 0, 0.055f),
    }.ToMesh(triangles: 140));

    /// <summary>Orange with black seams round it and across it, sat against the palm rather than in the fist.</summary>
    private static Lazy<Mesh> Ball { get; } = new(() =>
    {
        const float Radius = 0.1f;
        var ball = Clay.Ball(Radius, Color.Hex(0xE8762B))
            .Painted(Palette.Ink, Clay.Box(new(0.014f, 0.3f, 0.3f), 0.002f))
            .Painted(Palette.Ink, Clay.Box(new(0.3f, 0.3f, 0.014f), 0.002f));
        return ball.At(-Radius * 0.9f, 0, 0.03f).ToMesh(triangles: 240);
    });

    /// <summary>Puts a new prop in the hand of a figure at rest: the ruler in the left, which leaves the right to the chalk.</summary>
    public static SceneObject Attach(HandProp prop, Figure figure)
    {
        var mesh = prop switch
        {
            HandProp.Chalk => Chalk,
            HandProp.Ruler => Ruler.Value,
            HandProp.Pencil => Pencil,
            HandProp.Ball => Ball.Value,
            _ => Phone.Value,
        };
        var (hand, side) = prop == HandProp.Ruler ? (Bone.LeftHand, -1) : (Bone.RightHand, 1);
        var grip = (figure.Skeleton.RightGrip - figure.Skeleton[Bone.RightHand]) * new Vector3(side, 1, 1);
        var held = figure[hand].AddChild(prop.ToString()).At(grip);
        held.LocalRotation = Quaternion.Euler(0, 0, Skeleton.ArmSpread * side) * Quaternion.Euler(TiltOf(prop), 0, 0);
        return held.With(new MeshRenderer { Mesh = mesh, Material = Material.Inked, CastsShadow = false });
    }

    /// <summary>Degrees from the way the thumb points towards the way the fingers do. A pencil comes out under the fist.</summary>
    private static float TiltOf(HandProp prop) =>
        prop switch { HandProp.Chalk => 65, HandProp.Ruler => 25, HandProp.Pencil => 160, _ => 0 };

    private static Mesh Rod(Color color, params (float Z, float Radius)[] rings) =>
        Trim.Wire([.. rings.Select(ring => new Vector4(0, 0, ring.Z, ring.Radius))], color, sides: 6);
}
