namespace Zindle.Content.Cast;

/// <summary>The bones of every figure, parents before children. <see cref="Skeleton"/> tells how they lie and turn.</summary>
public enum Bone
{
    /// <summary>On the floor between the feet. Scale it to squash and stretch the whole figure.</summary>
    Root,
    Hips, Spine, Chest, Neck, Head,

    /// <summary>At the crown. Carries whatever is loose on the head: bun, pigtails, quiff, bobble.</summary>
    Hair,

    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand, LeftThumb, LeftIndex, LeftIndexTip, LeftFingers, LeftFingerTips,
    LeftThigh, LeftShin, LeftFoot,
    LeftEyeSocket, LeftEye, LeftLid, LeftLowerLid, LeftBrow,

    RightShoulder, RightUpperArm, RightForearm, RightHand, RightThumb, RightIndex, RightIndexTip, RightFingers, RightFingerTips,
    RightThigh, RightShin, RightFoot,
    RightEyeSocket, RightEye, RightLid, RightLowerLid, RightBrow,

    Mouth, UpperLip, LeftMouthCorner, RightMouthCorner, Jaw, LowerLip,

    /// <summary>Drops with the jaw, but does not widen with the mouth.</summary>
    Chin,
}

public static class Bones
{
    private const int SideLength = Bone.RightShoulder - Bone.LeftShoulder;

    extension(Bone bone)
    {
        public bool IsLeft => bone is >= Bone.LeftShoulder and <= Bone.LeftBrow or Bone.LeftMouthCorner;

        /// <summary>Whether it moves a part of an eye or of the mouth.</summary>
        public bool IsFeature =>
            (bone.IsLeft ? bone.Opposite : bone) is >= Bone.RightEyeSocket and not (Bone.RightBrow or Bone.Chin);

        /// <summary>The same bone on the other side; a bone of the middle is its own opposite.</summary>
        public Bone Opposite => bone switch
        {
            >= Bone.LeftShoulder and <= Bone.LeftBrow => bone + SideLength,
            >= Bone.RightShoulder and <= Bone.RightBrow => bone - SideLength,
            Bone.LeftMouthCorner => Bone.RightMouthCorner,
            Bone.RightMouthCorner => Bone.LeftMouthCorner,
            _ => bone,
        };

        /// <summary>Null for the root.</summary>
        public Bone? Parent => bone switch
        {
            Bone.Root => null,
            _ when bone.IsLeft => bone.Opposite.Parent?.Opposite,
            Bone.RightShoulder => Bone.Chest,
            Bone.RightIndex or Bone.RightFingers => Bone.RightHand,
            Bone.RightThigh => Bone.Hips,
            Bone.RightEyeSocket or Bone.RightBrow or Bone.Mouth or Bone.Chin => Bone.Head,
            Bone.RightLid or Bone.RightLowerLid => Bone.RightEyeSocket,
            Bone.RightMouthCorner or Bone.Jaw => Bone.Mouth,
            _ => bone - 1,
        };
    }
}
