using Tavrel.Script;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Items;
using Zindle.Content.Making;
using Zindle.Content.Rooms;
using Zindle.Engine.Animation;
using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using Zindle.Engine.Particles;

namespace Zindle.Content.Cast;

/// <summary>The cast of the boss fight: the towering teacher with her giant hands, and the class that runs screaming from her.</summary>
public static class BossFight
{
    /// <summary>How many times her lesson height she has grown.</summary>
    public const float BossScale = 2.6f;

    private const float StudentRunPace = 2.6f;

    /// <summary>In metres from the eye: how near a classmate who stands over her figure on the screen may come before it is hidden.</summary>
    private const float BeforeHerReach = 4.5f;

    /// <summary>In metres from the eye: how near a classmate whose head the edge of the frame cuts may come before it is hidden.</summary>
    private const float HallEdgeReach = 4.5f;

    /// <summary>
    /// Of the picture's height, that a classmate's figure may take before it is hidden: anywhere in the view, and where the edge of the
    /// frame or the side buttons cut it. Half of her height on the screen, at the fight's start, is about a fifth of the picture.
    /// </summary>
    private const float HallNearShare = 0.38f, HallEdgeShare = 0.24f;

    /// <summary>Against 1 for a shout: what follows a shout is mostly her glowering, and seldom another shout.</summary>
    private const int IdleRate = 3;

    /// <summary>
    /// Where her hands wait beside her, in metres of the hall: held out at her waist, ahead of her and over the hall's floor. A hand
    /// flies over its target at this height, so it is kept low enough to be seen coming from anywhere in the hall, below the top of
    /// the HUD even from the foot of the stage.
    /// </summary>
    private const float HandRestHeight = 2.6f, HandRestAhead = 2.4f, HandRestAside = 3.5f;

    /// <summary>Of the clay below, which is drawn at a metre across the knuckles.</summary>
    private const float HandSize = 0.5f;

    private static readonly Color Skin = Color.Hex(0xF7C4A3), Cuff = Color.Hex(0xC2185B);

    /// <summary>The world turns of the hands at rest and over a target; in these the palm faces the floor.</summary>
    public static readonly Vector3 LeftPalmDown = new(270, 180, 270), RightPalmDown = new(90, 0, 90);

    /// <summary>A hand, palm down and fingers towards the class, at her size before she grew.</summary>
    public static Mesh HandMesh => field ??= MakeHand();

    public static SceneObject Teacher() => Teacher(Figures.Teacher(TeacherLook.Crazy));

    /// <summary>Her figure as the boss, at her lesson height, moving as she does in the fight.</summary>
    public static SceneObject Model() => MovingAsBoss(Figures.Teacher(TeacherLook.Crazy));

    /// <summary>A boss in another dress, in another hall, with her own attacks and hands; what is not given is Monday's.</summary>
    /// <param name="dressed">The figure, at her lesson height.</param>
    /// <param name="handsController">Given its hands and their timing and reach here.</param>
    /// <param name="hand">Makes one of her hands from its name, its side (-1 for the left) and its world turn with the palm down.</param>
    public static SceneObject Teacher(
        SceneObject dressed,
        Vector3? place = null,
        AttackStudentBehaviour? attack = null,
        AttackUnder100StudentBehavior? special = null,
        CrazyModeHandsController? handsController = null,
        Func<string, float, Vector3, SceneObject>? hand = null)
    {
        hand ??= Hand;
        var figure = MovingAsBoss(dressed).Scaled(BossScale);
        var boss = Bots.Embodied(figure, GameLayers.Teacher, radius: 0.5f, height: 2.05f, new Agent { Speed = 0, Enabled = false });
        var parts = boss.Require<Figure>();
        var mouth = parts[Bone.Head].AddChild("Mouth").At(new Vector3(0, 0.05f, 0.12f));
        var hands = Hands(out var left, out var right);
        var idle = Bots.Behaviour(new IdleAngryBehaviour());
        var shout = Bots.Behaviour(new ShoutBehaviour());
        List<SceneObject> behaviours =
        [
            idle,
            Bots.Behaviour(attack ?? new AttackStudentBehaviour()),
            Bots.Behaviour(special ?? new AttackUnder100StudentBehavior()),
            Bots.Behaviour(new TeacherLoseBehaviour()),
            Bots.Behaviour(new TeacherWinBehaviour()),
            Bots.Behaviour(new BotDoEffectBehaviour()).With(new CrazyModeAfterItemEffectBehaviour()),
            shout,
        ];
        return boss.At(place ?? Arena.Plan.BossPlace)
            .With(new TeacherIdentifier { Head = parts[Bone.Head], Foot = boss.AddChild("Foot"), TeacherStateAngry = TeacherStateAngry.Crazy })
            .With(new TeacherHealth(), new CrazyModeTeacherWinHandler(), new DisableTeacherByLose(), new CharacterEffectCutScene())
            .With(new CrazyModeBossAttackFireAnimEventReceiver(), new CrazyModeCrazyAttackHandler { mouthSpawnPoint = mouth })
            .With(new CrazyModeShowWarningHandler { vfxKey = BossFightProps.WarningKey })
            .With(Armed(handsController ?? new CrazyModeHandsController(), hands.Require<Animbase>(), left, right))
            .Holding(behaviours)
            .With(new BotBehaviourController { behaviours = behaviours, CurrentBehaviour = idle })
            .With(new RandomBehaviourHandler { randomBehaviours = [new(idle, IdleRate), new(shout, 1)] }, new ShoutWhenTheFightOpens());

        // The hands belong to her, but are not scaled with her, and go wherever she strikes.
        SceneObject Hands(out SceneObject leftHand, out SceneObject rightHand)
        {
            leftHand = hand("LeftHand", -1, LeftPalmDown);
            rightHand = hand("RightHand", 1, RightPalmDown);
            var pair = new SceneObject("Hands").With(new Animbase()).Holding(leftHand, rightHand);
            boss.AddChild(pair);
            return pair;
        }
    }

    /// <summary>The class of the fight where the hall puts them, under the container that counts who is still standing.</summary>
    public static SceneObject Class(HallPlan plan) => new SceneObject("Students").With(new CrazyModeStudentContainer())
        .Holding(plan.Class.Select(standing => Student(standing.Classmate, standing.Scare).At(standing.Place).Turned(standing.Yaw)));

    private static SceneObject Student(int index, Scare scare)
    {
        var legs = new Agent { Speed = StudentRunPace };
        var figure = Figures.Student(index);
        figure.Require<Animator>().SetFloat(StudentWaits.Parameter, (int)scare);
        var student = Bots.Embodied(figure, GameLayers.Student, radius: 0.26f, height: 1.35f, legs);
        var props = student.Require<Figure>().Props;
        var aim = student.AddChild("RayAnchor").At(new Vector3(0, 1.1f, 0)).With(new Grip { Fist = props[HandProp.Phone] });
        var run = Bots.Behaviour(new ScreamRunBehaviour { RunRadius = 6 });
        List<SceneObject> behaviours =
            [run, Bots.Behaviour(new AttackTeacherBehaviour()), Bots.Behaviour(new StudentFallBehaviour()), Bots.Behaviour(new BotDoEffectBehaviour())];
        return student
            .With(new AimHandler { rayAnchor = aim }, new BotItemHandler(), new StudentHealth { Health = 4 }, new HiddenAgainstTheEye { EdgeReach = HallEdgeReach, BeforeHerReach = BeforeHerReach, NearShare = HallNearShare, EdgeShare = HallEdgeShare })
            .With(new StudentBodyHandler { Model = student.Require<Figure>().Model })
            .Holding(behaviours)
            .With(new BotBehaviourController { behaviours = behaviours, CurrentBehaviour = run })
            .With(new RandomBehaviourHandler { randomBehaviours = [new(run, 1)] });
    }

    private static SceneObject MovingAsBoss(SceneObject figure)
    {
        var animator = figure.Require<Animator>();
        animator.Controller = Controllers.OfBoss(animator.Controller!);
        return figure;
    }

    private static CrazyModeHandsController Armed(CrazyModeHandsController controller, Animbase animator, SceneObject left, SceneObject right)
    {
        (controller.HandAnimator, controller.LeftHand, controller.RightHand) = (animator, left, right);
        (controller.HorizontalMoveDuration, controller.WaitBeforeDropDuration, controller.VerticalDropDuration) = (1.1f, 1.0f, 0.22f);
        (controller.HandHeightOffset, controller.AttackEffectZOffset) = (0.35f, 0.2f);
        (controller.DamageAmount, controller.AttackRadius) = (1, 1.5f);
        controller.CanBeDamagedLayer = LayerMask.Of(GameLayers.Player, GameLayers.Student);
        controller.LandingMarkKey = BossFightProps.WarningKey;
        controller.HoverSound = "sfx_crazy_hand";
        controller.damageAreaTemplate = DamageArea();
        return controller;
    }

    /// <summary>The reach of a blow, for tuning: a see-through red ball one unit across.</summary>
    private static SceneObject DamageArea() => new SceneObject("DamageArea").With(new MeshRenderer
    {
        Mesh = DamageAreaMesh,
        Material = Material.Sprite with { Color = new Color(1, 1, 1, 0.35f) },
        CastsShadow = false,
    });

    private static Mesh DamageAreaMesh => field ??= new Sculpture { Clay.Ball(0.5f, Cuff) }.ToMesh(triangles: 400);

    private static SceneObject Hand(string name, float side, Vector3 palmDown) => Hand(name, side, palmDown, side < 0 ? MirroredHand : HandMesh);

    /// <param name="shape">Palm down and fingers along +Z, as she holds it at rest.</param>
    internal static SceneObject Hand(string name, float side, Vector3 palmDown, Mesh shape)
    {
        var turn = Quaternion.Euler(palmDown);
        var mesh = new SceneObject("Palm") { LocalRotation = Quaternion.Inverse(turn) }
            .With(new MeshRenderer { Mesh = shape, Material = Material.Inked, CastsShadow = false }, new HiddenNearTheEye(), new AsideOfHerFaceAtRest());
        return new SceneObject(name) { LocalRotation = turn }
            .At(new Vector3(side * HandRestAside, HandRestHeight, HandRestAhead) / BossScale)
            .Holding(mesh)
            .With(new SoftShadowBelow());
    }

    private static Mesh MirroredHand => field ??= Sculpted(HandClay().Select(piece => piece.Flipped())).ToMesh(triangles: 2000);

    private static Mesh MakeHand() => Sculpted(HandClay()).ToMesh(triangles: 2000);

    private static Sculpture Sculpted(IEnumerable<Clay> pieces)
    {
        var sculpture = new Sculpture();
        foreach (var piece in pieces)
            sculpture.Add(piece);
        return sculpture;
    }

    private static readonly Color Sleeve = Color.Hex(0x5B3FA0), Puff = Color.Hex(0xD9CCFF);

    /// <summary>
    /// A right hand, palm down and fingers along +Z, in a frilled cuff and a short puffed sleeve that comes out of a cloud of her
    /// magic, so that, seen from wherever it flies, it is a hand sent out by her and not one cut off at the wrist.
    /// </summary>
    /// <returns>One piece for each colour, so that their borders are crisp.</returns>
    private static Clay[] HandClay()
    {
        var palm = Clay.Egg(0.42f, 0.16f, 0.46f, Skin).At(0, 0, 0);
        var fingers = Enumerable.Range(0, 3).Select(i =>
            Clay.Limb(new(-0.22f + 0.22f * i, 0, 0.32f), new(-0.26f + 0.26f * i, -0.05f, 0.9f), 0.1f, 0.085f, Skin));
        var thumb = Clay.Limb(new(0.34f, 0, -0.05f), new(0.62f, -0.04f, 0.36f), 0.11f, 0.09f, Skin);
        var cuff = Clay.Drum(0.32f, 0.3f, 0.05f, Cuff).Turned(pitch: 90).At(0, 0, -0.5f);
        var frill = Clay.Ring(0.34f, 0.07f, Puff).Turned(pitch: 90).At(0, 0, -0.36f);
        var sleeve = Clay.Limb(new(0, 0, -0.62f), new(0, 0.04f, -1.4f), 0.27f, 0.36f, Sleeve);
        var cloud = Clay.Blend(0.06f, [
            Clay.Ball(0.26f, Puff).At(0, 0.04f, -1.62f),
            .. Enumerable.Range(0, 6).Select(i =>
            {
                var turn = MathF.Tau * i / 6;
                return Clay.Ball(0.15f + 0.03f * (i % 2), Puff).At(0.36f * MathF.Cos(turn), 0.04f + 0.34f * MathF.Sin(turn), -1.52f - 0.05f * (i % 3));
            }),
        ]);
        Clay[] pieces = [Clay.Blend(0.06f, [palm, thumb, .. fingers]), cuff, frill, sleeve, cloud];
        return Array.ConvertAll(pieces, piece => piece.Scaled(HandSize));
    }
}

/// <summary>
/// Moves a giant hand that waits at her side out from between the player's eye and her face: from near the foot of the stage, a hand
/// held out ahead of her lies right across her face. It slides aside, to the side of the view that it is on, and comes back as the
/// line clears; while she strikes it stays where the blow takes it.
/// </summary>
public sealed class AsideOfHerFaceAtRest : Component
{
    /// <summary>In metres of the hall: from her head's joint to the middle of her face, and half her face with the hair.</summary>
    private const float FaceAboveHead = 0.35f, FaceHalfWidth = 0.9f;

    /// <summary>Half the palm across the knuckles, with a little air, in metres of the hall.</summary>
    private const float HandHalfWidth = 0.85f;

    /// <summary>In metres a second: quick enough to be out of the way as she turns, slow enough to be seen to move.</summary>
    private const float Pace = 4;

    /// <summary>
    /// In metres along the floor: the nearest that a hand at rest comes to the eye, and the farthest back that it goes for it, which is
    /// as far as it is held out ahead of her.
    /// </summary>
    private const float FarFromTheEye = 6, ReachBack = 2.4f;

    private Vector3 offset;

    protected override void OnLateFrame()
    {
        if (Owner.Parent is not { } rest)
            return;

        var boss = Owner.GetInParents<TeacherIdentifier>();
        var striking = boss?.Owner.Get<CrazyModeHandsController>() is { IsAttacking: true };
        var wanted = Vector3.Zero;
        if (!striking && boss is not null && Camera.Current is { } eye)
        {
            var back = Back(eye.Owner.Position, rest.Position, boss.Owner.Forward);
            wanted = back + Aside(eye.Owner.Position, boss.Head.Position, rest.Position + back);
        }

        var step = wanted - offset;
        var most = Pace * Time.Delta;
        offset = step.Length() <= most ? wanted : offset + step.Normalized * most;
        Owner.Position = rest.Position + offset;
    }

    /// <summary>
    /// Back along her own line, towards her side, for a hand at rest that lies nearer the eye than <see cref="FarFromTheEye"/> along
    /// the floor: from the foot of the stage, a hand held out ahead of her would hang just over the player's head and fill a corner of
    /// the view. It goes no farther back than level with her.
    /// </summary>
    public static Vector3 Back(Vector3 eye, Vector3 hand, Vector3 facing)
    {
        var behind = -facing.Flat.Normalized;
        if (behind == Vector3.Zero)
            return Vector3.Zero;

        var from = (hand - eye).Flat;
        var shortBy = FarFromTheEye * FarFromTheEye - from.LengthSquared();
        if (shortBy <= 0)
            return Vector3.Zero;

        // The step back at which the circle round the eye crosses her line; the eye being inside it, there is one ahead and one behind.
        var along = Vector3.Dot(from, behind);
        return behind * MathF.Min(ReachBack, -along + MathF.Sqrt(along * along + shortBy));
    }

    /// <summary>Across the line from the eye to her face, at the hand's depth, her face as wide as it looks there and the hand beside it.</summary>
    public static Vector3 Aside(Vector3 eye, Vector3 head, Vector3 hand)
    {
        var face = head + Vector3.Up * FaceAboveHead;
        var (towards, distance) = ((face - eye).Normalized, Vector3.Distance(face, eye));
        var depth = Vector3.Dot(hand - eye, towards);
        var side = Vector3.Cross(Vector3.Up, towards).Normalized;
        if (depth <= 0 || depth >= distance || side == Vector3.Zero)
            return Vector3.Zero;

        var clear = HandHalfWidth + FaceHalfWidth * depth / distance;
        var across = hand - eye - towards * depth;
        if (across.Length() >= clear)
            return Vector3.Zero;

        var aside = Vector3.Dot(across, side);
        var upright = (across - side * aside).LengthSquared();
        var needed = MathF.Sqrt(MathF.Max(0, clear * clear - upright));
        return side * ((aside < 0 ? -needed : needed) - aside);
    }
}

/// <summary>
/// A round, blurred patch on the floor under a giant hand, in place of the shadow its fingers would cast: so big, a true shadow
/// breaks into ragged grey stains. It is darkest and tightest as the hand comes down, and fades as the hand rises.
/// </summary>
public sealed class SoftShadowBelow : Component
{
    /// <summary>Across, in metres of the hall, with the hand on the floor and at its highest.</summary>
    private const float WidthLow = 1.5f, WidthHigh = 2.1f;

    private const float Darkness = 0.5f, GoneAtMetresUp = 12, MetresAboveFloor = 0.02f;

    private static readonly Material Look = Material.Sprite with { Texture = Texture.SoftDisc(64, solidShare: 0.15f), Color = Material.Ink };

    private SceneObject? patch;
    private Billboard? blob;

    protected override void OnStart()
    {
        patch = new SceneObject("SoftShadow") { Layer = Owner.Layer };
        blob = new Billboard { Material = Look, FacesCamera = false };
        patch.With(blob);
        Owner.AddChild(patch);
    }

    protected override void OnLateFrame()
    {
        if (patch is null || blob is null)
            return;

        // The hall's floor is where its walkable floor lies, which need not be the world's zero.
        var floor = WalkableFloor.Current?.Owner.Position.Y ?? Lighting.Current.FloorLevel;
        var up = Scalar.Fraction(0, GoneAtMetresUp, Owner.Position.Y - floor);
        patch.Position = Owner.Position with { Y = floor + MetresAboveFloor };
        // Face up: a quad shows only the side that it faces.
        patch.Rotation = Quaternion.Euler(-90, 0, 0);
        var across = (WidthLow + (WidthHigh - WidthLow) * up) / MathF.Max(patch.Scale.X, 0.001f);
        blob.Size = new Vector2(across, across);
        blob.Color = Color.White.WithAlpha(Darkness * (1 - up));
    }
}

/// <summary>
/// Hides a giant hand that comes down on the player, or right beside them: so near the eye it would fill the view with skin, and the
/// blow is told by its burst, the shake and the heart that goes.
/// </summary>
public sealed class HiddenNearTheEye : Component
{
    /// <summary>
    /// From the camera to the middle of the palm, in metres of the hall. The palm is about 1.3 m across, and at rest after a blow it
    /// lies about 1.1 m below the eye of the one it struck.
    /// </summary>
    public float Reach { get; init; } = 1.5f;

    protected override void OnLateFrame()
    {
        if (Owner.Get<MeshRenderer>() is { } shown)
            shown.Enabled = Camera.Current is not { } eye || Vector3.Distance(eye.Owner.Position, Owner.Position) > Reach;
    }
}

/// <summary>
/// Hides a classmate who runs right up against the camera, the player's or a cut-scene's: so near, a head would fill a corner of the
/// view. A little farther off, one whose head the edge of the frame would cut is hidden too, since that head is still big enough to
/// crowd the frame; one in the open middle of the view stays, unless it stands before her and covers her figure or, in a fight, takes
/// too much of the picture. Only what it hid itself is shown again, once the classmate is clear.
/// </summary>
public sealed class HiddenAgainstTheEye : Component
{
    /// <summary>Of a classmate's big head and its hair, from its middle, in metres.</summary>
    private const float HeadRadius = 0.34f, HeadHeight = 1.05f;

    private readonly List<MeshRenderer> hidden = [];
    private bool isHidden;

    /// <summary>From the camera to the nearest point of the classmate's middle, from the knees to the crown, in metres of the hall.</summary>
    public float Reach { get; init; } = 1.6f;

    /// <summary>As <see cref="Reach"/>, for a classmate whose head the edge of the frame cuts.</summary>
    public float EdgeReach { get; init; } = 2.9f;

    /// <summary>
    /// As <see cref="Reach"/>, for a classmate whose head lies over her figure as the camera sees it, or none for a classmate who may
    /// stand before her: in the fight she is the one thing to watch, and a head this near hides her legs or her face.
    /// </summary>
    public float BeforeHerReach { get; init; }

    /// <summary>
    /// Of the picture's height, from its feet to its crown, more than which a classmate anywhere in the view takes is hidden, or none:
    /// in a fight the near field is the player's own, where a classmate would stand as large as her.
    /// </summary>
    public float NearShare { get; init; }

    /// <summary>As <see cref="NearShare"/>, for a classmate whose figure the edge of the frame or the side buttons cut.</summary>
    public float EdgeShare { get; init; }

    /// <summary>Of a classmate, in metres: from the feet to the crown of its hair, and half its width with its arms up.</summary>
    private const float CrownHeight = 1.4f, HalfWidth = 0.4f;

    /// <summary>
    /// Of the screen's width, at each side: where the side buttons and counters stand, so that a head under them crowds the frame as
    /// one cut by its edge does.
    /// </summary>
    private const float SideMargin = 0.07f;

    /// <summary>Of the boss, in metres of the hall: from her head's joint to the top of her hair, and half her width.</summary>
    private const float HerHairAboveHead = 0.9f, HerHalfWidth = 0.9f;

    protected override void OnLateFrame()
    {
        // It goes and comes at once: a half-seen child would read as a ghost, or as a fault in the picture.
        var crowding = Camera.Current is { } eye && IsCrowding(eye);
        if (crowding && !isHidden)
        {
            hidden.AddRange(Owner.GetAllInChildren<MeshRenderer>().Where(shown => shown.Enabled));
            hidden.ForEach(shown => shown.Enabled = false);
            isHidden = true;
        }
        else if (!crowding && isHidden)
        {
            ShowAgain();
        }

        if (isHidden)
            FadeWhatItWears();
    }

    protected override void OnDisable() => ShowAgain();

    /// <summary>
    /// What a hidden classmate wears, smoke or a spell, would hang in the air where it sat: it is faded out for as long as the classmate
    /// is hidden, and one that has been taken off meanwhile is given back its own opacity for its next wearer. What is worn hangs
    /// straight from the classmate, and this runs each frame that it is hidden, so it walks no further and makes nothing new.
    /// </summary>
    private void FadeWhatItWears()
    {
        for (var index = faded.Count - 1; index >= 0; index--)
        {
            if (faded[index].Player.Owner.Parent != Owner)
            {
                faded[index].Player.Opacity = faded[index].Opacity;
                faded.RemoveAt(index);
            }
        }

        var worn = Owner.Children;
        for (var index = 0; index < worn.Count; index++)
        {
            if (worn[index].Get<ParticlePlayer>() is { Opacity: > 0 } player && !IsFaded(player))
            {
                faded.Add((player, player.Opacity));
                player.Opacity = 0;
            }
        }
    }

    private bool IsFaded(ParticlePlayer player)
    {
        foreach (var (known, _) in faded)
        {
            if (known == player)
                return true;
        }

        return false;
    }

    private readonly List<(ParticlePlayer Player, float Opacity)> faded = [];

    private void ShowAgain()
    {
        hidden.ForEach(shown => shown.Enabled = true);
        hidden.Clear();
        isHidden = false;
        faded.ForEach(worn => worn.Player.Opacity = worn.Opacity);
        faded.Clear();
    }

    private bool IsCrowding(Camera eye)
    {
        var distance = DistanceTo(eye.Owner.Position);
        if (distance < Reach || IsLarge(eye))
            return true;
        if (distance >= MathF.Max(EdgeReach, BeforeHerReach))
            return false;

        var head = Owner.Position + Vector3.Up * HeadHeight;
        var middle = eye.ToScreen(head);
        if (middle.Z <= 0)
            return false;

        var radius = Vector2.Distance(middle.XY, eye.ToScreen(head + eye.Owner.Right * HeadRadius).XY);
        var screen = World.Display.Size;
        var aside = screen.X * SideMargin;
        var isCut = middle.X - radius < aside || middle.Y - radius < 0 || middle.X + radius > screen.X - aside || middle.Y + radius > screen.Y;
        return (isCut && distance < EdgeReach) || (distance < BeforeHerReach && IsOverHer(eye, distance, middle, radius));
    }

    /// <summary>Whether its figure, from its feet to its crown, takes more of the picture than its shares allow, as the camera sees it.</summary>
    private bool IsLarge(Camera eye)
    {
        if (NearShare <= 0 && EdgeShare <= 0)
            return false;

        var (feet, crown) = (eye.ToScreen(Owner.Position), eye.ToScreen(Owner.Position + Vector3.Up * CrownHeight));
        if (feet.Z <= 0 || crown.Z <= 0)
            return false;

        var screen = World.Display.Size;
        var share = Math.Abs(crown.Y - feet.Y) / screen.Y;
        if (NearShare > 0 && share > NearShare)
            return true;

        var wide = Vector2.Distance(crown.XY, eye.ToScreen(Owner.Position + Vector3.Up * CrownHeight + eye.Owner.Right * HalfWidth).XY);
        var (left, right) = (Math.Min(feet.X, crown.X) - wide, Math.Max(feet.X, crown.X) + wide);
        var (low, high) = (Math.Min(feet.Y, crown.Y), Math.Max(feet.Y, crown.Y));
        var aside = screen.X * SideMargin;
        var isCut = left < aside || right > screen.X - aside || low < 0 || high > screen.Y;
        return EdgeShare > 0 && isCut && share > EdgeShare;
    }

    /// <summary>Whether a head, so far from the eye and seen there on the screen, lies over her from her feet to her hair.</summary>
    private static bool IsOverHer(Camera eye, float distance, Vector3 head, float radius)
    {
        if (Her() is not { Head: { } her, Foot: { } foot })
            return false;
        if (Vector3.Distance(eye.Owner.Position, her.Position) <= distance)
            return false;

        var (top, bottom) = (eye.ToScreen(her.Position + Vector3.Up * HerHairAboveHead), eye.ToScreen(foot.Position));
        if (top.Z <= 0 || bottom.Z <= 0)
            return false;

        var across = Vector2.Distance(top.XY, eye.ToScreen(her.Position + Vector3.Up * HerHairAboveHead + eye.Owner.Right * HerHalfWidth).XY);
        var (low, high) = (Vector2.Min(top.XY, bottom.XY) - new Vector2(across, 0), Vector2.Max(top.XY, bottom.XY) + new Vector2(across, 0));
        return head.X + radius > low.X && head.X - radius < high.X && head.Y + radius > low.Y && head.Y - radius < high.Y;
    }

    /// <summary>The teacher on show, looked up among the live ones, as this is asked each frame of a classmate in the front row.</summary>
    private static TeacherIdentifier? Her()
    {
        foreach (var teacher in World.Live<TeacherIdentifier>())
        {
            if (teacher.Owner.IsActiveInScene)
                return teacher;
        }

        return null;
    }

    private float DistanceTo(Vector3 point)
    {
        var (knees, crown) = (Owner.Position + Vector3.Up * 0.4f, Owner.Position + Vector3.Up * 1.3f);
        var along = Math.Clamp(point.Y, knees.Y, crown.Y);
        return Vector3.Distance(point, Owner.Position with { Y = along });
    }
}
