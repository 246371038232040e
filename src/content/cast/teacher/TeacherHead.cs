/*
 * Builds the parts of the teacher that show her mood: face, hair, glasses, neck, collar and
 * ribbon. Sculpt varies one composed face by look, asks TeacherHair for the hair, and reduces the
 * look with WearOf to one of the first four moods for glasses and neckwear. Head and neckwear are
 * modelled around their own origins and moved onto the skeleton at the end. The numeric order of
 * TeacherLook is part of the logic, since collar and ribbon calculate with it.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>How far the teacher has come undone.</summary>
public enum TeacherLook
{
    /// <summary>
    /// The first four looks must keep the values 0 to 3 in order of growing disarray: the collar
    /// compares them with &gt;= and the ribbon multiplies by them. Looks outside that scale belong
    /// after Crazy and need an arm in WearOf.
    /// </summary>
    Happy,
    Annoyed,
    Furious,
    Crazy,

    /// <summary>Just blown up.</summary>
    Sooty,

    /// <summary>Just gassed.</summary>
    Queasy,
}

/// <summary>All of the teacher that changes with her mood: face, glasses, hair and collar.</summary>
internal static class TeacherHead
{
    private static readonly Skeleton Frame = Skeleton.Teacher;

    /// <summary>
    /// The other looks are copies of this face with some values replaced, so a change here reaches
    /// each look that doesn't override it. The skin is that of her hands in TeacherClothes.
    /// </summary>
    private static readonly Face Composed = new(TeacherClothes.Skin, Color.Hex(0x3FA877), Color.Hex(0x4A3570))
    {
        Nose = Clay.Limb(new(0, -0.022f, 0.175f), new(0, -0.036f, 0.258f), 0.025f, 0.017f)
            .With(0.02f, Clay.Egg(0.032f, 0.016f, 0.024f).At(0, -0.046f, 0.193f)),
        Bulges = [Clay.Egg(0.085f, 0.075f, 0.08f).At(0, -0.14f, 0.075f)],
        Lipstick = Color.Hex(0xD42450),
        EyeShadow = Color.Hex(0x8FB8EE),
        HasLashes = true,
        BrowRadius = 0.0115f,
    };

    public static Sculpture Sculpt(TeacherLook look)
    {
        // Crazy falls to the last arm, as it does in TeacherHair. Queasy repeats the composed
        // Bulges before adding its swollen cheeks, because setting the list replaces it and would
        // lose the chin.
        var face = look switch
        {
            TeacherLook.Happy => Composed,
            TeacherLook.Annoyed => Composed with { Skin = Color.Hex(0xFCB99C), Blush = 0.55f },
            TeacherLook.Furious => Composed with
            {
                Skin = Color.Hex(0xFA957E),
                Blush = 0.7f,
                Lipstick = Color.Hex(0xB01444),
                BrowRadius = 0.014f,
            },
            TeacherLook.Sooty => Composed with
            {
                Skin = Color.Hex(0xD2C6CC),
                EyeShadow = Color.Hex(0x7A7088),
                Lipstick = Color.Hex(0x9A8498),
                Blush = 0,
            },
            TeacherLook.Queasy => Composed with
            {
                Skin = Color.Hex(0xB4DC7C),
                EyeWhite = Color.Hex(0xF6FAD0),
                EyeShadow = Color.Hex(0x6FA860),
                Lipstick = Color.Hex(0x6C5AA8),
                Blush = 0,
                Bulges = [.. Composed.Bulges, Clay.Ball(0.09f).At(0.1f, -0.085f, 0.065f).Paired()],
            },
            _ => Composed with
            {
                Skin = Color.Hex(0xF57A70),
                Iris = Palette.Yellow,
                EyeWhite = Color.Hex(0xFFF6D0),
                EyeShadow = Color.Hex(0x7A4A9E),
                Lipstick = Color.Hex(0x7E1040),
                BrowRadius = 0.016f,
            },
        };
        var head = new Sculpture { face.Sculpt(), TeacherHair.Sculpt(look), Spectacles(WearOf(look)) };
        head.AddPair(Trim.Bead(new(0.206f, -0.088f, 0.012f), 0.021f, Palette.Paper).On(Bone.Head));
        // Takes its colour from the face, so that the neck flushes or pales with it, and is shaded
        // at the top, under the chin.
        var neck = Tube.Along(Frame, Bone.Neck, Bone.Head, 8, new(0, 0.054f, face.Skin), new(0.14f, 0.052f, face.Skin * Face.Shadow));
        var wear = WearOf(look);
        // The right half springs up from Furious on, the mirrored left half at Crazy. Through
        // WearOf a sooty teacher has both up and a queasy one neither; compared directly, Queasy
        // would count as beyond Furious.
        var neckwear = new Sculpture { Collar(wear >= TeacherLook.Furious), Collar(wear == TeacherLook.Crazy).Flipped(), Ribbon(wear) };
        // The neck isn't moved, as its tube already runs along the skeleton's bones.
        return new Sculpture { head.At(Frame.HeadCenter), neck, neckwear.At(Frame[Bone.Neck]) };
    }

    /// <summary>The mood in which her glasses and collar are as far gone as they are in a look.</summary>
    private static TeacherLook WearOf(TeacherLook look) =>
        look switch { TeacherLook.Sooty => TeacherLook.Crazy, TeacherLook.Queasy => TeacherLook.Annoyed, _ => look };

    private static Mesh Spectacles(TeacherLook look)
    {
        var half = Glasses.Half(Palette.Teal.Darker(0.12f), wire: 0.0062f, wing: 0.03f);
        // Sooty never gets here, since WearOf has turned it into Crazy, which takes the last arm.
        var (drop, roll, bend) = look switch
        {
            TeacherLook.Happy => (0, 0, 0),
            TeacherLook.Annoyed => (0.008f, 4, 0),
            TeacherLook.Furious => (0.004f, -8, 0),
            _ => (0, -7, -24),
        };
        // Bends the left half alone, before the pair is rolled as a whole: at Crazy by 14.4
        // degrees against the right half, and then both by -7.
        var frames = Trim.Join(half, half.Flipped().Placed(Vector3.Zero, Quaternion.Euler(0, 0, -bend * 0.6f)));
        return frames.Placed(new(0, -drop, 0.004f), Quaternion.Euler(0, 0, roll)).On(Bone.Head);
    }

    /// <summary>Tied, then ever more askew, then slipped to one side and half undone; round the base of the neck.</summary>
    private static Clay Ribbon(TeacherLook look)
    {
        // The look's number serves as a count of steps, so it must come from WearOf: Annoyed rolls
        // the bow by 14 degrees and Furious by 28, while Queasy taken directly would roll it by
        // 70.
        var slip = (int)look;
        var bow = Hair.Bow(Palette.Yellow).Turned(pitch: -28, roll: 14 * slip);
        var ribbon = look == TeacherLook.Crazy
            ? Hair.Bow(Palette.Yellow).Scaled(0.85f).Turned(pitch: -28, roll: 38).At(0.045f, 0.012f, -0.01f)
                .With(0.006f, Clay.Bend(new(0.045f, 0.01f, -0.006f), new(0.012f, -0.05f, 0.004f), new(0.03f, -0.115f, 0.0f), new(0.012f, 0.011f, 0.014f)))
            : bow;
        // The slip applies to the undone bow too: at Crazy it hangs 0.024 lower and 0.027 further
        // forward than when tied.
        return ribbon.Painted(Palette.Yellow).At(0, -0.032f - 0.008f * slip, 0.122f + 0.009f * slip).On(Bone.Chest).Detailed(3);
    }

    /// <summary>The right half of a starched collar, folded down or sprung up; round the base of the neck.</summary>
    private static Mesh Collar(bool isSprung)
    {
        const int Columns = 6;
        // Three rows of faces need four rows of vertices: from beneath the flap out to its edge,
        // up to the fold and down inside against the neck.
        return Trim.Patch(Columns, 3, Vertex).On(Bone.Chest);

        Vertex Vertex(int column, int row)
        {
            // Runs from 0 at the back of the neck to 1 at the throat. Without the cast the integer
            // division would give 1 for all columns but the last.
            var front = 1 - (float)column / Columns;
            // Zero at the back, about 0.35 halfway and 1 in front, so a sprung half still meets a
            // folded one behind the neck.
            var spring = isSprung ? front * MathF.Sqrt(front) : 0;
            var fold = new Vector2(0.072f, 0.045f - 0.03f * front * front);
            var folded = new Vector2(0.125f + 0.035f * front * front, -0.014f - 0.03f * front);
            // Sections are a distance from the neck's axis and a height. At column 0 the underside
            // starts on the fold itself, so that it meets the upper side along the back.
            var (section, lean) = row switch
            {
                0 => (column == 0 ? fold : new(0.07f, -0.02f), -20),
                1 => (Vector2.Lerp(folded, new(0.21f, 0.085f), spring), 35),
                2 => (fold, 60),
                _ => (new(0.04f, 0.02f), 90),
            };
            // The back stays at 180 degrees in each row. In front the flap's edge stops at 26
            // degrees, which opens the V between the collar points, or at 56 when sprung.
            var around = float.Lerp(180, (row == 1 ? 26 : 0) + (isSprung ? 30 : 0), front);
            var color = row is 0 or 3 ? Palette.Paper.Darker(0.15f) : Palette.Paper;
            return new(Hair.Direction(around, 0) * section.X + Vector3.Up * section.Y, Hair.Direction(around, lean), color);
        }
    }
}
