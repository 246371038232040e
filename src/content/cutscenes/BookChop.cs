/*
 * Stages the cutscene in which the furious teacher chops at a pile of books, hurts her hand and
 * sees the table collapse. Build places her, the pile and two table halves, and hangs camera,
 * sounds, effects and jolts on a shared set of times. Perform supplies her movement as a chain of
 * poses with lengths of their own. Nothing links the two but arithmetic, so a change of timing in
 * one has to be matched in the other.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>She shows what she will do to the culprit on a pile of books. The books win, but the table does not.</summary>
public static class BookChop
{
    /// <summary>
    /// Taken from the enum member's name, so that renaming the member carries over here or fails to
    /// compile.
    /// </summary>
    public const string Key = nameof(CutsceneNameState2.CutsceneTeacherKarate);

    /// <summary>
    /// Moments in seconds from the start, except Seconds, which is the length of the whole scene.
    /// Perform reaches the same moments by adding up its steps.
    /// </summary>
    private const float Crane = 1.1f, Leap = 2.2f, Chop = 2.9f, Pain = 4.3f, Collapse = 5.6f, Seconds = 7;
    /// <summary>
    /// PileHeight isn't measured from the books: with another number or scale of them it must be
    /// set anew, or hand and dust will miss the top of the pile.
    /// </summary>
    private const float TableHeight = 0.62f, PileHeight = 0.4f;

    /// <summary>
    /// The table stands 0.65 in front of her. Moving it or her also calls for a new reach of the
    /// planted arm in Perform.
    /// </summary>
    private static readonly Vector3 Table = new(0.12f, 0, -3.2f);

    public static SceneObject Build()
    {
        var teacher = Figures.Teacher(TeacherLook.Furious).At(0, 0, -3.85f);
        // At 1.02 above the floor, where the dust flies when she strikes.
        var top = Table + Vector3.Up * (TableHeight + PileHeight);
        var pile = Stationery.BookPile(5, seed: 2).Scaled(1.6f).ToObject("Pile").At(Table + Vector3.Up * TableHeight);
        // The pile's route is relative to where it rests. It stays until 5.85, a quarter of a
        // second after the table gives way, then falls by the table's height and so ends on the
        // floor.
        var scene = new CutScene(Key, Seconds).Plays(teacher, (0, Perform()))
            .Moves(pile, Route.From(Spot.Rest).Wait(Collapse + 0.25f).To(Vector3.Down * TableHeight, 0.45f, Ease.OutBounce));
        foreach (var side in (int[])[1, -1])
        {
            // The sign of side mirrors both shift and turn, so the halves tip outwards, away from
            // each other.
            var fallen = new Spot(new(0.25f * side, 0.03f, 0), new(0, 0, -88 * side));
            scene.Moves(HalfTable(side), Route.From(Spot.Rest).Wait(Collapse).To(fallen, 0.5f, Ease.OutBounce));
        }

        // The cut at Chop + 0.4 comes at 3.3, just as she stops holding the blow and begins to
        // look at her hand.
        return scene
            .Shot(0, new(new(0, 1.2f, -0.9f), new(0, 1.2f, -3.8f), 50), new(new(0, 1.2f, -1.3f), new(0, 1.35f, -3.8f)))
            .Shot(Crane, new(new(0.4f, 1.1f, -1.8f), new(0, 1.5f, -3.8f), 52), new(new(-0.5f, 1.1f, -1.9f), new(0, 1.6f, -3.8f), 52))
            .Shot(Leap, new(new(0, 1.3f, -0.9f), new(0, 1.65f, -3.8f), 52), new(new(0, 1.3f, -1.3f), new(0, 1.2f, -3.8f)), Ease.InCubic)
            .Shot(Chop + 0.4f, new(new(0.3f, 1.35f, -1.6f), new(0, 1.35f, -3.6f), 40), new(new(0.2f, 1.4f, -2), new(0, 1.45f, -3.6f), 38))
            .Shot(Pain, new(new(-0.2f, 1.2f, -0.8f), new(0, 1.35f, -3.8f), 50), new(new(0, 1.05f, -0.8f), new(0, 0.95f, -3.8f), 54))
            .Sound(0.05f, "sfx_gong").Sound(Crane, "sfx_throw").Sound(Chop - 0.4f, "sfx_kiai").Sound(Chop, "sfx_itemcollided")
            .Sound(Chop + 0.6f, "sfx_creak").Sound(Pain, "sfx_teacherscare").Sound(Collapse, "sfx_pop").Sound(Collapse + 0.2f, "sfx_thud")
            .Sound(Collapse + 0.5f, "sfx_fanfare")
            .Effect(Chop, "VFX_Dust_Impact", top, scale: 1.4f)
            .Effect(Collapse + 0.2f, "VFX_Dust_Impact", Table + Vector3.Up * 0.1f, scale: 2.5f)
            .Jolt(Chop, 4).Jolt(Pain, 1.5f).Jolt(Collapse + 0.2f, 2)
            .Build();
    }

    private static Clip Perform()
    {
        var blade = HandsUp with { Wrist = new(0.4f, 0.9f, -0.1f), Hand = HandShape.Flat, Palm = new(-1, 0, 0) };
        var soaring = Karate.Crane with
        {
            Place = new(0, 0.6f, 0),
            Trunk = new(-10, 14, 0),
            RightArm = blade,
            LeftArm = Pointing.Moved(0.2f, -0.3f, -0.1f),
            Legs = Tucked,
            Face = Expression.Shout,
        };
        // The arm is planted at a fixed point, 0.07 above the books, so the hand stays there while
        // the hips sink.
        var landed = Karate.Landed with
        {
            Stretch = 0,
            Hips = new(0, -0.14f, 0.04f),
            RightArm = Arm.Planted(0.14f, TableHeight + PileHeight + 0.07f, 0.5f)
                .With(HandShape.Flat, fingers: new(-0.2f, 0, 1), palm: new(-1, 0, 0)).ElbowTo(1, -0.4f, -0.4f),
            Face = Screwed,
        };
        // This pose and welling derive from landed, which keeps her hand on the pile until the
        // pain breaks out in howling.
        var checking = landed.Plus(head: new(16, 0, 0)) with { Gaze = new(0, -20), Face = Blank };
        var welling = landed with { Shrug = 1, Face = Expression.Worry with { Teeth = 1, Width = 1, Pop = 1, Pupils = 0.3f } };
        var howling = new Pose
        {
            Trunk = new(-8, 0, 8),
            Head = new(-14, 0, 10),
            RightArm = HandsUp,
            LeftArm = OnHeart,
            LeftLeg = Tiptoe,
            RightLeg = KneeUp with { Splay = 50, Outward = 0.2f },
            Face = Howl,
        };
        // Rocking between this and howling lifts her 0.35 off the floor and back, which makes the
        // hops.
        var hopping = howling with { Place = new(0, 0.35f, 0), Stretch = 0.1f, RightArm = FlungOut.Moved(0, -0.3f, 0.2f) };
        var agog = new Pose { Trunk = new(14, 0, 0), Head = new(16, 0, 0), Arms = Paws, Legs = KnockKneed, Face = Expression.Ooh };
        var proud = Manner.Annoyed.Stand with { RightArm = FistUp, Head = new(-8, 0, -8), Face = Expression.Grin with { Scowl = -0.8f } };
        // The lengths add up to the constants above: 1.1 when she rises into the crane, 2.9 at the
        // end of the snap into landed, 4.3 when howling begins, 5.6 when the hops end and the
        // table breaks, and 7 at the close. Rock's last number is its whole length, not that of
        // one swing. To lengthen a step, shorten another before the next of these moments, or
        // sound, dust and camera will miss her movement.
        return Act.From(Karate.Attention).Hold(0.15f).To(Karate.Bow with { Trunk = new(12, 0, 0) }, 0.3f).Hold(0.15f)
            .To(Karate.Attention, 0.25f)
            .To(Karate.Gathered, 0.25f).Overshoot(Karate.Crane, 0.35f)
            .Rock(Karate.Crane.Plus(head: new(0, 0, 10)) with { Shrug = 1 }, 1, 0.6f)
            .To(Karate.Gathered, 0.2f).To(soaring, 0.4f, Ease.OutCubic).Hold(0.13f).Snap(landed, 0.12f).Hold(0.4f)
            .To(checking, 0.15f).Hold(0.25f).To(welling, 0.15f).Rock(welling.Plus(head: new(0, 4, 2)), 5, 0.45f)
            .Overshoot(howling, 0.15f).Rock(hopping, 4, 1.15f).Overshoot(agog, 0.2f).Hold(0.3f).Overshoot(proud, 0.25f)
            .Rock(proud with { RightArm = FistUp.Moved(0.03f, 0.03f, 0) }, 6, 0.65f).Once("Chop");
    }

    /// <summary>Its origin is at the foot of its legs, which it tips over.</summary>
    private static SceneObject HalfTable(int side) => Group(
            Box(0.42f, 0.06f, 0.46f, Paints.Oak).At(-0.13f, TableHeight - 0.06f, 0),
            Box(0.07f, TableHeight - 0.06f, 0.38f, Paints.Walnut))
        .Scaled(side, 1, 1).ToObject($"HalfTable {side}").At(Table + Vector3.Right * 0.34f * side);
}
