using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Content.Sounds;
using Zindle.Engine.Graphics;
using static Zindle.Content.Making.Props.Forms;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The two ends of the fight in the lab. Her flask boils over and goes off in her face, and she comes out of the smoke sooty and
/// twice the hall's height; at the end the fumes get her, she turns green and keels over.
/// </summary>
public static class ChemistryBossCutScenes
{
    private const float Boil = 0.3f, Blast = 2.1f, Grow = 2.9f, Roar = 4.4f, EntrySeconds = 6;
    /// <summary>The top of the teacher's bench, where the flask stands.</summary>
    private const float BenchHeight = 0.97f;
    private const float Gasp = 0.6f, Fall = 2.4f, WinSeconds = 5;

    private static readonly Color Glass = Color.Hex(0xDFF5EE).WithAlpha(0.35f), Brew = Color.Hex(0x9CFF57);

    /// <summary>Played as the fight begins.</summary>
    public static SceneObject Entry()
    {
        var furious = ChemistryBossDress.Teacher(TeacherLook.Furious).At(LabHall.Plan.BossPlace);
        furious.Name = "FuriousTeacher";
        var sooty = ChemistryBossDress.Teacher(TeacherLook.Sooty).At(LabHall.Plan.BossPlace);
        sooty.Name = "SootyTeacher";
        var flaskAt = LabHall.Plan.BossPlace + new Vector3(0.42f, BenchHeight + 0.35f, 0.62f);
        var flask = Flask().At(flaskAt);
        var bench = LabFittings.DemonstrationBench(Group(
                Glassware.TestTubes(seed: 5).At(-0.55f, 0, 0.1f),
                Glassware.Beaker(Brew, 1.2f).At(-0.95f, 0, -0.05f),
                Glassware.Beaker(Color.Hex(0xFF7AC8), 0.9f).At(-0.2f, 0, -0.15f)))
            .ToObject("Bench").At(LabHall.Plan.BossPlace + new Vector3(0.1f, 0, 0.62f));
        // High over the class as she grows, so that no one runs through the shot.
        var over = new Vector3(0, Arena.Floor + 3.6f, 0.6f);
        // Lower and nearer, to look up under her hair, yet over the heads of the class.
        var low = new Vector3(0, Arena.Floor + 3.15f, -1.4f);
        var close = LabHall.Plan.BossPlace + new Vector3(-0.5f, 1.5f, 2.6f);
        var between = LabHall.Plan.BossPlace + new Vector3(0.2f, 1.42f, 0.4f);
        var spotlight = new SceneObject("Spotlight").With(LabHall.Spotlit());
        var growth = Route.From(Spot.Rest).Wait(Grow).To(new Spot(Size: BossFight.BossScale), 1.6f, Ease.OutElastic);
        return new CutScene(Gameplay2ChemistryState.CutsceneName, EntrySeconds)
            .Plays(furious, (0, TeacherWrath.Shout(Manner.Furious)))
            .Shows(furious, until: Blast)
            .Plays(sooty, (Blast, TeacherWrath.Shout(Manner.Crazy)), (Roar, BossClips.CrazyAttack()))
            .Shows(sooty, from: Blast)
            .Moves(sooty, growth)
            .Shows(spotlight, from: Grow)
            .Moves(flask, Route.From(Spot.Rest).Wait(Boil).To(new Spot(Turn: new(0, 0, 8)), 0.5f).To(new Spot(Turn: new(0, 0, -10), Size: 1.15f), 0.5f)
                .To(new Spot(Turn: new(0, 0, 12), Size: 1.3f), 0.4f).To(new Spot(Size: 1.35f), 0.4f, Ease.InBack))
            .Shows(flask, until: Blast)
            .Moves(bench, Route.From(Spot.Rest).Wait(Blast).To(new Spot(new(1.6f, -0.3f, 2.4f), new(70, 40, 20)), 0.5f, Ease.OutQuad))
            .Shows(bench, until: Blast + 0.5f)
            .Shot(0, new(close, between, 42), new(close + new Vector3(0.1f, 0, -0.4f), between + Vector3.Down * 0.05f, 38))
            .Shot(Blast, new(close + new Vector3(0, -0.2f, 1.0f), LabHall.Plan.BossPlace + Vector3.Up * 1.4f, 52), new(close + new Vector3(0, -0.1f, 1.3f), LabHall.Plan.BossPlace + Vector3.Up * 1.5f, 54))
            // Framed for her full height from the first frame of her growth, overshoot and all, so that her head never leaves the top.
            // It sinks as she settles, to look up under her hair at her face when she bows to spit.
            .Shot(Grow, new(over, LabHall.Plan.BossPlace + Vector3.Up * 2.9f, 60), new(low, LabHall.Plan.BossPlace + Vector3.Up * 3.1f, 62))
            .Effect(0, "VFX_Chemistry_Fizz", flaskAt + Vector3.Up * 0.15f, scale: 0.5f, until: Blast)
            .Effect(Blast, "VFX_Explosion", flaskAt + Vector3.Right * 0.3f, scale: 1.0f, until: Grow)
            // The smoke of the blast hangs round her feet, and is gone as she grows out of it.
            .Effect(Blast + 0.1f, "VFX_Smoke", LabHall.Plan.BossPlace + Vector3.Up * 0.2f, scale: 1.0f, until: Grow)
            .Effect(Grow, "VFX_Chemistry_Brew", LabHall.Plan.BossPlace + Vector3.Up * 0.1f, scale: 2.4f, until: Roar)
            .Effect(Grow, "VFX_Dust_Impact", LabHall.Plan.BossPlace, scale: 4)
            .Sound(Boil, ChemistryBossSounds.Bubbling).Sound(Boil + 0.2f, "sfx_teacherangry").Sound(Blast, ChemistryBossSounds.BlowUp)
            .Sound(Grow, "sfx_shout").Sound(Grow + 1.2f, "sfx_crazy_attack")
            .Jolt(Blast, 3).Jolt(Grow + 0.2f, 2).Jolt(Grow + 1.2f, 4).Jolt(Roar + 1.4f, 3)
            .Build();
    }

    /// <summary>Played once her health is gone, before the coins fall.</summary>
    public static SceneObject Win()
    {
        var teacher = ChemistryBossDress.Teacher(TeacherLook.Queasy).Scaled(BossFight.BossScale).At(LabHall.Plan.BossPlace);
        var eye = new Vector3(-2.5f, Arena.Floor + 2.2f, -2.8f);
        return new CutScene(HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_CHEMISTRY, WinSeconds)
            .Plays(teacher, (0, BossClips.Keel()))
            .Shot(0, new(eye, LabHall.Plan.BossPlace + Vector3.Up * 4.2f, 52), new(eye + Vector3.Back * 0.8f, LabHall.Plan.BossPlace + Vector3.Up * 2.8f, 55))
            .Shot(Fall, new(eye + Vector3.Down * 0.4f, LabHall.Plan.BossPlace + Vector3.Up * 1.6f, 60), new(eye + Vector3.Down * 0.6f, LabHall.Plan.BossPlace + Vector3.Up * 0.9f, 56))
            .Effect(0, "VFX_Venom_Aura", LabHall.Plan.BossPlace + Vector3.Up * 4.4f, scale: 1.3f, until: Fall)
            .Effect(Gasp, "VFX_Chemistry_Fizz", LabHall.Plan.BossPlace + Vector3.Up * 4.4f, scale: 2.5f, until: Fall)
            .Effect(Fall + 0.3f, "VFX_Dust_Impact", LabHall.Plan.BossPlace + Vector3.Forward * 2, scale: 5)
            .Effect(Fall + 0.5f, "VFX_Smoke", LabHall.Plan.BossPlace + Vector3.Forward * 1.5f, scale: 1.6f)
            .Sound(Gasp, ChemistryBossSounds.Fizzle).Sound(Fall + 0.3f, "sfx_crazy_attack").Sound(Fall + 1.2f, "victory")
            .Jolt(Fall + 0.3f, 5)
            .Build();
    }

    /// <summary>A round-bottomed flask on a stand, brimming with green.</summary>
    private static SceneObject Flask() => Group(
            Lathe(Glass, 12, (0, 0), (0.12f, 0.03f), (0.16f, 0.15f), (0.12f, 0.27f), (0.04f, 0.32f), (0.04f, 0.46f), (0, 0.46f)).MadeOf(Paints.Glass),
            Lathe(Brew, 12, (0, 0.015f), (0.11f, 0.04f), (0.145f, 0.15f), (0.1f, 0.24f), (0, 0.24f)).MadeOf(Material.Unlit),
            Ring(0.14f, 0.012f, Paints.Steel, sides: 12).At(0, 0.1f, 0),
            Many(3, i => Rod(0.01f, Paints.Steel, new(0.14f, 0.1f, 0), new(0.2f, -0.35f, 0), sides: 4).Turned(yaw: 120 * i)))
        .ToObject("Flask");
}
