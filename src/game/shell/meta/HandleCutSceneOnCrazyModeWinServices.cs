/*
 * Turns the teacher's loss into a finish signal, with a timeline in between where the current
 * state has one. OnTeacherLose passes the state machine's current state to SwitchState, which
 * picks the asset key, spawns the loaded template, waits out its length and then fires
 * OnCutSceneGameWinFinishSignal. A state without a key gets the same signal at once.
 */
using Interface;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Animation;

namespace Tavrel.Script;

/// <summary>Plays the cut-scene of the boss's defeat, and says when it is over, so that the coins can fall.</summary>
public sealed class HandleCutSceneOnCrazyModeWinServices(SignalBus signalBus, IGameAssets gameAssets, GameStateMachine gameStateMachine)
    : IInitializable
{
    [AssetKey<SceneObject>]
    public const string CUTSCENE_KEY_MODE_NORMAl = "CutScene_029_Timeline";

    [AssetKey<SceneObject>]
    public const string CUTSCENE_KEY_MODE_CHEMISTRY = "CutScene_029A_Timeline";

    [AssetKey<SceneObject>]
    public const string CUTSCENE_KEY_MODE_MUSIC = "CutScene_029B_Timeline";

    private SceneObject? playing;

    public void Initialize() => signalBus.Subscribe<OnTeacherLoseSignal>(OnTeacherLose);

    public void OnTeacherLose(OnTeacherLoseSignal signal) => SwitchState(gameStateMachine.CurrentState).Forget();

    public async GameTask SwitchState(IState? state)
    {
        var key = state switch
        {
            Gameplay2State => CUTSCENE_KEY_MODE_NORMAl,
            Gameplay2ChemistryState => CUTSCENE_KEY_MODE_CHEMISTRY,
            Gameplay2MusicModeState => CUTSCENE_KEY_MODE_MUSIC,
            _ => null,
        };
        if (key is null)
        {
            // Listeners wait for this signal whether or not anything was played.
            signalBus.Fire<OnCutSceneGameWinFinishSignal>();
            return;
        }

        var template = await gameAssets.LoadAssetAsync<SceneObject>(key);
        var copy = playing = template.SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity);
        copy.LocalScale = Vector3.One;
        var duration = copy.Get<TimelinePlayer>()?.Duration ?? 0;
        Log.Info($"{duration}CUTSCENE WIN DURATION");
        // Whole seconds only: a timeline of 7.8 seconds is recycled after 7, and a copy without a
        // TimelinePlayer waits for 0.
        await SafeTask.WaitForSeconds(MathF.Floor(duration));
        signalBus.Fire<OnCutSceneGameWinFinishSignal>();
        copy.Recycle();
        if (playing == copy)
            playing = null;
    }
}
