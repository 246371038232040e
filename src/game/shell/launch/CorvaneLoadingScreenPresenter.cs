using Hollin.Scripts.UIModule.Utilities;

namespace Tavrel.Script;

/// <summary>
/// Loads the tables and the saved records side by side under one bar, then the next scene. If any of it fails, the screen stays.
/// This file has the order of things; a game that needs more derives from it and overrides the hooks.
/// </summary>
[ScreenInfo(nameof(CorvaneLoadingScreenView))]
public partial class CorvaneLoadingScreenPresenter(
    SignalBus signalBus,
    ILogService logger,
    BlueprintReaderManager blueprintManager,
    UserDataManager userDataManager,
    IGameAssets gameAssets,
    ObjectPoolManager objectPoolManager) : CorvaneBaseScreenPresenter<CorvaneLoadingScreenView>(signalBus, logger)
{
    private const int PooledAudioSources = 3;

    protected virtual string NextSceneName => LoadingBuffer.SceneName;

    public override GameTask BindData()
    {
        ShowFirstBannerAd();
        var objectPoolContainer = SceneObject.Create("objectPoolContainer");
        objectPoolContainer.KeepAcrossScenes();

        // No task ever finishes this first step, which keeps the bar short of full until the next scene is ready.
        loadingSteps = 1;
        LoadingProgress = 0;

        var began = Time.UtcNow;
        LoadEverything(objectPoolContainer).Forget();
        Log.Info($"Game Loading Time: {MillisecondsSince(began)}ms");
        return GameTask.Completed;
    }

    protected override void OnViewReady()
    {
        base.OnViewReady();
        SignalBus.Subscribe<ShowConfigSignal>(signal => View.configText.Text = $"Config: {signal.Hash}");
        View.LoadingText = GetLoadingText();
        OpenViewAsync().Forget();
    }

    protected virtual string GetLoadingText() => "Loading {0}%";

    protected virtual async GameTask LoadNextScene()
    {
        SceneDirector.CurrentSceneName = NextSceneName;
        var began = Time.UtcNow;
        SignalBus.Fire<StartLoadingNewSceneSignal>();

        var nextScene = await TrackProgress(LoadSceneAsync());
        await View.CompleteLoading();
        await nextScene.Activate();

        SignalBus.Fire<FinishLoadingNewSceneSignal>();
        Log.Info($"Loading Main Scene Time: {MillisecondsSince(began)}ms");
        ShowFirstBannerAd();
        OnAfterLoading();
    }

    protected virtual void ShowFirstBannerAd() { }

    protected virtual void OnAfterLoading() { }

    protected virtual LoadHandle<SceneLoad> LoadSceneAsync() => gameAssets.LoadSceneAsync(NextSceneName, activeOnLoad: false);

    protected virtual GameTask OnBlueprintLoaded() => GameTask.Completed;

    protected virtual GameTask OnUserDataLoaded() => GameTask.Completed;

    protected virtual GameTask OnBlueprintAndUserDataLoaded() => GameTask.Completed;

    protected virtual GameTask OnLoadingCompleted() => GameTask.Completed;

    protected virtual GameTask Preload() => GameTask.Completed;

    protected virtual GameTask ShowAoa() => GameTask.Completed;

    /// <summary>For an override of <see cref="Preload"/>. Each asset is a step of the bar.</summary>
    protected GameTask PreloadAssets<T>(params string[] keys) where T : class =>
        Wait.All(gameAssets.PreloadAsync<T>(NextSceneName, keys).Select(TrackProgress));

    private static long MillisecondsSince(DateTime moment) => (long)(Time.UtcNow - moment).TotalMilliseconds;

    private async GameTask LoadEverything(SceneObject objectPoolContainer)
    {
        await Wait.All(
            TrackProgress(objectPoolManager.CreatePool(AudioService.AudioSourceKey, PooledAudioSources, objectPoolContainer)),
            Preload(),
            ShowAoa(),
            LoadData());
        await OnLoadingCompleted();
        await LoadNextScene();
    }

    private async GameTask LoadData()
    {
        await Wait.All(LoadBlueprint(), LoadUserData());
        await OnBlueprintAndUserDataLoaded();
    }

    private async GameTask LoadBlueprint()
    {
        TrackProgress<LoadBlueprintDataProgressSignal>();
        TrackProgress<ReadBlueprintProgressSignal>();
        await blueprintManager.LoadBlueprint();
        await OnBlueprintLoaded();
    }

    private async GameTask LoadUserData()
    {
        await TrackProgress(userDataManager.LoadUserData());
        await OnUserDataLoaded();
    }
}
