using Zindle.Content.Making;

namespace Zindle.Content.Cast;

/// <summary>A shirt or a jumper.</summary>
internal sealed record Top(Color Color, Color Collar)
{
    public bool HasShortSleeves { get; init; }

    public bool HasHood { get; init; }

    public Color? Sleeves { get; init; }

    public Color? Stripes { get; init; }

    /// <summary>The colour of a star on the chest and on the back.</summary>
    public Color? Star { get; init; }
}

internal sealed record Legwear(Color Color, Color Shoes, bool AreShorts = false);

/// <summary>One child, from hair to shoes.</summary>
/// <param name="Hair">With hat and glasses, round the middle of the skull.</param>
internal sealed record Student(string Name, Skeleton Skeleton, Face Face, Func<Sculpture> Hair, Top Top, Legwear Legwear)
{
    private const float ShortSleeve = 0.115f, SoleHeight = 0.026f;

    /// <summary>The radius of the belly, from side to side.</summary>
    public float Girth { get; init; } = 0.135f;

    private float SleeveLength => Top.HasShortSleeves ? ShortSleeve : Skeleton.UpperArm + Skeleton.Forearm - 0.025f;

    public Sculpture Sculpt()
    {
        var bareArm = Skeleton.Arm(0.036f, 0.033f, 0.026f).Within(Skeleton.ArmPast(SleeveLength - 0.03f));
        return new Sculpture
        {
            Face.Sculpt().At(Skeleton.HeadCenter),
            Hair().At(Skeleton.HeadCenter),
            Skeleton.Neck(0.05f, Face.Skin).Detailed(0.5f),
            Skeleton.Hands(bareArm, Face.Skin),
            Shirt(),
            Legs(),
        };
    }

    private Sculpture Shirt()
    {
        const float Flatness = 0.8f;
        var (hips, shoulders) = (Skeleton.HipHeight, Skeleton[Bone.RightUpperArm].Y);
        var chest = Skeleton.ShoulderReach * 0.84f;
        var trunk = Clay.Blend(
            0,
            Length(0, 0.25f).On(Bone.Hips), Length(0.25f, 0.6f).On(Bone.Spine), Length(0.6f, 1).On(Bone.Chest));
        var sleeve = Skeleton.Arm(0.052f, 0.047f, 0.043f).Without(Skeleton.ArmPast(SleeveLength), 0.012f)
            .With(0, Skeleton.Segment(Bone.RightShoulder, 0.056f, 0.052f));
        var shirt = trunk.Scaled(1, 1, Flatness).Within(Clay.Above(hips + 0.035f), 0.02f).With(0.02f, sleeve.Paired()).Painted(Top.Color);

        if (Top.Stripes is { } stripes)
            shirt = Striped(shirt, stripes, from: hips + 0.1f, to: shoulders - 0.09f);
        if (Top.Sleeves is { } sleeves)
            shirt = shirt.Painted(sleeves, Skeleton.ArmPast(0.005f).Paired());

        Sculpture top = [shirt, Collar()];
        if (Top.Star is { } star)
        {
            var outline = Trim.Round(0.062f, corners: 10, notch: 0.5f);
            top.Add(Trim.Sticker(shirt, new(new(0, shoulders - 0.11f, 0.3f), Vector3.Back), outline, star, layer: 2));
            top.Add(Trim.Sticker(shirt, new(new(0, shoulders - 0.09f, -0.3f), Vector3.Forward), outline, star, layer: 2));
        }

        return top;

        Clay Length(float from, float to) => Clay.Limb(Spine(from), Spine(to), float.Lerp(Girth, chest, from), float.Lerp(Girth, chest, to));

        Vector3 Spine(float share) => new(0, float.Lerp(hips + 0.07f, shoulders + 0.045f - chest, share), 0);
    }

    /// <summary>Two hoops between two heights.</summary>
    private Clay Striped(Clay shirt, Color color, float from, float to)
    {
        var width = (to - from) / 3;
        for (var edge = 0; edge < 4; edge++)
            shirt = shirt.Painted(edge % 2 == 0 ? color : Top.Color, Clay.Above(from + edge * width));
        return shirt;
    }

    private Clay Collar()
    {
        var neck = Skeleton[Bone.Neck];
        var collar = Top.HasHood
            ? Clay.Ring(0.072f, 0.028f).Turned(pitch: 14).With(0.03f, Clay.Egg(0.105f, 0.075f, 0.05f).Turned(pitch: 20).At(0, -0.04f, -0.11f))
            : Clay.Egg(0.082f, 0.026f, 0.076f).Turned(pitch: 12);
        return collar.At(neck + new Vector3(0, 0.008f, 0.004f)).Painted(Top.Collar).On(Bone.Chest);
    }

    private Sculpture Legs()
    {
        var (knee, ankle) = (Skeleton[Bone.RightShin], Skeleton[Bone.RightFoot]);
        var hem = Legwear.AreShorts ? knee.Y + 0.05f : ankle.Y + 0.02f;
        var thigh = Skeleton.HipReach * 0.84f;
        var leg = Legwear.AreShorts ? Skeleton.Segment(Bone.RightThigh, thigh, thigh * 0.94f) : Skeleton.Leg(thigh, 0.052f, 0.05f);
        var seat = Clay.Egg(Girth - 0.012f, 0.095f, Girth * 0.72f).At(0, Skeleton.HipHeight + 0.02f, -0.004f).On(Bone.Hips);
        Sculpture legs = [seat.With(0.02f, leg.Within(Clay.Above(hem), 0.012f).Paired()).Painted(Legwear.Color).Detailed(0.6f)];
        if (Legwear.AreShorts)
        {
            var bare = Skeleton.Leg(0.045f, 0.041f, 0.033f).Within(Clay.Below(hem + 0.04f)).Painted(Face.Skin);
            legs.AddPair(bare.Painted(Palette.Paper, Clay.Below(ankle.Y + 0.1f)).Detailed(0.6f));
        }

        var shoe = Clay.Egg(0.06f, 0.058f, 0.088f).At(0, 0.028f, 0.058f).With(0.03f, Clay.Egg(0.052f, 0.08f, 0.058f).At(0, 0.04f, -0.004f))
            .Within(Clay.Above(0), 0.012f).Painted(Legwear.Shoes).Painted(Palette.Paper, Clay.Below(SoleHeight));
        legs.AddPair(shoe.At(ankle.X, 0, 0).On(Bone.RightFoot).Detailed(0.5f));
        return legs;
    }
}
