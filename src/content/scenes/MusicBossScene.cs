using Tavrel.Script;
using Zindle.Content.Cast;
using Zindle.Content.Items;
using Zindle.Content.Making.Props;
using Zindle.Content.Player;
using Zindle.Content.Rooms;
using Zindle.Content.Sounds;
using Zindle.Content.Views;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Scenes;

/// <summary>The fight after the music lesson, on the concert stage: the class and the player against the music teacher and her drums.</summary>
public static class MusicBossScene
{
    /// <summary>Her hands rest for this long once the hall is up; the cut-scene that would cover the usual wait has played before it.</summary>
    private const float OpeningSeconds = 4;

    /// <summary>How far to each side of the middle of the stage the drums are set out from, before they take their place from the player.</summary>
    private const float DrumSpread = 1.5f;

    /// <summary>In metres: the drum's width, and that of its bumper, a hair wider, which is what hurts.</summary>
    private const float DrumWidth = ConcertHall.RollingDrumWidth, BumperWidth = DrumWidth + 0.02f;

    /// <summary>
    /// In metres: the width in which the middle of a player is touched by the drum, since a player knows where they stand and not how
    /// wide they are; along the hall; and just above the boards. One who stands off the lane is never touched, and one who keeps still
    /// where the drums were sent has some 0.45 m to either side before a lane begins.
    /// </summary>
    private const float LaneWidth = BumperWidth + 2 * PlayerRig.Radius, LaneLength = 14, LaneHeight = 0.02f;

    public static void AddTo(Catalog catalog) => catalog
        .AddScene(Gameplay2MusicModeState.SceneName, Build)
        .Add(CrazyModeMusicNormalAttackHandlerKey, RollingDrum)
        .Add(BossModelKey, () => StageDress.Boss(), Labels.Model);

    /// <summary>The music teacher as she fights, in her stage clothes, to be looked at.</summary>
    private const string BossModelKey = "TeacherOnStage";

    [AssetKey<SceneObject>]
    private const string CrazyModeMusicNormalAttackHandlerKey = "DrumbNormalAttack";

    private static IEnumerable<SceneObject> Build()
    {
        var plan = ConcertHall.Plan;
        var spectator = BossFightProps.SpectatorPlace(plan);
        var left = new SceneObject("DrumStartLeft").At(ConcertHall.DrumStart + Vector3.Left * DrumSpread);
        var right = new SceneObject("DrumStartRight").At(ConcertHall.DrumStart + Vector3.Right * DrumSpread);
        var boss = BossFight.Teacher(StageDress.Boss(), ConcertHall.BossPlace, new AttackStudentMusicModeBehavior(), new AttackUnder100MusicModeStudentBehavior())
            .With(new CrazyModeMusicNormalAttackHandler { handSpawnPointLeft = left, handSpawnPointRight = right });
        boss.Require<CrazyModeHandsController>().OpeningSeconds = OpeningSeconds;
        return
        [
            new SceneObject(nameof(Gameplay2SceneInstaller)).With(new Gameplay2SceneInstaller()), .. ConcertHall.Empty(), spectator, left, right,
            boss, BossFight.Class(plan), .. BossFightProps.PickUps(plan),

            // After the holders, since its detector lists those that there are when it is made.
            PlayerRig.InBossFight(plan.PlayerStart, yaw: 180, spectator), Screens.RootCanvas(), Curtain.Build(),
        ];
    }

    /// <summary>
    /// The drum that she rolls at the class: a shell that turns inside a body that slides, so that it rolls straight, and that meets only
    /// the scenery; its bumper finds the people in its way.
    /// </summary>
    private static SceneObject RollingDrum()
    {
        const float Radius = ConcertHall.RollingDrumRadius;
        var shell = new SceneObject("Shell").With(new MeshRenderer { Mesh = DrumMesh, Material = Material.Inked });
        // Its lane, down the hall ahead of it: the way it will roll, to be stepped out of, and a sign that one who keeps still between
        // the two drums is safe from them.
        var lane = new SceneObject("Lane").At(0, LaneHeight - Radius, LaneLength / 2 + Radius)
            .With(new MeshRenderer { Mesh = LaneMesh, Material = Material.Sprite });
        var bumper = new SceneObject("Bumper") { Layer = GameLayers.Scenery }
            .With(new BoxCollider { Size = new Vector3(BumperWidth, 2 * Radius + 0.1f, 2 * Radius + 0.1f), IsTrigger = true });
        return new SceneObject(CrazyModeMusicNormalAttackHandlerKey) { Layer = GameLayers.Runner }
            .With(new Body { IsKinematic = true, HasGravity = false, IsRotationLocked = true, Mass = 40 })
            .With(new BoxCollider { Size = new Vector3(DrumWidth, 2 * Radius, 2 * Radius) })
            .With(new DrumbItemMusicMode
            {
                Shell = shell,
                Radius = Radius,
                LaneWidth = LaneWidth,
                takeDamage = 1,
                LaunchSound = MusicBossSounds.DrumRoll,
                BumpSound = MusicBossSounds.DrumBoom,
            })
            .Holding(shell, bumper, lane);
    }

    private static Mesh DrumMesh => field ??= ConcertHall.RollingDrum().ToMesh();

    private static Mesh LaneMesh => field ??=
        Forms.Box(LaneWidth, 0.01f, LaneLength, Color.Hex(0xFF6A3D).WithAlpha(0.7f), round: 0).ToMesh();
}
