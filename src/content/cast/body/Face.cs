using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>A head with all its features but open on top, where hair goes, sculpted round the middle of the skull.</summary>
internal sealed record Face(Color Skin, Color Iris, Color Brows)
{
    public static readonly Vector3 EyeCenter = new(0.076f, 0.01f, 0.161f);
    public static readonly Vector3 BrowCenter = new(0.08f, 0.095f, 0.158f);
    public static readonly Vector3 MouthCenter = new(0, -0.1f, 0.18f);

    /// <summary>The shape that all heads share, so that one set of expressions and any hair fits them all.</summary>
    public static readonly Clay Skull = Clay.Egg(0.188f, 0.195f, 0.185f).At(0, 0.01f, 0)
        .With(0.035f, Clay.Egg(0.174f, 0.122f, 0.16f).At(0, -0.066f, 0.022f));

    /// <summary>Tints skin that lies in the shade of the chin.</summary>
    public static readonly Color Shadow = Color.Hex(0xE8C8C4);

    private static readonly Clay UnderHair = Clay.Beyond(new(0, 0.052f, 0), new(0, 1, -0.95f));

    private static readonly Color Rouge = Color.Hex(0xFF5A6E);

    public Clay Nose { get; init; } = Clay.Egg(0.028f, 0.021f, 0.026f).At(0, -0.046f, 0.19f);

    /// <summary>Blended into the skull: a chin, jowls.</summary>
    public Clay[] Bulges { get; init; } = [];

    /// <summary>How rosy the cheeks are, up to 1.</summary>
    public float Blush { get; init; } = 0.28f;

    public Color? Lipstick { get; init; }

    public Color? EyeShadow { get; init; }

    public Color EyeWhite { get; init; } = Color.White;

    /// <summary>Width and height, as multiples of the usual.</summary>
    public Vector2 EyeSize { get; init; } = Vector2.One;

    public bool HasLashes { get; init; }

    public bool HasFreckles { get; init; }

    /// <summary>False where hair covers them.</summary>
    public bool ShowsEars { get; init; } = true;

    public float BrowRadius { get; init; } = 0.011f;

    /// <summary>A ray that meets the face head on.</summary>
    public static Ray Towards(float x, float y) => new(new(x, y, 0.4f), Vector3.Back);

    public Sculpture Sculpt()
    {
        var head = Skull.With(0.04f, Bulges).Painted(Skin).On(Bone.Head).Detailed(7)
            .PulledBy(Bone.Chin, point => Scalar.SmoothStep(-0.07f, -0.15f, point.Y) * Scalar.SmoothStep(-0.04f, 0.16f, point.Z))
            .OpenAt(UnderHair)
            .Blushed(Rouge.WithAlpha(Blush), Clay.Ball(0.015f).At(0.13f, -0.065f, 0.14f).Paired(), fade: 0.06f);
        var nose = Nose.Painted(Color.Lerp(Skin, Rouge, 0.2f)).On(Bone.Head).Detailed(30);
        var face = new Sculpture { head, nose, Mouth.Sculpt(head, Lipstick), Eyes.Sculpt(this) };
        face.AddPair(Brow());
        if (ShowsEars)
            face.AddPair(Ear());
        if (HasFreckles)
            face.AddPair(Trim.Join(Freckle(0.092f, -0.064f), Freckle(0.116f, -0.058f), Freckle(0.11f, -0.079f)));
        return face;

        Mesh Freckle(float x, float y) => Trim.Sticker(head, Towards(x, y), Trim.Round(0.005f, 5), Skin * Color.Hex(0xCF9070));
    }

    private Clay Ear() => Clay.Egg(0.036f, 0.046f, 0.02f, Skin)
        .Blushed(Skin * Color.Hex(0xE89890), Clay.Ball(0.01f).At(0.004f, 0, 0.02f), fade: 0.018f)
        .Turned(yaw: 25, roll: -12).At(0.198f, -0.03f, 0.005f).On(Bone.Head).Detailed(9);

    private Mesh Brow()
    {
        (float X, float Y, float Radius)[] line =
        [
            (0.031f, 0.089f, 0), (0.038f, 0.091f, 0.95f), (0.068f, 0.099f, 1.05f),
            (0.098f, 0.097f, 0.9f), (0.122f, 0.087f, 0.6f), (0.128f, 0.083f, 0),
        ];
        var points = line.Select(at => new Vector4(Skull.Hit(Towards(at.X, at.Y)) + new Vector3(0, 0, 0.012f), at.Radius * BrowRadius));
        return Trim.Wire([.. points], Brows).On(Bone.RightBrow);
    }
}
