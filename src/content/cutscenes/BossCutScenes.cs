using Tavrel.Script;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Content.Cast;
using Zindle.Content.Cast.Clips;
using Zindle.Content.Making.Motion;
using Zindle.Content.Rooms;

namespace Zindle.Content.CutScenes;

/// <summary>
/// The two ends of the boss fight: she boils over and grows to fill the hall, and she spins, goes down and shrinks back to her
/// own size.
/// </summary>
public static class BossCutScenes
{
    private const float Boil = 1, Grow = 2.2f, Roar = 4.4f, EntrySeconds = 6;
    private const float Sway = 0.8f, Fall = 2.4f, WinSeconds = 5;

    /// <summary>Played as the fight begins.</summary>
    public static SceneObject Entry()
    {
        var teacher = Figures.Teacher(TeacherLook.Crazy).At(Arena.Plan.BossPlace);
        // Between the stage and the open floor where the class runs, then high over the class as she grows, so that no one runs
        // through the shot.
        var eye = new Vector3(0, Arena.Floor + 1.6f, -3);
        var over = new Vector3(0, Arena.Floor + 3.6f, 0.6f);
        return new CutScene(Gameplay2State.CutsceneName, EntrySeconds)
            .Plays(teacher, (0, TeacherWrath.Shout(Manner.Furious)), (Roar, BossClips.CrazyAttack()))
            .Moves(teacher, Route.From(Spot.Rest).Wait(Grow).To(new Spot(Size: BossFight.BossScale), 1.6f, Ease.OutElastic))
            .Shot(0, new(eye, Arena.Plan.BossPlace + Vector3.Up * 1.7f, 40), new(eye + Vector3.Back * 1, Arena.Plan.BossPlace + Vector3.Up * 1.6f, 36))
            .Shot(Grow, new(over, Arena.Plan.BossPlace + Vector3.Up * 2, 55), new(over + Vector3.Back * 0.6f, Arena.Plan.BossPlace + Vector3.Up * 3.6f, 62))
            .Sound(Boil, "sfx_teacherangry").Sound(Grow, "sfx_shout").Sound(Grow + 1.2f, "sfx_crazy_attack")
            .Jolt(Grow + 0.2f, 2).Jolt(Grow + 1.2f, 4).Jolt(Roar + 1.4f, 3)
            .Effect(Grow, "VFX_Dust_Impact", Arena.Plan.BossPlace, scale: 4)
            .Build();
    }

    /// <summary>Played once her health is gone, before the coins fall: she goes down, and shrinks back to her own size.</summary>
    public static SceneObject Win()
    {
        var teacher = Figures.Teacher(TeacherLook.Sooty).Scaled(BossFight.BossScale).At(Arena.Plan.BossPlace);
        var eye = new Vector3(2.5f, Arena.Floor + 2.2f, -2.6f);
        return new CutScene(HandleCutSceneOnCrazyModeWinServices.CUTSCENE_KEY_MODE_NORMAl, WinSeconds)
            .Plays(teacher, (0, BossClips.Lose()))
            // Once she is down, the rage goes out of her like the air from a balloon, and she is her own size again.
            .Moves(teacher, Route.From(Spot.Rest).Wait(Fall + 0.2f).To(new Spot(Size: 1 / BossFight.BossScale), 1.1f, Ease.OutElastic))
            .Shot(0, new(eye, Arena.Plan.BossPlace + Vector3.Up * 4, 55), new(eye + Vector3.Back * 0.8f, Arena.Plan.BossPlace + Vector3.Up * 2.5f, 55))
            // Down to her on the boards and in after her as she shrinks, her dazed face and its stars in the frame to the end.
            .Shot(Fall, new(eye + Vector3.Down * 0.4f, Arena.Plan.BossPlace + Vector3.Up * 2.4f, 56), new(new(1.3f, Arena.Floor + 1.4f, -3.9f), Arena.Plan.BossPlace + Vector3.Up * 0.75f, 44))
            .Sound(Sway, "sfx_teacherangry").Sound(Fall + 0.3f, "sfx_crazy_attack").Sound(Fall + 0.4f, "sfx_squeak_down").Sound(Fall + 1.2f, "victory")
            .Jolt(Fall + 0.3f, 5)
            .Effect(Fall + 0.3f, "VFX_Dust_Impact", Arena.Plan.BossPlace + Vector3.Forward * 2, scale: 5)
            .Build();
    }
}
