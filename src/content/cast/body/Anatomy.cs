/*
 * Shapes limbs, neck and hands from the joint positions of a resting skeleton and ties each piece
 * to the bone that moves it. Arms and legs chain two segments, and the hands grow out of whatever
 * bare arm the caller passes in. Palms are sculpted in clay, but fingers are swept as wires in
 * Digit, which sets their bone weights ring by ring. Everything is in the figure's space, so a
 * change to the skeleton's proportions carries through.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>Parts of the body that fit any skeleton. Limbs are those of the right side.</summary>
internal static class Anatomy
{
    extension(Skeleton skeleton)
    {
        /// <summary>A limb on a bone, from its joint to the next.</summary>
        public Clay Segment(Bone bone, float fromRadius, float toRadius) =>
            Clay.Limb(skeleton[bone], skeleton[bone + 1], fromRadius, toRadius).On(bone);

        // Each segment ends at the joint of bone + 1, so upper arm, forearm and hand must stay
        // consecutive in the enum. Both pieces use the elbow radius, which makes them meet without
        // a step.
        public Clay Arm(float shoulder, float elbow, float wrist) =>
            skeleton.Segment(Bone.RightUpperArm, shoulder, elbow).With(0, skeleton.Segment(Bone.RightForearm, elbow, wrist));

        // Ends at the ankle joint, AnkleHeight above the ground; the foot is not included.
        public Clay Leg(float hip, float knee, float ankle) =>
            skeleton.Segment(Bone.RightThigh, hip, knee).With(0, skeleton.Segment(Bone.RightShin, knee, ankle));

        // Starts 0.04 below the neck joint to sink into the trunk, and a short piece above the
        // head joint follows the head, so that the neck reaches into the skull.
        public Clay Neck(float radius, Color skin) => Clay.Blend(
            0,
            Clay.Limb(skeleton[Bone.Neck] + Vector3.Down * 0.04f, skeleton[Bone.Head], radius, radius, skin).On(Bone.Neck),
            Clay.Limb(skeleton[Bone.Head], skeleton[Bone.Head] + Vector3.Up * 0.03f, radius, radius).On(Bone.Head));

        /// <summary>The point of the right arm that lies so many metres from the shoulder.</summary>
        public Vector3 DownArm(float metres) => skeleton[Bone.RightUpperArm] + Skeleton.RightArmFrame * Vector3.Down * metres;

        /// <summary>All of the right arm from a point on, to cut or paint a sleeve with.</summary>
        public Clay ArmPast(float metres) => Clay.Drum(0.085f * skeleton.HandSize, 1, 0).At(0, -0.5f, 0)
            .Turned(Skeleton.RightArmFrame).At(skeleton.DownArm(metres));

        /// <summary>Both hands, each blended into the bare part of its arm.</summary>
        public Sculpture Hands(Clay bareArm, Color skin)
        {
            var size = skeleton.HandSize;
            // Scaled and turned about its own middle before it is moved; InHand already applies
            // the hand size to the position.
            var palm = Clay.Egg(0.024f, 0.047f, 0.047f).Scaled(size).Turned(Skeleton.RightArmFrame).At(skeleton.InHand(0, -0.048f, 0.001f));
            var hands = new Sculpture();
            hands.AddPair(palm.On(Bone.RightHand).With(0.02f, bareArm).Painted(skin).Detailed(2.5f));
            // The two outer fingers share one pair of bones and curl together. The thumb has a
            // single bone, passed twice, so its halves add up to full weight.
            hands.AddPair(Trim.Join(
                Digit(skeleton, skin, new(0, -0.056f, 0.025f), new(0, -0.142f, 0.039f), Bone.RightIndex, Bone.RightIndexTip),
                Digit(skeleton, skin, new(0, -0.06f, 0.001f), new(0, -0.148f, 0.002f), Bone.RightFingers, Bone.RightFingerTips),
                Digit(skeleton, skin, new(0, -0.056f, -0.024f), new(0, -0.134f, -0.034f), Bone.RightFingers, Bone.RightFingerTips),
                Digit(skeleton, skin, new(-0.004f, -0.026f, 0.016f), new(-0.016f, -0.072f, 0.082f), Bone.RightThumb, Bone.RightThumb)));
            return hands;
        }
    }

    /// <summary>
    /// Takes root and tip in a child's hand, measured from the wrist. The weights pass from hand to
    /// first to second bone near the joints: for the index finger, 0.3 of the way is y = -0.082,
    /// close to its joint at -0.078.
    /// </summary>
    private static Mesh Digit(Skeleton skeleton, Color skin, Vector3 root, Vector3 tip, Bone first, Bone second)
    {
        const int Sides = 6;
        const float Radius = 0.0158f;
        (float Along, float Girth, BoneWeights Weights)[] rings =
        [
            (0, 1.05f, Skinning.Mix((Bone.RightHand, 1))),
            (0.3f, 1.08f, Skinning.Mix((Bone.RightHand, 0.35f), (first, 0.65f))),
            (0.62f, 1.05f, Skinning.Mix((first, 0.5f), (second, 0.5f))),
            (0.92f, 0.88f, Skinning.Mix((second, 1))),
            (1.02f, 0, Skinning.Mix((second, 1))),
        ];
        // The fourth component is the radius, which grows with the hand; the last ring has none
        // and closes the fingertip.
        var points = rings.Select(ring => (At: Vector3.Lerp(root, tip, ring.Along), ring.Girth))
            .Select(ring => new Vector4(skeleton.InHand(ring.At.X, ring.At.Y, ring.At.Z), ring.Girth * Radius * skeleton.HandSize));
        var wire = Trim.Wire([.. points], skin, Sides);
        // Weights are matched to vertices by order: five rings of Sides + 1, or 35 in all.
        // Changing the rings or sides of the wire must change both alike.
        return new([.. wire.Vertices], [.. wire.Indices], [.. rings.SelectMany(ring => Enumerable.Repeat(ring.Weights, Sides + 1))]);
    }
}
