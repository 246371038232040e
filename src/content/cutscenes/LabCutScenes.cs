/*
 * Builds four gags for the lab: an overflowing beaker, a burner that goes off in her face, a slap
 * with a rubber glove and a kick through a tower of beakers. Each builder fixes its key moments as
 * constants, joins poses into clips whose durations add up to those moments, and sets props,
 * camera, sounds and effects on the same clock. Props are placed from HerPlace and OnTrolley, but
 * the camera positions are plain numbers, so moving either place means framing the shots again.
 * The helpers at the end model the froth, the glove and the trolley in code.
 */
using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The teacher's gags in the lab, at the trolley in front of the board. In a good mood her experiments go wrong on her; in a bad
/// one she takes it out on the glassware.
/// </summary>
public static class LabCutScenes
{
    /// <summary>
    /// All four keys are names of enum-like members taken as text, so they change if those members
    /// are renamed. A new scene's key also has to be put into Keys.
    /// </summary>
    public const string FoamKey = nameof(CutsceneNameChemistryState1.CutScene_008A);
    public const string SmokeKey = nameof(CutsceneNameChemistryState1.CutScene_010A_Timeline);
    public const string GloveKey = nameof(CutsceneNameChemistryState2.CutsceneTeacherSlapChemistry);
    public const string BeakersKey = nameof(CutsceneNameChemistryState2.CutsceneTeacherKarateChemistry);

    /// <summary>They play only in the lab.</summary>
    public static IReadOnlyList<string> Keys { get; } = [FoamKey, SmokeKey, GloveKey, BeakersKey];

    /// <summary>
    /// She stands 0.65 behind the trolley, which is between her and the camera. Dressed puts her
    /// here, and Beakers then moves her to the side.
    /// </summary>
    private static readonly Vector3 HerPlace = new(0, 0, -3.75f), Trolley = new(0, 0, -3.1f);
    /// <summary>
    /// The height of the top surface: the board is 0.04 thick and set 0.04 lower. Props stand on it
    /// through OnTrolley.
    /// </summary>
    private const float TrolleyHeight = 0.82f;

    private static Vector3 OnTrolley => Trolley + Vector3.Up * TrolleyHeight;

    /// <summary>She pours one flask into another; it foams up and over, and over her.</summary>
    public static SceneObject Foam()
    {
        // The act below reaches Pour by plain numbers, 0.4 + 0.5 + 0.3 = 1.2, and from there takes
        // its rocking times from these constants. Moving Pour therefore means changing those first
        // three durations as well.
        const float Pour = 1.2f, Froth = 2.4f, Overflow = 3.4f, Seconds = 7;
        var teacher = Dressed(TeacherLook.Happy);
        var figure = teacher.Require<Figure>();
        var flask = Glassware.Flask(Glassware.Brew, 1.2f).ToObject("Poured");
        // Held by the hand bone, so the flask follows the arm through every pose. The roll lays it
        // on its side for pouring.
        figure[Bone.RightHand].Holding(flask.At(0, -0.06f, 0.06f).Turned(roll: 90));
        var beaker = Glassware.Beaker(Glassware.Potion, 1.4f).ToObject("Beaker").At(OnTrolley);
        var rim = OnTrolley + Vector3.Up * 0.22f;
        var crown = FoamHeap(Glassware.Potion, seed: 1).ToObject("Foam").At(rim);
        // The heap swells for 0.8 seconds, then bursts to full size in what is left before
        // Overflow: 3.4 - 2.4 - 0.8 = 0.2. Froth and Overflow must stay more than 0.8 apart or
        // that step has no time. The closing wait outlasts the scene.
        var rising = Route.From(new Spot(Size: 0.15f)).Wait(Froth)
            .To(new Spot(Vector3.Up * 0.02f, Size: 0.9f), 0.8f, Ease.OutBack)
            .To(new Spot(Vector3.Up * 0.08f, Size: 1.7f), Overflow - Froth - 0.8f, Ease.OutElastic).Wait(Seconds);
        var spill = Spill(Glassware.Potion).ToObject("Spill").At(OnTrolley);
        var spreading = Route.From(new Spot(Size: 0.3f)).Wait(Overflow).To(new Spot(Size: 1), 0.9f, Ease.OutQuad).Wait(Seconds);

        // What comes up out of the beaker at the pop lands on her head.
        var skull = figure.Skeleton.HeadCenter - figure.Skeleton[Bone.Head];
        // The head bone's children are placed from the bone itself, so the vector from bone to
        // head centre is taken first and the froth set a little above and in front of that.
        var topping = FoamHeap(Glassware.Potion, seed: 4).Scaled(1.7f).ToObject("FoamOnHer").At(skull + new Vector3(0, 0.15f, 0.07f));
        figure[Bone.Head].Holding(topping);
        var dollop = FoamHeap(Glassware.Potion, seed: 9).Scaled(0.8f).ToObject("Dollop").At(rim);
        // A route's spots are offsets from where the object was placed, hence the subtraction of
        // the rim. From a rim at height 1.04 to 2.15 over her place gives a rise of 1.11 and 0.65
        // back toward her.
        var thrown = Route.From(Spot.Rest).Wait(Overflow)
            .To(new Spot(HerPlace + Vector3.Up * 2.15f - rim, new(0, 0, 200)), 0.45f, Ease.OutQuad, arc: 0.5f);

        var proud = Manner.Happy.Stand with { RightArm = FistUp.Moved(0.05f, 0.1f, 0.1f), Face = Expression.Smug };
        var pouring = Manner.Happy.Stand with
        {
            Trunk = new(14, 0, 0),
            RightArm = Arm.Free(0.22f, 0.28f, 0.55f).With(HandShape.Fist, palm: new(-1, 0, 0)).ElbowTo(1, -0.5f, 0),
            LeftArm = Manner.OnHip,
            Face = Expression.Focused,
        };
        // Built on the pouring pose, so her right arm keeps the flask tipped while the rest of her
        // recoils.
        var alarmed = pouring with { Trunk = new(-8, 0, 0), LeftArm = HandsUp, Face = Expression.Shock, Gaze = new(0, -20) };
        var sheepish = Manner.Happy.Stand with { Arms = HandsUp.Moved(-0.1f, -0.2f, 0), Head = new(-6, 0, 12), Face = Expression.Grin };
        // As if it had all been meant: a bow to the class, one hand flourished, with the froth still on her head.
        var bowing = Manner.Happy.Stand with
        {
            Hips = new(0, -0.02f, -0.1f),
            Pelvis = new(10, 0, 0),
            Trunk = new(30, 0, 0),
            Head = new(-8, 0, 0),
            RightArm = FlungOut.Moved(0, -0.2f, 0.25f) with { Hand = HandShape.Flat },
            LeftArm = OnHeart,
            LeftLeg = new(0.02f, Forward: -0.12f, Splay: 10),
            Face = Expression.Grin with { Lids = 0.7f },
        };
        // The parts add up to 6.6 seconds, inside the scene's 7. The bow is held until 6.0, which
        // is when the last ting at Overflow + 2.6 sounds and the toothy grin begins.
        var act = Act.From(Manner.Happy.Stand).Overshoot(proud, 0.4f).Hold(0.5f).To(pouring, 0.3f).Rock(pouring.Plus(trunk: new(6, 0, 0)), 3, Froth - Pour)
            .Overshoot(alarmed, 0.2f).Rock(alarmed.Plus(hips: new(0, 0, -0.06f)), 2, Overflow - Froth).To(sheepish, 0.4f).Rock(sheepish.Plus(head: new(0, 0, -20)), 3, 1.1f)
            .To(bowing, 0.4f, Ease.OutBack).Hold(0.5f).Settle(sheepish with { Face = Expression.Grin with { Teeth = 1 } }, 0.4f).Hold(0.2f)
            .Once("Foam");

        // The dollop lands 0.45 after Overflow, and at that moment it is hidden and the froth on
        // her head shown. The two times and the flight's length must stay equal, or there will be
        // two heaps or none.
        return new CutScene(FoamKey, Seconds)
            .Plays(teacher, (0, act)).Moves(crown, rising).Shows(beaker).Shows(crown, from: Froth)
            .Moves(spill, spreading).Shows(spill, from: Overflow).Moves(dollop, thrown).Shows(dollop, from: Overflow, until: Overflow + 0.45f)
            .Shows(topping, from: Overflow + 0.45f)
            .Effect(Froth, "VFX_Chemistry_Fizz", rim, scale: 0.4f, until: Overflow + 1.5f)
            .Shot(0, new(new(0, 1.45f, -1.2f), new(0, 1.4f, -3.6f), 45), new(new(0.2f, 1.4f, -1.6f), new(0, 1.3f, -3.5f), 42))
            .Shot(Pour, new(new(0.8f, 1.55f, -1.8f), new(0, 1.2f, -3.3f), 40), new(new(0.6f, 1.5f, -2), new(0, 1.15f, -3.2f), 36))
            .Shot(Overflow, new(new(0, 1.4f, -1.4f), new(0, 1.2f, -3.5f), 50), new(new(-0.2f, 1.35f, -1.2f), new(0, 1.35f, -3.6f), 46))
            .Sound(0.3f, "sfx_ting").Sound(Pour, "sfx_lab_pour").Sound(Froth, "sfx_lab_fizz").Sound(Overflow, "sfx_pop").Sound(Overflow + 0.4f, "sfx_gurgle")
            .Sound(Overflow + 1.2f, "sfx_studentlaugh").Sound(Overflow + 2.6f, "sfx_ting")
            .Effect(Overflow, "VFX_Dust_Impact", OnTrolley + Vector3.Up * 0.3f, scale: 1.2f)
            .Jolt(Overflow, 1.5f)
            .Shows(Table()).Build();
    }

    /// <summary>She lights the burner under a flask, which puffs up a cloud; she steps out of it sooty, and gives a thumbs up.</summary>
    public static SceneObject Smoke()
    {
        const float Light = 1.3f, Puff = 2.8f, Out = 3.1f, Seconds = 7;
        // Two whole figures stand in the same place, and one is exchanged for the other at Out,
        // 0.3 seconds after the puff, while the dust is about them.
        var (clean, sooty) = (Dressed(TeacherLook.Happy), Dressed(TeacherLook.Sooty));
        sooty.Name = "SootyTeacher";
        var setUp = Glassware.OnTheBoil(Glassware.Tonic).ToObject("Experiment").At(OnTrolley);
        var leaning = Manner.Happy.Stand with
        {
            Trunk = new(22, 0, 0),
            Head = new(10, 0, 0),
            RightArm = Arm.Free(0.18f, 0.05f, 0.62f).With(HandShape.Point, palm: new(-1, 0, 0)).ElbowTo(1, -0.6f, 0),
            LeftArm = Manner.OnHip,
            Face = Expression.Focused,
        };
        // Thrown back by 0.25. The cough and the thumbs up keep the same place, so she does not
        // slide between poses, and the second dust effect is set there too.
        var blown = Manner.Happy.Stand with { Place = new(0, 0, -0.25f), Trunk = new(-16, 0, 0), Head = new(-20, 0, 0), Arms = FlungOut, Face = Expression.Shock };
        var cough = blown with { Place = new(0, 0, -0.25f), Trunk = new(18, 0, 0), RightArm = OnMouth, LeftArm = Limp, Face = Screwed };
        var thumbs = Manner.Happy.Stand with { Place = new(0, 0, -0.25f), RightArm = FistUp, LeftArm = Manner.OnHip, Face = Expression.Grin with { Teeth = 1 } };
        // Reaches Light at 0.6 + 0.7 = 1.3 and Puff at 2.8. The last hold runs on past Out, so the
        // clean figure is still in the blown pose when she is hidden.
        var before = Act.From(Manner.Happy.Stand).To(leaning, 0.6f).Hold(Light - 0.6f).Rock(leaning.Plus(head: new(0, 0, 6)), 2, Puff - Light)
            .Snap(blown, 0.15f).Hold(1).Once("Lighting");
        // Starts in the pose the clean figure ends in, and 0.1 seconds before Out, with a hold of
        // the same 0.1. At the exchange both figures therefore match, and the cough begins just as
        // the sooty one appears.
        var after = Act.From(blown).Hold(0.1f).To(cough, 0.25f).Rock(cough.Plus(trunk: new(10, 0, 0)), 3, 1.2f).Overshoot(thumbs, 0.3f)
            .Rock(thumbs.Plus(head: new(-4, 0, 10)) with { Stretch = 0.03f }, 2, 1.2f).Hold(0.3f).Once("Sooty");

        return new CutScene(SmokeKey, Seconds)
            .Plays(clean, (0, before)).Plays(sooty, (Out - 0.1f, after)).Shows(clean, until: Out).Shows(sooty, from: Out).Shows(setUp)
            .Shot(0, new(new(0.6f, 1.5f, -1.4f), new(0, 1.2f, -3.4f), 44), new(new(0.4f, 1.4f, -1.8f), new(0, 1.15f, -3.3f), 40))
            .Shot(Puff, new(new(0, 1.5f, -1), new(0, 1.3f, -3.5f), 52), new(new(0, 1.45f, -1.3f), new(0, 1.35f, -3.7f), 46))
            .Sound(Light, "sfx_lab_flame").Sound(Light + 0.5f, "sfx_lab_bubbling").Sound(Puff, "sfx_lab_poof").Sounds("sfx_grunt", Out + 0.3f, Out + 0.7f)
            .Sound(Out + 1.5f, "sfx_ting")
            .Effect(Puff, "VFX_Dust_Impact", OnTrolley + Vector3.Up * 0.3f, scale: 3)
            .Effect(Puff + 0.15f, "VFX_Dust_Impact", HerPlace + new Vector3(0, 1.3f, -0.25f), scale: 3.4f)
            .Effect(Out + 0.5f, "VFX_Smoke", HerPlace + new Vector3(0.1f, 2.2f, -0.6f), scale: 0.5f)
            .Jolt(Puff, 3)
            .Shows(Table()).Build();
    }

    /// <summary>She snaps on a rubber glove, finger by finger, and brings it down on the culprit.</summary>
    public static SceneObject Glove()
    {
        const float Snap = 1.6f, Slap = 3.4f, Seconds = 6;
        var teacher = Dressed(TeacherLook.Furious);
        // The glove is a mesh weighted to her own bones, so wearing it is enough for it to follow
        // hand and fingers in every clip.
        teacher.Require<Figure>().Wear("RubberGlove", RubberGlove.Value);
        var snapping = Manner.Furious.Stand with
        {
            RightArm = Arm.Free(0.25f, 0.3f, 0.45f).With(HandShape.Splayed, palm: new(0, 0, 1)).ElbowTo(1, -0.5f, 0),
            LeftArm = Arm.Free(0.05f, 0.28f, 0.5f).With(HandShape.Claw, palm: new(0, 0, -1)).ElbowTo(1, -0.5f, 0),
            Face = Expression.Manic,
        };
        var wiggling = snapping with { RightArm = snapping.RightArm.Moved(0.02f, 0.08f, 0.04f), Face = Expression.Smug };
        // 0.5 to raise the hand and 1.1 of wiggling end at Snap, 1.6; three squeaks fall within
        // that time. After the hold the clip is over at 1.9, and the slap's clip follows at 2.2.
        var act = Act.From(Manner.Furious.Stand).To(snapping, 0.5f).Rock(wiggling, 4, Snap - 0.5f).Hold(0.3f).Once("Glove");

        // Afterwards she shows the class the glove that did it, and blows on its fingertips.
        var showing = Manner.Furious.Stand with
        {
            RightArm = Arm.Free(0.2f, 0.5f, 0.3f).With(HandShape.Splayed, palm: new(0, 0, 1)).ElbowTo(1, -0.6f, 0),
            LeftArm = Manner.OnHip,
            Head = new(0, -12, 6),
            Face = Expression.Smug,
        };
        var blowing = showing with
        {
            RightArm = Arm.Free(-0.12f, 0.48f, 0.5f).With(HandShape.Relaxed, fingers: new(0, 1, 0.2f), palm: new(0, 0, -1)).ElbowTo(1, -0.8f, 0),
            Head = new(-6, 10, 0),
            Face = Expression.Ooh,
        };
        // She starts to blow 0.9 seconds in, after 0.3 of showing and 0.6 of rocking; the squeak
        // at Gloat + 0.9 is set to that.
        var gloating = Act.From(Manner.Furious.Stand).Overshoot(showing, 0.3f).Rock(showing.Plus(head: new(0, 8, 0)), 2, 0.6f)
            .To(blowing, 0.3f).Hold(0.4f).Overshoot(showing with { Face = Expression.Grin with { Squint = 0.7f } }, 0.3f).Hold(1).Once("ShowGlove");
        const float Gloat = Slap + 0.9f;

        // The slap's clip is started 1.2 seconds ahead of Slap, the moment given to the blow's
        // sound, hit effect and big jolt. A change to that clip's wind-up has to be carried into
        // this lead and into the shot that begins with it.
        return new CutScene(GloveKey, Seconds)
            .Plays(teacher, (0, act), (Slap - 1.2f, TeacherWrath.Slap(Manner.Furious)), (Gloat, gloating))
            .Shot(0, new(new(0.3f, 1.55f, -2.4f), new(0.1f, 1.55f, -3.7f), 38), new(new(0.2f, 1.55f, -2.6f), new(0.15f, 1.5f, -3.7f), 34))
            .Shot(Slap - 1.2f, new(new(0.1f, 1.45f, -2.4f), new(0, 1.6f, -3.7f), 62), new(new(0.05f, 1.45f, -2.6f), new(0, 1.55f, -3.7f), 66), Ease.InCubic)
            .Shot(Slap + 0.2f, new(new(-0.6f, 1.1f, -2.5f), new(0.4f, 1.9f, -3.2f), 70), new(new(-0.7f, 0.8f, -2.2f), new(0.3f, 2.2f, -3.1f), 70))
            .Shot(Gloat, new(new(0.3f, 1.55f, -2.3f), new(0.05f, 1.55f, -3.7f), 44), new(new(0.2f, 1.6f, -2.5f), new(0.05f, 1.65f, -3.7f), 40))
            .Sounds("sfx_squeak_up", 0.7f, 1.05f, 1.4f).Sound(Snap, "sfx_teacherslap").Sound(Snap + 0.6f, "sfx_cackle")
            .Sound(Slap, "sfx_teacherslap").Sound(Slap + 0.05f, "sfx_hit").Sound(Slap + 0.6f, "sfx_lab_clink")
            .Sound(Gloat + 0.9f, "sfx_squeak_down").Sound(Gloat + 1.3f, "sfx_cackle")
            .Effect(Slap, "VFX_Hit", new(0, 1.45f, -2.95f), scale: 1.2f)
            .Jolt(Snap, 0.8f).Jolt(Slap, 6)
            .Build();
    }

    /// <summary>
    /// A tower of beakers on the trolley, and her flying kick through it. She strikes the crane to show off, and has to hop to keep
    /// it.
    /// </summary>
    public static SceneObject Beakers()
    {
        const float Bow = 0.3f, Kick = 2.1f, Seconds = 7;
        // The new place replaces the one Dressed gave her: 1.1 to the side of the trolley, turned
        // to face along the board so that the kick goes through the tower.
        var teacher = Dressed(TeacherLook.Furious).At(HerPlace + new Vector3(-1.1f, 0, 0.15f)).Turned(yaw: 90);
        // Kept in a variable because its length decides when ShowingOff begins: 0.9 plus the kick.
        var kick = TeacherWrath.Kick(Manner.Furious);
        // The scene is held so that the loop can add a movement for each beaker. Moves changes the
        // scene itself, which is why its result can be ignored there.
        var scene = new CutScene(BeakersKey, Seconds).Plays(teacher, (0, Act.From(Karate.Attention).Hold(Bow)
            .To(Karate.Bow, 0.35f).Hold(0.2f).To(Karate.Attention, 0.3f).Once("Bow")), (Kick - 1.2f, kick),
            (Kick - 1.2f + kick.Length, ShowingOff()));
        // One colour for each place in the tower, picked by index, so a larger tower needs more
        // colours or the loop fails. The rows hold three, two and one; the upper ones are shifted
        // by half the 0.17 spacing, over the gaps below.
        var colors = (Color[])[Glassware.Potion, Glassware.Brew, Glassware.Tonic, Glassware.Elixir, Glassware.Potion, Glassware.Brew];
        (int Row, float Across)[] tower = [(0, -0.17f), (0, 0), (0, 0.17f), (1, -0.085f), (1, 0.085f), (2, 0)];
        foreach (var (beaker, index) in tower.Select((spot, index) => (spot, index)))
        {
            // A row is 0.2 high, so the top beaker, in row 2, starts at 0.82 + 0.4 = 1.22.
            var start = OnTrolley + new Vector3(beaker.Across, beaker.Row * 0.2f, 0);
            var thing = Glassware.Beaker(colors[index], 1.2f).ToObject($"Beaker {index}").At(start);
            // Along the board, where nothing stands between them and the floor, and where the camera follows them.
            var flight = new Vector3(0.9f + 0.28f * index, -start.Y + 0.05f, 0.25f - Paints.Whim(index, 7) * 0.6f);
            // The flight takes off the starting height and adds 0.05, so whatever the row a beaker
            // ends just above the floor: -1.17 for the top one. Distance grows with the index,
            // from 0.9 to 2.3, and the spin runs from -500 to 500, so that they scatter. They land
            // at 2.8, just before the second dust and jolt.
            scene.Moves(thing, Route.From(Spot.Rest).Wait(Kick).To(new Spot(flight, new(200 * index - 500, 90 * index, 240)), 0.7f, Ease.OutQuad, arc: 0.6f));
        }

        // The third shot cuts in 0.1 seconds after the kick and looks back along the board from
        // the far side, so the beakers fly toward the camera.
        return scene
            .Shot(0, new(new(0.5f, 1.3f, -1.3f), new(-0.6f, 1.05f, -3.5f), 55), new(new(0.4f, 1.25f, -1.5f), new(-0.5f, 1, -3.45f), 52))
            .Shot(Kick - 0.5f, new(new(0.35f, 1.25f, -1.6f), new(-0.45f, 1, -3.3f), 50), new(new(0.45f, 1.15f, -1.8f), new(-0.3f, 0.95f, -3.2f), 46), Ease.InCubic)
            .Shot(Kick + 0.1f, new(new(3.3f, 1.3f, -3.55f), new(0.3f, 0.8f, -3.25f), 48), new(new(3.1f, 1.1f, -3.5f), new(0.8f, 0.4f, -3.25f), 50))
            // Down the aisle along the board, clear of the trolley and of the class, over the wreck to her whole figure.
            .Shot(Kick + 1.5f, new(new(3.0f, 1.25f, -3.45f), new(-1.0f, 1.15f, -3.6f), 40), new(new(2.75f, 1.3f, -3.47f), new(-1.0f, 1.22f, -3.6f), 38))
            .Sound(0.05f, "sfx_gong").Sound(Kick - 0.3f, "sfx_kiai").Sound(Kick, "sfx_hit").Sounds("sfx_lab_clink", Kick + 0.05f, Kick + 0.3f, Kick + 0.55f)
            .Sound(Kick + 0.8f, "sfx_lab_poof").Sound(Kick + 2, "sfx_fanfare")
            .Effect(Kick, "VFX_Dust_Impact", OnTrolley + Vector3.Up * 0.2f, scale: 1.8f)
            .Effect(Kick + 0.75f, "VFX_Dust_Impact", OnTrolley + new Vector3(1.4f, -0.7f, 0), scale: 2.5f)
            .Jolt(Kick, 4).Jolt(Kick + 0.75f, 2)
            .Shows(Table()).Build();
    }

    /// <summary>The crane, held for the class with her nose in the air, until it wobbles and she hops on her one foot to save it.</summary>
    private static Clip ShowingOff()
    {
        var smug = Manner.Furious.Stand with { Face = Expression.Smug };
        var crane = Karate.Crane with { Head = new(-10, 0, 0), Face = Expression.Smug with { Lids = 0.7f } };
        // Each hop is two moves, up with OutQuad and down with InQuad, so that she slows at the
        // top and speeds up as she falls. The tilt goes from 7 to -10 and back to 5 before she
        // settles upright.
        return Act.From(smug).Overshoot(crane, 0.35f).Hold(0.4f).To(crane with { Spin = new(0, 0, 7) }, 0.3f)
            .To(crane with { Spin = new(0, 0, -10), Face = Expression.Worry }, 0.4f)
            .To(crane with { Place = new(0, 0.12f, 0), Spin = new(0, 0, -5), Face = Expression.Shock }, 0.15f, Ease.OutQuad)
            .To(crane with { Spin = new(0, 0, 5), Face = Expression.Shock }, 0.15f, Ease.InQuad)
            .To(crane with { Place = new(0, 0.1f, 0), Face = Expression.Worry }, 0.14f, Ease.OutQuad).To(crane, 0.14f, Ease.InQuad)
            .Settle(crane, 0.3f).Hold(0.4f).Once("ShowingOff");
    }

    /// <summary>A heap of bubbles, a big one in the middle and smaller ones round and on top of it, lumpy as froth is.</summary>
    private static Prop FoamHeap(Color liquid, int seed)
    {
        var (froth, shade) = (liquid.Lighter(0.62f), liquid.Lighter(0.4f));
        return Group(
            Ball(0.07f, froth, sides: 12).At(0, 0.045f, 0),
            Many(7, i =>
            {
                var size = 0.038f + 0.02f * Paints.Whim(i, seed);
                // Each bubble is moved out first and turned afterwards, which swings it round the
                // heap's middle; the other way about they would pile up on one side. Seven steps
                // of 51 degrees make 357, nearly a full ring, and the seed turns the whole ring so
                // that heaps do not look alike. Bubbles 0, 3 and 6 take the darker shade.
                return Ball(size, i % 3 == 0 ? shade : froth, sides: 8).At(0.062f, 0.015f + 0.03f * Paints.Whim(seed, i), 0).Turned(yaw: i * 51 + seed * 13);
            }),
            Many(3, i => Ball(0.034f + 0.01f * Paints.Whim(i, seed + 2), froth, sides: 8).At(0.03f, 0.1f + 0.012f * i, 0).Turned(yaw: i * 120 + seed * 40)))
            .MadeOf(Material.Inked);
    }

    /// <summary>Froth run down the beaker's sides and spread over the trolley's top round it.</summary>
    private static Prop Spill(Color liquid)
    {
        var froth = liquid.Lighter(0.62f);
        // One flattened ball makes the pool, five tall ones at 72 degrees apart the runs down the
        // beaker, and four low ones the ragged edge. All are built round the origin, so the scene
        // can spread the spill by scaling it.
        return Group(
            Ball(0.19f, froth, sides: 14).Scaled(1, 0.12f, 0.85f).At(0.02f, 0.012f, 0),
            Many(5, i => Ball(0.032f, froth, sides: 8).Scaled(1, 2.6f, 0.8f).At(0.088f, 0.1f + 0.04f * Paints.Whim(i, 3), 0).Turned(yaw: i * 72 + 20)),
            Many(4, i => Ball(0.05f, froth, sides: 8).Scaled(1, 0.45f, 1).At(0.2f + 0.05f * Paints.Whim(i, 5), 0.02f, 0).Turned(yaw: i * 90 + 35)))
            .MadeOf(Material.Inked);
    }

    /// <summary>
    /// Sculpted when the glove scene first asks for it, and the same mesh is handed out after that.
    /// </summary>
    private static readonly Lazy<Mesh> RubberGlove = new(SculptGlove);

    /// <summary>
    /// A yellow rubber glove, worn over her right hand: puffed out round the palm, a finger of rubber over each of hers so that it
    /// spreads and curls with them, and a long cuff up her wrist with its edge rolled over.
    /// </summary>
    private static Mesh SculptGlove()
    {
        // Places are given in the hand's own coordinates and girths multiplied by its size, so the
        // glove keeps fitting if the skeleton's proportions change. Along the second axis negative
        // runs to the fingertips and positive up the wrist.
        var frame = Skeleton.Teacher;
        var (rubber, size) = (Palette.Yellow, frame.HandSize);
        var palm = Clay.Egg(0.052f * size, 0.058f * size, 0.056f * size).Turned(roll: Skeleton.ArmSpread).At(frame.InHand(0, -0.05f, 0.003f));
        var cuff = Clay.Limb(frame.InHand(0, -0.01f, 0), frame.InHand(0, 0.1f, 0), 0.043f * size, 0.056f * size);
        var lip = Clay.Ring(0.056f * size, 0.008f * size).Turned(roll: Skeleton.ArmSpread).At(frame.InHand(0, 0.1f, 0));
        // Palm, cuff and lip follow the hand bone alone and stay stiff; the bending is all in the
        // fingers, which are joined on as separate meshes.
        var hand = Clay.Blend(0.02f, palm, cuff).With(0.004f, lip).Painted(rubber).On(Bone.RightHand);
        // The two outer fingers share the same pair of bones and so curl together. The thumb
        // passes its one bone twice, so it has no bend halfway along.
        return Trim.Join(
            new Sculpture { hand }.ToMesh(triangles: 700),
            GloveFinger(frame, rubber, new(0, -0.056f, 0.027f), new(0, -0.142f, 0.039f), Bone.RightIndex, Bone.RightIndexTip),
            GloveFinger(frame, rubber, new(0, -0.06f, 0.001f), new(0, -0.148f, 0.002f), Bone.RightFingers, Bone.RightFingerTips),
            GloveFinger(frame, rubber, new(0, -0.056f, -0.026f), new(0, -0.134f, -0.035f), Bone.RightFingers, Bone.RightFingerTips),
            GloveFinger(frame, rubber, new(-0.004f, -0.026f, 0.016f), new(-0.016f, -0.072f, 0.082f), Bone.RightThumb, Bone.RightThumb));
    }

    /// <summary>A rubber finger over one of hers, from its root to just past its tip, bending with her joints.</summary>
    private static Mesh GloveFinger(Skeleton frame, Color rubber, Vector3 root, Vector3 tip, Bone first, Bone second)
    {
        // Each ring gives its distance from root to tip, its girth and its bone weights, which add
        // up to 1. The first is held by the hand alone, and the next ones pass the weight on joint
        // by joint so that the rubber bends smoothly. The last two lie past the tip, at 1.04 and
        // 1.1, and a girth of 0 closes the end.
        const int Sides = 7;
        const float Girth = 0.0185f;
        (float Along, float Girth, BoneWeights Weights)[] rings =
        [
            (0, 1.1f, Skinning.Mix((Bone.RightHand, 1))),
            (0.3f, 1.15f, Skinning.Mix((Bone.RightHand, 0.35f), (first, 0.65f))),
            (0.62f, 1.1f, Skinning.Mix((first, 0.5f), (second, 0.5f))),
            (0.9f, 1, Skinning.Mix((second, 1))),
            (1.04f, 0.75f, Skinning.Mix((second, 1))),
            (1.1f, 0, Skinning.Mix((second, 1))),
        ];
        var points = rings.Select(ring => (At: Vector3.Lerp(root, tip, ring.Along), ring.Girth))
            .Select(ring => new Vector4(frame.InHand(ring.At.X, ring.At.Y, ring.At.Z), ring.Girth * Girth * frame.HandSize));
        var wire = Trim.Wire([.. points], rubber, Sides);
        // The wire's vertices are taken as running ring by ring with Sides + 1 to a ring, so each
        // ring's weights are repeated 8 times: 6 rings, 48 weights. The list must match the
        // vertices in number and order, or parts of the finger follow the wrong bone.
        return new([.. wire.Vertices], [.. wire.Indices], [.. rings.SelectMany(ring => Enumerable.Repeat(ring.Weights, Sides + 1))]);
    }

    /// <summary>
    /// Each call makes a new figure in the lab coat, which is why Smoke can have two of them at
    /// once.
    /// </summary>
    private static SceneObject Dressed(TeacherLook look) => LabCoat.Dress(Figures.Teacher(look).At(HerPlace));

    /// <summary>A steel trolley on castors.</summary>
    private static SceneObject Table() => Group(
            Box(0.7f, 0.04f, 0.42f, Paints.Chrome).At(0, TrolleyHeight - 0.04f, 0),
            Box(0.7f, 0.03f, 0.42f, Paints.Chrome).At(0, 0.2f, 0),
            Rod(0.015f, Paints.Steel, new(0.33f, 0.05f, 0.19f), new(0.33f, TrolleyHeight, 0.19f), sides: 4).Mirrored()
                .Turned(180).Mirrored(),
            Ball(0.03f, Palette.Ink, sides: 5).At(0.32f, 0.03f, 0.18f).Mirrored().Turned(180).Mirrored())
        .ToObject("Trolley").At(Trolley);
}
