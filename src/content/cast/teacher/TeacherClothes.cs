/*
 * Builds the teacher's cardigan, skirt, belt, arms, legs and shoes as one sculpture, which Body
 * assembles. Trunk, skirt and shoes are placed by height above the floor, while Arm and Leg are
 * tubes whose rings are measured along a chain of bones. The limbs are modelled for the right side
 * and mirrored when they are added. Skirt binds its points through Drape, so that the cloth
 * follows her waist and thighs. The head code shares Skin, and MusicTeacherDress finds cloth to
 * recolour by comparing it with the colours used here.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>The teacher below the neck: puffed shoulders, a wasp waist and a bell of a skirt on two thin legs.</summary>
internal static class TeacherClothes
{
    public static readonly Color Skin = Color.Hex(0xFBC9A6);

    /// <summary>
    /// Waist is at once the top of the skirt, the middle of the belt and the bottom of the trunk,
    /// so moving it moves the three together.
    /// </summary>
    private const float Waist = 1.07f, Hem = 0.52f;

    private static readonly Skeleton Frame = Skeleton.Teacher;
    /// <summary>
    /// At the hem, 0.52, a point lies below Knees, so the thighs get 0.84 of its weight and the
    /// hips the other 0.16. Belt and the drape's hip height overlap between 0.9 and 0.98, where the
    /// hips get what spine and thighs leave: keep that rest from falling below zero when changing
    /// the numbers.
    /// </summary>
    private static readonly SkirtDrape Drape = new(Cling: 0.84f, Knees: 0.58f, Belt: 0.9f, Waist, Parting: 0.18f);
    /// <summary>
    /// Plum has to stay above Lining, which is derived from it, because static fields are
    /// initialised in textual order. MusicTeacherDress repeats both hex values to recognise the
    /// cloth, so change them there as well.
    /// </summary>
    private static readonly Color Plum = Color.Hex(0x6A56B4), Stockings = Color.Hex(0xB9A2D8);

    public static Sculpture Body()
    {
        // Kept in a local because the buttons need it too: they sit where Hit meets its surface,
        // and so follow when the trunk changes shape.
        var cardigan = Cardigan();
        var body = new Sculpture
        {
            cardigan,
            Skirt(),
            Clay.Drum(0.158f, 0.07f, 0.016f, Palette.Ink.Lighter(0.08f)).Scaled(1, 1, 0.86f).At(0, Waist, 0).On(Bone.Spine),
            Clay.Box(new(0.085f, 0.08f, 0.04f), 0.016f, Palette.Yellow).At(0, Waist, 0.128f).On(Bone.Spine).Detailed(2),
            ((float[])[1.17f, 1.235f, 1.3f]).Select(y => Trim.Bead(cardigan.Hit(Face.Towards(0, y)), 0.018f, Palette.Cream).On(cardigan)),
        };
        body.AddPair(Trim.Join(Arm(), Hand.Fingers(Frame, Skin), Leg()));
        body.AddPair(Shoe());
        return body;
    }

    private static Clay Cardigan()
    {
        var trunk = Clay.Blend(
            0.05f,
            Clay.Limb(new(0, Waist, 0), new(0, 1.17f, 0), 0.135f, 0.145f).Scaled(1, 1, 0.84f).On(Bone.Spine),
            Clay.Egg(0.2f, 0.17f, 0.135f).At(0, 1.31f, -0.005f).On(Bone.Chest),
            Clay.Egg(0.175f, 0.1f, 0.12f).At(0, 1.275f, 0.075f).On(Bone.Chest));
        var yoke = Clay.Limb(Frame[Bone.RightShoulder], Frame[Bone.RightUpperArm], 0.062f, 0.045f).On(Bone.RightShoulder);
        // The cut at 1.05 falls behind the belt, which hides the edge. Painting comes last so that
        // the yoke turns pink along with the trunk.
        return trunk.Within(Clay.Above(Waist - 0.02f)).With(0.03f, yoke.Paired()).Painted(Palette.Pink);
    }

    private static Mesh Arm()
    {
        // Ring distances run from the shoulder joint, so the cuff starts 0.07 short of the wrist.
        var (knit, cuff) = (Palette.Pink, Frame.UpperArm + Frame.Forearm - 0.07f);
        // Negative distances reach back over the shoulder for the puff, and the first radius of 0
        // closes it. The jump from 0.043 to 0.058 within 0.002 gives the cuff a hard edge.
        // StageDress draws its sleeve over these rings with slightly larger radii, so a fatter arm
        // here needs a wider sleeve there.
        Ring[] rings =
        [
            new(-0.085f, 0, knit), new(-0.072f, 0.048f, knit), new(-0.035f, 0.084f, knit), new(0.02f, 0.096f, knit),
            new(0.08f, 0.082f, knit), new(0.125f, 0.052f, knit), .. Tube.Joint(Frame.UpperArm, 0.05f, knit),
            new(cuff, 0.043f, knit), new(cuff + 0.002f, 0.058f, Palette.Paper), new(cuff + 0.052f, 0.052f, Palette.Paper),
            new(cuff + 0.054f, 0.038f, Palette.Paper), .. Hand.Palm(Frame, Skin),
        ];
        return Tube.Along(Frame, Bone.RightUpperArm, Bone.RightHand, sides: 10, rings);
    }

    /// <summary>The inside of the skirt's hem, which a low camera sees.</summary>
    public static readonly Color Lining = Plum.Darker(0.22f);

    /// <summary>
    /// A pleated bell with a braid above the hem, closed underneath by a petticoat in the shade of its lining whose pleated frill peeps
    /// out below the hem, so that from a low camera the inside of the skirt reads as cloth in shadow, not as a pale fan between her
    /// knees.
    /// </summary>
    private static Mesh Skirt()
    {
        // Petticoat is the index of the hem ring: bands that end before it are lace and get
        // fainter pleats. Moving or adding rings below the hem means changing it.
        const int Pleats = 12, Petticoat = 3;
        const float Flatness = 0.86f, PleatDepth = 0.018f;
        var lace = Lining.Darker(0.3f);
        (float Y, float Radius, float Lean, Color Color)[] rings =
        [
            (Hem + 0.12f, 0, -90, lace), (Hem + 0.03f, 0.2f, -55, lace), (Hem - 0.016f, 0.288f, -30, lace),
            (Hem, 0.3f, -10, Lining),
            (Hem + 0.045f, 0.305f, 5, Plum), (Hem + 0.085f, 0.303f, 5, Palette.Teal),
            (0.72f, 0.292f, 8, Plum), (0.84f, 0.27f, 16, Plum), (0.94f, 0.232f, 30, Plum),
            (1.01f, 0.18f, 45, Plum), (Waist, 0.12f, 50, Plum),
        ];
        // Ten bands join the eleven rings. Each takes the colour of its upper index at both edges,
        // so colours meet in a sharp line instead of fading, and the colour of ring 0 goes unused.
        return Trim.Join([.. Enumerable.Range(1, rings.Length - 1).Select(Band)]);

        // Weights depend on position alone, so neighbouring bands get the same weights on the ring
        // they share and don't come apart when she walks.
        Mesh Band(int top) => Trim.Patch(
            2 * Pleats, 1,
            (column, row) => Vertex(column, top - 1 + row, rings[top].Color, top < Petticoat ? 0.06f : 0.2f),
            (column, row) => Drape.At(Point(column, top - 1 + row)));

        // Odd columns fold inwards, not at all at the waist and fully from 0.75 down. At 0.84 the
        // fold is about 0.81, which takes 0.0145 off the radius of 0.27.
        float Fold(int column, int ring) => column % 2 * Scalar.SmoothStep(Waist, 0.75f, rings[ring].Y);

        // A column is 15 degrees, so column 24 lands on column 0 and closes the bell. The
        // innermost ring has radius 0, and without Math.Max its odd columns would cross to the far
        // side.
        Vector3 Point(int column, int ring) =>
            Hair.Direction(180f * column / Pleats, 0) * new Vector3(1, 0, Flatness)
            * Math.Max(rings[ring].Radius - PleatDepth * Fold(column, ring), 0) + Vector3.Up * rings[ring].Y;

        // The normal ignores the fold, so it is the darker odd columns that make the pleats show.
        Vertex Vertex(int column, int ring, Color color, float shade) =>
            new(Point(column, ring), Hair.Direction(180f * column / Pleats, rings[ring].Lean), color.Darker(shade * Fold(column, ring)));
    }

    private static Mesh Leg()
    {
        // Distances run from the hip. Neither end closes to a radius of 0 as the shoulder does, so
        // skirt and shoe have to cover the ends.
        var (knee, ankle) = (Frame.Thigh, Frame.Thigh + Frame.Shin);
        Ring[] rings =
        [
            new(knee - 0.26f, 0.058f, Stockings), .. Tube.Joint(knee, 0.049f, Stockings), new(knee + 0.12f, 0.06f, Stockings),
            new(ankle - 0.13f, 0.042f, Stockings), new(ankle - 0.04f, 0.031f, Stockings), new(ankle + 0.02f, 0.034f, Stockings),
        ];
        return Tube.Along(Frame, Bone.RightThigh, Bone.RightFoot, sides: 9, rings);
    }

    private static Clay Shoe()
    {
        var upper = Clay.Limb(new(0, 0.105f, -0.012f), new(0, 0.036f, 0.09f), 0.05f, 0.046f)
            .With(0.02f, Clay.Limb(new(0, 0.03f, 0.09f), new(0, 0.018f, 0.185f), 0.048f, 0.018f));
        // The heel's lower end is centred on the floor with a radius of 0.019, so it would sink in
        // by that much: the cut at 0 makes the sole flat.
        return upper.With(0.02f, Clay.Limb(new(0, 0.09f, -0.028f), new(0, 0, -0.036f), 0.032f, 0.019f))
            .Within(Clay.Above(0), 0.008f).Painted(Palette.Red).At(Frame.HipReach, 0, 0).On(Bone.RightFoot);
    }
}
