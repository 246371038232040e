/*
 * Models a shirt or jumper with the neck, arms and hands, all sized from the skeleton and girth.
 * The trunk is soft clay whose hold passes gradually from bone to bone, while neck and arms are
 * tubes of rings. Sculpt paints the trunk first, then adds the other parts, and lays the stars on
 * the trunk's surface last. Only the right arm is made; AddPair supplies the left.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>A shirt or a jumper, with the neck and the arms that come out of it.</summary>
/// <param name="Collar">Also the colour of cuffs and hood.</param>
internal sealed record Top(Color Color, Color Collar)
{
    /// <summary>The depth of the trunk, as a share of its width.</summary>
    private const float Flatness = 0.78f;

    public bool HasShortSleeves { get; init; }

    public bool HasHood { get; init; }

    /// <summary>
    /// Follows the shirt's colour only at construction. A copy made with a different Color keeps
    /// the old sleeves unless they are set too.
    /// </summary>
    public Color Sleeves { get; init; } = Color;

    /// <summary>The colour of a broad stripe round the chest.</summary>
    public Color? Hoop { get; init; }

    /// <summary>The colour of a star on the chest and on the back.</summary>
    public Color? Star { get; init; }

    public Sculpture Sculpt(Skeleton skeleton, float girth, Color skin)
    {
        var shoulders = skeleton[Bone.RightUpperArm].Y;
        var trunk = Trunk(skeleton, girth);
        // The order matters: the first coat colours everything above the stripe's lower edge, and
        // the second restores the shirt above its upper edge, leaving a stripe 0.08 high.
        if (Hoop is { } hoop)
            trunk = trunk.Painted(hoop, Clay.Above(shoulders - 0.18f)).Painted(Color, Clay.Above(shoulders - 0.1f));

        var top = new Sculpture { trunk.Detailed(1.5f), Neck(skeleton, skin) };
        top.AddPair(Trim.Join(Arm(skeleton, skin), Hand.Fingers(skeleton, skin)));
        if (HasHood)
            top.Add(Hood().At(skeleton[Bone.Neck]));
        if (Star is { } star)
        {
            // Ten corners with every other one pulled in to half the radius make a five-pointed
            // star.
            var outline = Trim.Round(0.064f, corners: 10, notch: 0.5f);
            // The ray has to start outside the trunk. At Z 0.3 it does: even a girth of 0.19 gives
            // a belly only about 0.15 deep.
            top.Add(Trim.Sticker(trunk, new(new(0, shoulders - 0.12f, 0.3f), Vector3.Back), outline, star, layer: 2));
            top.Add(Trim.Sticker(trunk, new(new(0, shoulders - 0.1f, -0.3f), Vector3.Forward), outline, star, layer: 2));
        }

        return top;
    }

    private Clay Trunk(Skeleton skeleton, float girth)
    {
        var (hips, shoulder) = (skeleton.HipHeight, skeleton[Bone.RightUpperArm]);
        var chest = skeleton.ShoulderReach * 0.9f;
        // Lowering the upper centre by the chest radius keeps the top exactly 0.045 above the
        // shoulder joint, however broad the chest. Only the depth is flattened.
        var barrel = Clay.Limb(new(0, hips + 0.055f, 0), new(0, shoulder.Y + 0.045f - chest, 0), girth, chest, Color)
            .Scaled(1, 1, Flatness);
        var yoke = Clay.Limb(new(0, shoulder.Y - 0.012f, 0), shoulder - new Vector3(0.03f, 0.008f, 0), 0.056f, 0.046f).Paired();
        // The hips hold the whole trunk at first; spine, chest and shoulders then take over with
        // height. The overlapping ranges let it bend without a crease.
        return barrel.Within(Clay.Above(hips + 0.035f), 0.015f).With(0.02f, yoke).On(Bone.Hips)
            .PulledBy(Bone.Spine, point => Scalar.SmoothStep(hips + 0.02f, skeleton[Bone.Spine].Y + 0.07f, point.Y))
            .PulledBy(Bone.Chest, point => Scalar.SmoothStep(skeleton[Bone.Spine].Y + 0.04f, skeleton[Bone.Chest].Y + 0.06f, point.Y))
            .PulledBy(Bone.RightShoulder, point => Shrug(point.X, point.Y))
            .PulledBy(Bone.LeftShoulder, point => Shrug(-point.X, point.Y));

        // Grows towards the arm and towards the top, and needs both: halfway on each gives 0.5 ×
        // 0.5 = 0.25. Negative x gives 0, so each shoulder leaves the other side alone.
        float Shrug(float x, float y) =>
            Scalar.SmoothStep(0.04f, shoulder.X, x) * Scalar.SmoothStep(shoulder.Y - 0.13f, shoulder.Y - 0.03f, y);
    }

    /// <summary>
    /// The tube runs 0.04 past the neck's length so that no gap opens under the head.
    /// </summary>
    private Mesh Neck(Skeleton skeleton, Color skin) => Trim.Join(
        Trim.Hoop(0.064f, HasHood ? 0.028f : 0.019f, Collar, links: 12)
            .Placed(skeleton[Bone.Neck] + new Vector3(0, 0.008f, 0.004f), Quaternion.Euler(12, 0, 0)).On(Bone.Chest),
        Tube.Along(skeleton, Bone.Neck, Bone.Head, 7, new(0, 0.052f, skin), new(skeleton.NeckLength + 0.04f, 0.052f, skin * Face.Shadow)));

    /// <summary>
    /// Shaped round the origin, behind the neck, and hollowed by the smaller egg; Sculpt moves it
    /// to the neck bone.
    /// </summary>
    private Clay Hood() => Clay.Egg(0.118f, 0.085f, 0.055f, Collar).Turned(pitch: 22).At(0, -0.04f, -0.095f)
        .Without(Clay.Egg(0.075f, 0.035f, 0.05f).At(0, 0.035f, -0.085f), 0.02f)
        .On(Bone.Chest);

    private Mesh Arm(Skeleton skeleton, Color skin)
    {
        var (elbow, wrist) = (skeleton.UpperArm, skeleton.UpperArm + skeleton.Forearm);
        Ring[] shoulder = [new(-0.05f, 0, Sleeves), new(-0.034f, 0.04f, Sleeves), new(0.005f, 0.055f, Sleeves)];
        // Distances run down from the shoulder joint. A short sleeve turns under between 0.112 and
        // 0.114 and skin follows, so the elbow must lie beyond that. A long one ends in a
        // collar-coloured cuff just before the wrist.
        Ring[] sleeve = HasShortSleeves
            ? [new(0.112f, 0.056f, Sleeves), new(0.114f, 0.04f, Sleeves.Darker(0.3f)), .. Tube.Joint(elbow, 0.039f, skin)]
            : [.. Tube.Joint(elbow, 0.05f, Sleeves), new(wrist - 0.045f, 0.047f, Sleeves), new(wrist - 0.008f, 0.04f, Collar)];
        return Tube.Along(skeleton, Bone.RightUpperArm, Bone.RightHand, sides: 10, [.. shoulder, .. sleeve, .. Hand.Palm(skeleton, skin)]);
    }
}
