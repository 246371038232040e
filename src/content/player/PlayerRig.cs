using Tavrel.Script;
using Zindle.Content.Items;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using Zindle.Engine.Input;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;
using PlayerInput = Tavrel.Script.Player.PlayerInput;

namespace Zindle.Content.Player;

/// <summary>The player: a capsule that walks, and a head that carries the camera and whatever is held.</summary>
public static class PlayerRig
{
    /// <summary>The ground ray has to start above the floor, so the rig's origin is this far above its feet.</summary>
    private const float PivotHeight = 0.07f;

    /// <summary>Of the body, in metres: how far beside the eye a thing that rolls past still touches it.</summary>
    public const float Radius = 0.24f;
    private const float Height = 1.6f;
    private const float Kilograms = 40;

    /// <summary>
    /// In the boss fight, from the player's middle to a classmate's, in metres: enough to keep a child off the lens, and little
    /// enough that one who runs for a pick-up by the player still gets to it.
    /// </summary>
    public const float ClassmatesKeepClear = 0.9f;

    /// <summary>In metres a second. The jump clears a chair but not a desk.</summary>
    private const float WalkSpeed = 3, JumpSpeed = 4.8f, KnockBackSpeed = 5;

    /// <summary>At the default sensitivity, a count of the mouse turns the view by a tenth of a degree.</summary>
    private const float MouseScale = 1.25f;

    internal static void AddTo(Catalog catalog) => catalog.Add(PlayerTutorialHandler.TutorialTrajectory, ThrowHint.Build);

    /// <summary>The player at their desk, and the doorway that only others may leave by.</summary>
    public static IEnumerable<SceneObject> InClassroom()
    {
        var doorway = ClassroomPlan.Doorway;
        var threshold = new Vector3(ClassroomPlan.Width / 2, 0, doorway.Center.X);
        return
        [
            At(ClassroomPlan.PlayerStart, ClassroomPlan.ToBoard),
            Fence(Bounds.Around(threshold + new Vector3(0.5f, doorway.Height / 2, 0), new Vector3(1, doorway.Height, doorway.Width + 1))),
            new SceneObject("OutsideClassRoom").At(threshold + Vector3.Right * ClassroomPlan.CorridorWidth / 2)
                .With(new OutsideClassRoomPoint()),
        ];
    }

    /// <summary>A wall for the player alone. Its body keeps it from being baked into the bots' floor as an obstacle.</summary>
    public static SceneObject Fence(Bounds space) => new SceneObject("Fence") { Layer = GameLayers.Fence }.At(space.Center)
        .With(new Body { IsKinematic = true }, new BoxCollider { Size = space.Size });

    /// <summary>
    /// In metres, from the foot of a pick-up of the boss hall. Its items are shown large, to be made out from the far end, and so seem
    /// nearer than they are: one that looks within arm's length is still a step or two away.
    /// </summary>
    public const float PickUpReach = 2.4f;

    /// <summary>
    /// In degrees up, how the view is tilted as a boss fight begins: she towers over the hall, so that a level view from the far end
    /// would put her face under the bar of her health, and a leap of hers out of the frame.
    /// </summary>
    private const float FightPitch = 8;

    /// <summary>The player in the boss fight, with hearts, a body that falls, and eyes that can watch from the spectator's place.</summary>
    public static SceneObject InBossFight(Vector3 feet, float yaw, SceneObject spectatorPlace)
    {
        var rig = At(feet, yaw, head => new CrazyModeCameraHandler { PlayerHead = head, Smooth = 70, SpectatorTransform = spectatorPlace, RotationY = FightPitch });

        // Items are taken here by walking up to them, not by a long look, which would offer an ad for whatever the fight turns towards.
        rig.Require<AimHandler>().itemMask = LayerMask.None;

        // Running classmates keep a stride off, so that none stands against the lens, a head filling a corner of the view.
        rig.Require<Bystander>().KeepClear = ClassmatesKeepClear;
        return rig.With(new PlayerHealth(), new PlayerBodyHandler(), new BuffHandler())
            .With(new CrazyModeItemDetectorByRange { DetectionRange = PickUpReach });
    }

    /// <param name="eyes">What turns the view; a lesson's, unless another is given.</param>
    public static SceneObject At(Vector3 feet, float yaw, Func<SceneObject, CameraHandler>? eyes = null)
    {
        var camera = new Camera { FieldOfView = 55 };
        var rayAnchor = new SceneObject("RayAnchor").Holding(PlayerHands.Build())
            .With(new RayAnchorFollowScreenCenter { Camera = camera }, new HandSway { Camera = camera }, new Foreground());
        var head = new SceneObject("Head").At(0, ClassroomPlan.EyeHeight - PivotHeight, 0)
            .Holding(new SceneObject("Camera").With(camera), rayAnchor);

        return new SceneObject("Player") { Layer = GameLayers.Player }
            .At(feet + Vector3.Up * PivotHeight).Turned(yaw)
            .With(new PlayerIdentifier(), new PlayerTutorialHandler(), new Animbase())
            .With(Controls())
            .With(Legs())
            .With(Eyes(head, rayAnchor, eyes?.Invoke(head) ?? new CameraHandler { PlayerHead = head, Smooth = 70 }))
            .With(AimingArc.Handlers())
            .Holding(head);
    }

    private static Component[] Controls() =>
        [new PlayerInput(), new CursorCapture(), new MouseLook { ControlPath = GameInputActions.LookControl, Scale = MouseScale }];

    private static Component[] Legs() =>
    [
        new Body { Mass = Kilograms },
        new CapsuleCollider { Radius = Radius, Height = Height, Center = new(0, Height / 2 - PivotHeight, 0), Surface = Surface.Slippery },
        new MovementHandler
        {
            moveSpeed = WalkSpeed,
            jumpForce = JumpSpeed * Kilograms,
            gravityScale = 1,
            fallGravityMultiplier = 1,
            groundLayer = LayerMask.Of(GameLayers.Scenery),
        },
        // Classmates walk round the player rather than through, which would shove the player off where they chose to stand.
        new Bystander { Radius = Radius },
        new KnockBackHandler { KnockBackForce = KnockBackSpeed * Kilograms, KnockBackVerticalForce = 0.7f },
        new PlayerAudio(),
    ];

    private static Component[] Eyes(SceneObject head, SceneObject rayAnchor, CameraHandler camera) =>
    [
        camera,
        new AimHandler
        {
            rayAnchor = rayAnchor,
            targetLayer = GameLayers.Bots,
            itemMask = LayerMask.Of(GameLayers.Pickup),
            itemBlockers = GameLayers.Bots | LayerMask.Of(GameLayers.Scenery),
        },
        new TrackingWithEye(),
    ];
}
