using Tavrel.Script.Gameplay.Item.ItemList.SwiftBladeItem;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Items;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using static Zindle.Content.Cast.Clips.Gestures;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>The swift blade's films, one for each day. In each the blade is quicker than she is, and she comes off worse.</summary>
public static class SwiftBladeFilms
{
    public const string CloseShaveKey = nameof(CutSceneName.CutScene_Weapon_Swiftblade_Teach_1);
    public const string BoomerangKey = nameof(CutSceneName.CutScene_Weapon_Swiftblade_Teach_2);
    public const string SpringBackKey = nameof(CutSceneName.CutScene_Weapon_Swiftblade_Teach_3);

    /// <summary>Where she stands, a step in front of the board.</summary>
    private static readonly Vector3 Place = new(0, 0, -3.85f);

    private const float BoardZ = -4.42f;

    /// <summary>
    /// She is in full flow when the blade whistles over her head into the board. She looks up at it, very slowly, and goes over
    /// sideways, stiff as a plank, without bending anywhere.
    /// </summary>
    public static SceneObject CloseShave()
    {
        const float Arrive = 1.2f, Thunk = 1.45f, LookUp = 1.9f, Sink = 3.1f, Down = 3.7f, Seconds = 5;
        var teacher = Figures.Teacher(TeacherLook.Happy).At(Place);
        var stuck = new Vector3(0.06f, 2.4f, BoardZ + 0.36f);
        var blade = Blade().At(stuck).Turned(yaw: 180, pitch: -4);
        var flight = Route.From(new Spot(new(1.6f, -0.1f, 3.2f), new(0, -25, 0))).Wait(Arrive).To(Spot.Rest, Thunk - Arrive, Ease.Linear);
        return new CutScene(CloseShaveKey, Seconds)
            .Plays(teacher, (0, Lecture()), (Thunk, Frozen(Sink - Thunk)), (Sink, Timber()))
            .Shows(blade, from: Arrive).Moves(blade, Quiver(flight, Thunk))
            .Shot(0, new(new(0.5f, 1.55f, -1.3f), new(0, 1.6f, -3.85f)), new(new(0.3f, 1.5f, -1.6f), new(0, 1.6f, -3.85f)))
            .Shot(LookUp, new(new(0.2f, 1.8f, -2.3f), new(0, 2.05f, -3.9f), 44), new(new(0.1f, 1.75f, -2.5f), new(0, 2.1f, -3.9f), 40))
            .Shot(Sink, new(new(0.2f, 1.75f, -2.1f), new(TimberSide * 0.3f, 1, -3.85f), 56), new(new(TimberSide * 0.8f, 2.1f, -2.15f), new(TimberSide * 1, 0.25f, -3.85f), 56))
            .Sound(Arrive - 0.15f, "sfx_swiftblade_swish").Sound(Thunk, "sfx_knifestab").Sound(Thunk + 0.05f, "sfx_swiftblade")
            .Sound(LookUp + 0.4f, "sfx_gurgle").Sound(Down, "sfx_thud").Sound(Down + 0.12f, "sfx_flop").Sound(Down + 0.5f, "sfx_studentlaugh")
            .Effect(Thunk, "VFX_Dust_Impact", stuck + new Vector3(0, 0, -0.25f), scale: 0.8f)
            .Effect(Down, "VFX_Dust_Impact", Place + new Vector3(TimberSide * 1.1f, 0.1f, 0.2f), scale: 2.4f)
            .Jolt(Thunk, 3).Jolt(Down, 2)
            .Build();

        static Clip Lecture()
        {
            var telling = Manner.Happy.Stand with
            {
                Head = new(-8, 0, 0),
                RightArm = Pointing with { Wrist = new(0.6f, 0.5f, 0.5f) },
                LeftArm = Manner.OnHip,
                Face = Expression.Talk,
            };
            return Act.From(telling).Rock(telling with { Head = new(-4, 6, 3), Face = Expression.Smug }, 4, Thunk).Once("Lecture");
        }
    }

    /// <summary>
    /// It comes in from the side and goes round her, twice, and she goes round with it. It leaves. She does not stop: she winds
    /// down like a top, wobbling wider and wider, until she tips over and lies curled on her side.
    /// </summary>
    public static SceneObject Boomerang()
    {
        const float Arrive = 0.9f, Round = 1.6f, Leave = Arrive + Round, Topple = 3.3f, Seconds = 5;
        var teacher = Figures.Teacher(TeacherLook.Annoyed).At(Place);
        var blade = Blade();
        var circling = Route.From(new Spot(Place + new Vector3(2.6f, 1.7f, 0.6f), new(0, -90, 0))).Wait(Arrive - 0.3f)
            .To(new Spot(Around(0), new(0, -90, 90)), 0.3f, Ease.Linear);
        for (var step = 1; step <= 16; step++)
            circling = circling.To(new Spot(Around(step), new(0, -90 - 45 * step, 90)), Round / 16, Ease.Linear);
        circling = circling.To(new Spot(Place + new Vector3(-2.8f, 2.2f, 1.2f), new(0, -810, 90)), 0.35f, Ease.InQuad);

        return new CutScene(BoomerangKey, Seconds)
            .Plays(teacher, (0, Waiting()), (Arrive, Following()), (Topple, Toppling()))
            .Shows(blade, from: Arrive - 0.3f, until: Leave + 0.35f).Moves(blade, circling)
            .Shot(0, new(new(0, 1.5f, -1.1f), new(0, 1.55f, -3.85f), 50), new(new(0.2f, 1.55f, -1.3f), new(0, 1.6f, -3.85f), 48))
            .Shot(Arrive + 0.4f, new(new(0, 2.6f, -1.9f), new(0, 1.4f, -3.85f), 55), new(new(0.3f, 2.4f, -2.1f), new(0, 1.3f, -3.85f), 55))
            .Shot(Topple, new(new(-0.2f, 1.4f, -1.5f), new(0.2f, 1.1f, -3.85f), 52), new(new(0.5f, 1.8f, -2), new(0.9f, 0.35f, -3.85f), 54))
            .Sounds("sfx_swiftblade_swish", Arrive - 0.3f, Arrive + 0.4f, Arrive + 0.8f, Arrive + 1.2f, Arrive + 1.6f)
            .Sound(Leave + 0.4f, "sfx_ting").Sound(Topple + 0.5f, "sfx_thud").Sound(Topple + 0.8f, "sfx_studentlaugh")
            .Effect(Leave, "VFX_Dizzy", Place + new Vector3(0, 2.05f, 0), scale: 1, until: Topple + 0.3f)
            .Effect(Topple + 0.5f, "VFX_Dust_Impact", Place + new Vector3(0.9f, 0.1f, 0.3f), scale: 2)
            .Jolt(Topple + 0.5f, 2.5f)
            .Build();

        Vector3 Around(int step)
        {
            var angle = MathF.Tau * step / 8;
            return Place + new Vector3(1.05f * MathF.Cos(angle), 1.8f, 1.05f * MathF.Sin(angle));
        }

        static Clip Waiting()
        {
            var crossed = Manner.Annoyed.Stand with { Arms = Manner.OnHip, Face = Expression.Suspicious };
            return Act.From(crossed).Rock(crossed.Plus(head: new(0, 12, 0)), 2, Arrive).Once("Waiting");
        }

        static Clip Following()
        {
            // Her eyes follow it round faster than her feet can; by the second time round, the rest of her has caught up.
            var agog = new Pose { Trunk = new(-4, 0, 0), Head = new(-14, 0, 0), Arms = Paws, Legs = KnockKneed, Face = Expression.Ooh };
            return Act.From(agog).Trace(
                time => agog with { Spin = new(0, -720 * Ease.InQuad.At(time), 0), Head = new(-14, 35 * MathF.Sin(time * 12), 0) },
                Round).To(agog with { Spin = new(0, -720, 0), Face = Expression.Dizzy, Arms = Limp }, 0.3f)
                .Rock(agog with { Spin = new(0, -720, 0), Trunk = new(0, 0, 12), Face = Expression.Dizzy, Arms = Limp }, 4, 0.7f)
                .Once("Following");
        }

        static Clip Toppling()
        {
            // Round and round on the spot, each turn slower and leaning further, as a top does before it falls.
            var spinning = new Pose { Arms = Limp, Legs = KnockKneed, Face = Expression.Dizzy };
            var curled = new Pose
            {
                Spin = new(0, -1080, -84),
                Place = new(0, 0.16f, 0),
                Hips = new(0, -0.1f, 0.12f),
                Trunk = new(28, 0, 0),
                Head = new(-10, 0, 0),
                Arms = Paws,
                Legs = KneeUp,
                Face = Expression.Dizzy with { Teeth = 1 },
            };
            return Act.From(spinning with { Spin = new(0, -720, 0) }).Trace(Wobble, 0.5f).To(curled, 0.2f, Ease.InQuad)
                .To(curled with { Place = new(0, 0.24f, 0), Spin = new(0, -1080, -78) }, 0.12f, Ease.OutQuad).To(curled, 0.12f, Ease.InQuad)
                .Rock(curled with { Spin = new(0, -1088, -84), Legs = Tucked }, 3, 0.9f).Once("Toppling");

            Pose Wobble(float done) => spinning with
            {
                Spin = new(30 * done * float.CosPi(4 * done), -720 - 360 * Ease.OutQuad.At(done), 30 * done * float.SinPi(4 * done)),
            };
        }
    }

    /// <summary>
    /// It halves the apple on her stool and sticks in the board: she applauds. Then the toy blade droops, and she laughs. Then
    /// it springs back and gets her on the head, which squashes her down into her shoes like a concertina; she springs back up
    /// cross-eyed, and sways there.
    /// </summary>
    public static SceneObject SpringBack()
    {
        const float Slice = 1, Clap = 1.4f, Droop = 2.3f, Laugh = 2.6f, Spring = 3.4f, Bonk = 3.62f, Seconds = 5;
        var teacher = Figures.Teacher(TeacherLook.Happy).At(Place);
        var stool = new Vector3(-0.95f, 0, -3.7f);
        var appleAt = stool + new Vector3(0, 0.72f, 0);
        var stuck = new Vector3(-1.05f, 1.3f, BoardZ + 0.06f);
        var blade = new SceneObject("BladeTip").At(stuck).Turned(yaw: 180, pitch: 8).Holding(Blade().At(0, 0, -0.5f));
        var head = Place + new Vector3(0, 2.02f, 0.05f);
        var (stand, halfLeft, halfRight) = (Stool(stool), AppleHalf(1).At(appleAt), AppleHalf(-1).At(appleAt));
        var flight = Route.From(new Spot(new(1.4f, 0.4f, 3), new(0, -30, 0))).Wait(Slice - 0.25f).To(Spot.Rest, 0.25f, Ease.Linear)
            .Wait(Droop - Slice).To(new Spot(Turn: new(-64, 0, 0)), 0.3f, Ease.InQuad).To(new Spot(Turn: new(-42, 0, 0)), 0.16f, Ease.OutSine)
            .To(new Spot(Turn: new(-58, 0, 0)), 0.14f, Ease.InOutSine).To(new Spot(Turn: new(-52, 0, 0)), 0.15f, Ease.OutSine)
            .Wait(Spring - Droop - 0.75f)
            .To(new Spot(Turn: new(25, 0, 0)), 0.1f, Ease.OutCubic)
            .To(new Spot(head - stuck + new Vector3(-0.05f, 0.1f, 0.1f), new(60, 140, 0)), Bonk - Spring - 0.1f, Ease.InQuad)
            .To(new Spot(head - stuck + new Vector3(0.6f, -1.9f, 0.8f), new(0, 200, 90)), 0.5f, Ease.OutBounce);

        return new CutScene(SpringBackKey, Seconds)
            .Plays(teacher, (0, ShowingOff()), (Clap, Applause()), (Laugh, Laughing()), (Bonk, Bonked()))
            .Shows(stand).Shows(halfLeft).Shows(halfRight)
            .Moves(halfLeft, Parting(1)).Moves(halfRight, Parting(-1))
            .Shows(blade, from: Slice - 0.25f).Moves(blade, flight)
            .Shot(0, new(new(-0.3f, 1.55f, -1.9f), new(-0.4f, 1.3f, -3.8f), 64), new(new(-0.3f, 1.5f, -2.1f), new(-0.5f, 1.25f, -3.8f), 60))
            // From above and on the blade's side, where the length of the blade and how far it sags both show, it points down the
            // frame and away from her, and she stands whole beside it with her face in view to see her take it; held until it has
            // stopped wobbling.
            .Shot(Droop, new(new(-2.1f, 2.35f, -2.2f), new(-0.55f, 1.05f, -4.0f), 52), new(new(-1.95f, 2.3f, -2.4f), new(-0.55f, 1.1f, -4.0f), 48))
            .Shot(Laugh + 0.45f, new(new(0.2f, 1.6f, -1.5f), new(-0.2f, 1.6f, -3.85f), 48), new(new(0.1f, 1.6f, -1.7f), new(-0.2f, 1.65f, -3.85f), 46))
            .Shot(Bonk + 0.1f, new(new(0.1f, 1.3f, -1.1f), new(0, 1.1f, -3.85f), 54), new(new(0, 1.25f, -1.3f), new(0, 1.15f, -3.85f), 54))
            .Sound(Slice - 0.35f, "sfx_swiftblade_swish").Sound(Slice, "sfx_swiftblade").Sound(Slice + 0.1f, "sfx_knifestab")
            .Sound(Slice + 0.35f, "sfx_thud").Sound(Clap, "sfx_tap").Sound(Clap + 0.25f, "sfx_tap").Sound(Clap + 0.5f, "sfx_tap")
            .Sound(Droop, "sfx_eraser").Sound(Spring, "sfx_eraser").Sound(Bonk, "sfx_itemcollided").Sound(Bonk + 0.6f, "sfx_studentlaugh")
            .Effect(Slice, "VFX_Hit_SwiftBlade", appleAt, scale: 0.5f)
            .Effect(Bonk, "VFX_Hit", head, scale: 0.7f)
            .Effect(Bonk + 0.6f, "VFX_Dizzy", Place + new Vector3(0, 2.05f, 0.05f), scale: 0.8f)
            .Jolt(Slice, 1.5f).Jolt(Bonk, 4)
            .Build();

        static Route Parting(int side) => Route.From(Spot.Rest).Wait(Slice + 0.03f)
            .To(new Spot(new(0.09f * side, 0.03f, 0.02f), new(0, 0, -25 * side)), 0.12f, Ease.OutCubic)
            .To(new Spot(new(0.3f * side, -0.68f, 0.1f), new(0, 0, -90 * side)), 0.4f, Ease.OutBounce);

        static Clip ShowingOff()
        {
            var presenting = Manner.Happy.Stand with
            {
                Spin = new(0, -25, 0),
                LeftArm = Arm.Free(0.75f, 0.1f, 0.35f).With(HandShape.Flat, palm: new(0, 1, 0)),
                RightArm = Manner.OnHip,
                Face = Expression.Smug,
            };
            return Act.From(presenting).Rock(presenting.Plus(head: new(-6, 8, 4)), 2, Slice).Hold(0.1f)
                .Snap(presenting with { Shrug = 1, Face = Expression.Shock }, 0.1f).Hold(0.3f).Once("ShowingOff");
        }

        static Clip Applause()
        {
            var palms = Arm.Free(0.06f, -0.1f, 0.5f).With(HandShape.Flat, palm: new(-1, 0, 0)).ElbowTo(1, -0.4f, 0);
            var apart = palms with { Wrist = palms.Wrist + new Vector3(0.16f, 0, 0) };
            var clapping = new Pose { Spin = new(0, -20, 0), Arms = apart, Face = Expression.Grin };
            return Act.From(clapping).Rock(clapping with { Arms = palms }, 6, Droop - Clap)
                .To(clapping with { Head = new(8, -25, 0), Face = Blank }, 0.2f).Once("Applause");
        }

        static Clip Laughing()
        {
            var belly = new Pose
            {
                Trunk = new(-12, 0, 0),
                Head = new(-18, 0, 0),
                RightArm = Arm.ByHips(0.15f, 0.22f, 0.24f).With(HandShape.Splayed, palm: new(0, 0, -1)).ElbowTo(1, 0, 0),
                LeftArm = Pointing with { Wrist = new(0.8f, 0.1f, 0.5f) },
                Face = Expression.Laugh,
            };
            return Act.From(belly).Rock(belly.Plus(trunk: new(-6, 0, 0), head: new(-6, 0, 4)), 6, Bonk - Laugh).Once("Laughing");
        }

        static Clip Bonked()
        {
            var squashed = new Pose
            {
                Stretch = -0.42f,
                Hips = new(0, -0.2f, 0),
                Shrug = 1,
                Arms = FlungOut.Moved(-0.2f, -0.4f, 0),
                Legs = Astride,
                Face = Screwed,
            };
            var dazed = new Pose { Stretch = 0.04f, Arms = Limp, Legs = KnockKneed, Face = Expression.Dizzy with { Teeth = 1 } };
            return Act.From(squashed with { Stretch = -0.1f }).Snap(squashed, 0.08f).Hold(0.25f)
                .To(dazed with { Stretch = 0.16f, Place = new(0, 0.12f, 0) }, 0.16f, Ease.OutQuad).To(dazed, 0.35f, Ease.OutElastic)
                .Reel(dazed, 1.5f, 1).Once("Bonked");
        }

        static SceneObject Stool(Vector3 at) => Group(
            Cylinder(0.2f, 0.05f, Paints.Oak).At(0, 0.6f, 0),
            Rod(0.024f, Paints.Walnut, new(0.17f, 0, 0), new(0.12f, 0.6f, 0)).Around(3)).MadeOf(Material.Inked).ToObject("Stool").At(at);

        static SceneObject AppleHalf(int side) => Group(
                Ball(0.075f, Palette.Red, sides: 12).Scaled(0.5f, 1, 1).At(0.037f * side, 0.07f, 0),
                Cylinder(0.068f, 0.006f, Palette.Cream, sides: 12).Turned(roll: 90).At(0.002f * side, 0.07f, 0),
                Rod(0.007f, Paints.Walnut, new(0.004f * side, 0.13f, 0), new(0.012f * side, 0.17f, 0)))
            .MadeOf(Material.Inked).ToObject($"Apple {side}");
    }

    /// <summary>The blade as it flies: point first, along +Z, from its middle.</summary>
    private static SceneObject Blade() =>
        new SceneObject("Blade").With(new MeshRenderer { Mesh = TrickModels.SwiftBlade, Material = Material.Inked, CastsShadow = false });

    /// <summary>A stiff gape while the blade still hums above her.</summary>
    private static Clip Frozen(float seconds)
    {
        var stiff = new Pose { Stretch = 0.05f, Shrug = 1, Arms = FlungOut.Moved(-0.3f, -0.5f, 0), Legs = KnockKneed, Face = Blank };
        var up = stiff with { Head = new(-22, 0, 0), Gaze = new(0, 30), Face = Expression.Worry };
        return Act.From(stiff).Hold(0.45f).To(up, 0.6f, Ease.InOutSine).Rock(up with { Face = Expression.Worry with { Teeth = 1 } }, 3, seconds - 1.05f)
            .Once("Frozen");
    }

    /// <summary>Which way she goes over, along the board: +1 for her left, towards the room's +X.</summary>
    private const float TimberSide = 1;

    /// <summary>Stiff from head to heel, she tips slowly, then faster, lands on her side with a bounce and stays rigid.</summary>
    private static Clip Timber()
    {
        var rigid = new Pose { Stretch = 0.06f, Shrug = 0.8f, Arms = Limp with { Wrist = new(0.22f, -0.9f, 0) }, Legs = new(-0.02f, Splay: -6), Face = Blank };
        var down = rigid with { Spin = new(0, 0, -88 * TimberSide), Place = new(0, 0.16f, 0), Face = Expression.Worry with { Teeth = 1 } };
        return Act.From(rigid).To(rigid with { Spin = new(0, 0, -8 * TimberSide) }, 0.35f).To(down, 0.25f, Ease.InQuad)
            .To(down with { Spin = new(0, 0, -78 * TimberSide), Place = new(0, 0.24f, 0) }, 0.12f, Ease.OutQuad).To(down, 0.1f, Ease.InQuad)
            .Rock(down with { Head = new(-14, 0, 0), Legs = new(-0.02f, 0.06f, 0, Tip: 20) }, 3, 1.1f).Once("Timber");
    }

    /// <summary>A blade that has gone in trembles a little, and stills.</summary>
    private static Route Quiver(Route flight, float landed)
    {
        _ = landed;
        return flight.To(new Spot(Turn: new(5, 0, 0)), 0.06f).To(new Spot(Turn: new(-4, 0, 0)), 0.06f).To(new Spot(Turn: new(3, 0, 0)), 0.06f)
            .To(new Spot(Turn: new(-2, 0, 0)), 0.06f).To(Spot.Rest, 0.08f);
    }
}
