using Zindle.Content.Making;

namespace Zindle.Content.Cast;

/// <summary>A shirt or a jumper.</summary>
internal sealed record Top(Color Color, Color Collar)
{
    public bool HasShortSleeves { get; init; }

    public bool HasHood { get; init; }

    public Color? Sleeves { get; init; }

    /// <summary>The colour of a broad stripe round the chest.</summary>
    public Color? Hoop { get; init; }

    /// <summary>The colour of a star on the chest and on the back.</summary>
    public Color? Star { get; init; }
}

internal sealed record Legwear(Color Color, Color Shoes, bool AreShorts = false);

/// <summary>One child, from hair to shoes.</summary>
/// <param name="Hair">With hat and glasses, round the middle of the skull.</param>
internal sealed record Student(string Name, Skeleton Skeleton, Face Face, Func<Sculpture> Hair, Top Top, Legwear Legwear)
{
    private const float ShortSleeve = 0.115f, SoleHeight = 0.03f;

    /// <summary>The radius of the belly, from side to side.</summary>
    public float Girth { get; init; } = 0.152f;

    private float SleeveLength => Top.HasShortSleeves ? ShortSleeve : Skeleton.UpperArm + Skeleton.Forearm - 0.025f;

    public Sculpture Sculpt()
    {
        var bareArm = Skeleton.Arm(0.04f, 0.038f, 0.03f).Within(Skeleton.ArmPast(SleeveLength - 0.03f));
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
        var body = trunk.Scaled(1, 1, Flatness).Within(Clay.Above(hips + 0.025f), 0.02f).Painted(Top.Color)
            .With(0.02f, Clay.Limb(Skeleton[Bone.Neck] + Vector3.Down * 0.04f, Skeleton.DownArm(0.012f), 0.055f, 0.046f).On(Bone.RightShoulder).Paired());
        if (Top.Hoop is { } hoop)
            body = body.Painted(hoop, Clay.Above(shoulders - 0.2f)).Painted(Top.Color, Clay.Above(shoulders - 0.115f));

        var sleeve = Skeleton.Arm(0.052f, 0.051f, 0.046f).Without(Skeleton.ArmPast(SleeveLength), 0.012f);
        var shirt = Top.Sleeves is null ? body.With(0.015f, sleeve.Paired()) : body;
        Sculpture top = [shirt, Collar()];
        if (Top.Sleeves is { } sleeves)
            top.AddPair(sleeve.Grown(0.003f).Painted(sleeves));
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

    private Clay Collar()
    {
        var neck = Skeleton[Bone.Neck];
        var collar = Top.HasHood
            ? Clay.Ring(0.072f, 0.028f).Turned(pitch: 14).With(0.03f, Clay.Egg(0.115f, 0.085f, 0.05f).Turned(pitch: 20).At(0, -0.05f, -0.105f))
            : Clay.Drum(0.074f, 0.04f, 0.018f).Turned(pitch: 14);
        return collar.At(neck + new Vector3(0, 0.004f, 0.004f)).Painted(Top.Collar).Detailed(2).On(Bone.Chest);
    }

    private Sculpture Legs()
    {
        var (knee, ankle) = (Skeleton[Bone.RightShin], Skeleton[Bone.RightFoot]);
        var hem = Legwear.AreShorts ? knee.Y + 0.05f : ankle.Y + 0.02f;
        var thigh = Skeleton.HipReach * 0.84f;
        var leg = Legwear.AreShorts ? Skeleton.Segment(Bone.RightThigh, thigh, thigh * 0.94f) : Skeleton.Leg(thigh, 0.056f, 0.056f);
        var seat = Clay.Egg(Girth - 0.018f, 0.095f, Girth * 0.68f).At(0, Skeleton.HipHeight + 0.02f, -0.004f).On(Bone.Hips);
        Sculpture legs = [seat.With(0.02f, leg.Within(Clay.Above(hem), 0.012f).Paired()).Painted(Legwear.Color).Detailed(0.6f)];
        if (Legwear.AreShorts)
        {
            var bare = Skeleton.Leg(0.05f, 0.046f, 0.038f).Within(Clay.Below(hem + 0.04f)).Painted(Face.Skin);
            legs.AddPair(bare.Painted(Palette.Paper, Clay.Below(ankle.Y + 0.1f)).Detailed(0.6f));
        }

        var shoe = Clay.Egg(0.066f, 0.066f, 0.095f).At(0, 0.026f, 0.06f).With(0.03f, Clay.Egg(0.052f, 0.08f, 0.058f).At(0, 0.04f, -0.004f))
            .Within(Clay.Above(0), 0.012f).Painted(Legwear.Shoes).Painted(Palette.Paper, Clay.Below(SoleHeight));
        legs.AddPair(shoe.At(ankle.X, 0, 0).On(Bone.RightFoot).Detailed(0.7f));
        return legs;
    }
}
