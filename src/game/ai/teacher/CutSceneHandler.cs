using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Animation;

namespace Tavrel.Script;

// The members' names are the asset keys of the cut-scenes: State1 for a calm teacher, State2 for an angry one.

public enum CutsceneNameState1
{
    CutsceneTeacherFart = 0,
    CutscenePushUp = 1,
}

public enum CutsceneNameState2
{
    CutsceneTeacherSlap = 0,
    CutsceneTeacherKarate = 1,
}

public enum CutsceneNameChemistryState1
{
    CutScene_008A = 0,
    CutScene_010A_Timeline = 1,
}

public enum CutsceneNameChemistryState2
{
    CutsceneTeacherSlapChemistry = 0,
    CutsceneTeacherKarateChemistry = 1,
}

// The music room's gags: the music teacher on her stage.

public enum CutsceneNameMusicState1
{
    CutsceneTeacherFartMusic = 0,
    CutscenePushUpMusic = 1,
}

public enum CutsceneNameMusicState2
{
    CutsceneTeacherSlapMusic = 0,
    CutsceneTeacherKarateMusic = 1,
}

/// <summary>
/// Plays one of the teacher's gags after every few pranks, or the one that an item asks for. A request is dropped while another
/// cut-scene, this one's or any other, a popup or a mini game has the screen.
/// </summary>
public sealed class CutSceneHandler : Component
{
    private const int PranksPerCutScene = 5;
    private const float HighestCalmRage = 70;

    [Inject] private readonly SignalBus signalBus = null!;
    [Inject] private readonly IGameAssets gameAssets = null!;
    [Inject] private readonly LocalDataHandleService localDataHandleService = null!;

    private bool isScreenTaken;

    /// <summary>How many cut-scenes have the screen now, whoever plays them.</summary>
    private int cutScenesOn;

    public bool IsPlaying { get; private set; }

    public static T RandomValueCutScene<T>() where T : struct, Enum
    {
        var all = Enum.GetValues<T>();
        return all[Rng.Range(0, all.Length)];
    }

    protected override void OnCreate()
    {
        signalBus.Subscribe<PlayCutSceneSignal>(OnPranked);
        signalBus.Subscribe<SwiftBladeSignal>(signal => Play(signal.Name).Forget());
        signalBus.Subscribe<DisableCameraControllerSignal>(() => isScreenTaken = true);
        signalBus.Subscribe<EnableCameraControllerSignal>(() => isScreenTaken = false);
        signalBus.Subscribe<OpenCutscene>(() => cutScenesOn++);
        signalBus.Subscribe<HideCutScene>(() => cutScenesOn = Math.Max(cutScenesOn - 1, 0));
    }

    private void OnPranked()
    {
        var pranks = localDataHandleService.TimeTeacherBeTrolled;
        Log.Info($"PlayCutSceneSignal{pranks}");
        if (pranks % PranksPerCutScene == 0)
            Play(ChooseName()).Forget();
    }

    private string ChooseName()
    {
        var isAngry = Owner.Get<ITeacherRageReaction>()?.GetCurrentRage() > HighestCalmRage;
        return (localDataHandleService.GameplayMode, isAngry) switch
        {
            (GameplayMode.Wednesday, false) => RandomValueCutScene<CutsceneNameChemistryState1>().ToString(),
            (GameplayMode.Wednesday, true) => RandomValueCutScene<CutsceneNameChemistryState2>().ToString(),
            (GameplayMode.Tuesday, false) => RandomValueCutScene<CutsceneNameMusicState1>().ToString(),
            (GameplayMode.Tuesday, true) => RandomValueCutScene<CutsceneNameMusicState2>().ToString(),
            (_, false) => RandomValueCutScene<CutsceneNameState1>().ToString(),
            (_, true) => RandomValueCutScene<CutsceneNameState2>().ToString(),
        };
    }

    private async GameTask Play(string cutsceneName)
    {
        if (IsPlaying || isScreenTaken || cutScenesOn > 0)
            return;

        var leaving = GlobalCancellationToken.Token;
        Loan? shown = null;
        IsPlaying = true;
        signalBus.Fire<OpenCutscene>();
        try
        {
            var template = await gameAssets.LoadAssetAsync<SceneObject>(cutsceneName);
            leaving.ThrowIfCancellationRequested();
            shown = template.SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity).OnLoan();
            await Wait.Seconds(MathF.Floor(template.Require<TimelinePlayer>().Duration), leaving);
        }
        finally
        {
            signalBus.Fire<HideCutScene>();
            IsPlaying = false;
            shown?.Recycle();
        }
    }
}
