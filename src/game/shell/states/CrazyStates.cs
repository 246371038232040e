using KVOR;
using Tavrel.Script.Signals.Gameplay;
using Zindle.Engine.Animation;

namespace Tavrel.Script
{
    /// <summary>
    /// What the boss fights have in common: the fight's numbers, its interstitials, its room, the cut-scene in which the teacher loses
    /// her temper, and the HUD. A fight that is left during that cut-scene goes no further.
    /// </summary>
    public abstract class CrazyState(
        LocalDataHandleService localDataHandleService,
        IScreenManager screenManager,
        CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
        IGameAssets gameAssets,
        SignalBus signalBus) : SceneState(screenManager)
    {
        protected CrazyModeLocalDataHandleService CrazyData => crazyModeLocalDataHandleService;

        protected LocalDataHandleService Data => localDataHandleService;

        protected SignalBus SignalBus => signalBus;

        /// <summary>The key of the cut-scene that opens the fight.</summary>
        public abstract string StartCutsceneName { get; }

        protected abstract gameMode SubMode { get; }

        protected abstract GameplayMode Mode { get; }

        protected abstract string Music { get; }

        protected abstract string ErrorSuffix { get; }

        protected virtual bool ShowsUnlockBanner => true;

        /// <summary>Whether this sub-mode's fight has been entered before, as the saved flag tells.</summary>
        protected abstract bool WasEntered { get; }

        /// <summary>
        /// The banner tells of the day that the full meter has just unlocked: only the first entry into the fight follows that
        /// unlocking, and on a return the day is no news, or not the day shown at all.
        /// </summary>
        private bool announcesUnlock;

        /// <summary>Whether the cut-scene is over for the ads as soon as its copy goes, or only once the fight's room is up.</summary>
        protected virtual bool EndsCutSceneWithCopy => true;

        protected sealed override async GameTask SetUp()
        {
            try
            {
                Data.SetGamePlay(gamePlay.Crazy);
                Data.FightStartedAt = Time.Now;
                CrazyData.SetMode(SubMode);
                announcesUnlock = ShowsUnlockBanner && !WasEntered;
                MarkEntered(beforeCapping: true);
                AdBridge.Instant.SetCappingTime(() => FirebaseKeys.inter_ad_capping_time_crazy_mode.FloatValue, AD_TYPE.Inter);
                MarkEntered(beforeCapping: false);
                CrazyData.EnterModeCount++;

                // Until the HUD binds, a hit must find a boss with health to lose and a player with hearts.
                CrazyData.ResetTeacherHealth();
                CrazyData.ResetPlayerHealth();
                await Play();
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                Log.Error($"{exception}{ErrorSuffix}");
                throw;
            }
        }

        protected sealed override GameTask TearDown()
        {
            Time.Scale = 1;
            ScreenManager.CleanUpAllScreen();
            AudioService.Instance.StopAll();
            OnLeft();
            return GameTask.Completed;
        }

        protected virtual void OnLeft() { }

        /// <summary>The banner of the unlocked day is open, and the cut-scene goes on under it.</summary>
        protected virtual void OnBannerShown() { }

        /// <summary>Sets the saved flag that this sub-mode has been entered, before or after the capping.</summary>
        protected abstract void MarkEntered(bool beforeCapping);

        /// <summary>From the room's load to the HUD.</summary>
        protected virtual async GameTask Play()
        {
            await LoadScene();
            Data.GameplayMode = Mode;
            AudioService.Instance.PlayPlayList(Music, volumeScale: 0.3f, fadeSeconds: 0);
            await PlayCutScene(afterOpening: () => UnlessLeft(ScreenManager.OpenScreen<Gameplay2ScreenPresenter>()));
        }

        /// <summary>Shows the cut-scene for its whole seconds, and recycles it then or when the state is left meanwhile.</summary>
        /// <param name="afterOpening">What comes before the cut-scene goes: the HUD.</param>
        protected async GameTask PlayCutScene(Func<GameTask>? afterOpening)
        {
            var template = await UnlessLeft(gameAssets.LoadAssetAsync<SceneObject>(StartCutsceneName).ToTask());
            SignalBus.Fire<OpenCutscene>();
            var copy = template.SpawnWithAutoInject(Vector3.Zero, Quaternion.Identity);
            copy.LocalScale = Vector3.One;
            try
            {
                if (announcesUnlock)
                {
                    await UnlessLeft(ScreenManager.OpenScreen<GameplayUnlockModeScreenPresenter>());
                    OnBannerShown();
                }

                var duration = copy.Get<TimelinePlayer>()?.Duration ?? 0;
                if (float.IsFinite(duration))
                    await UnlessLeft(SafeTask.Delay(MathF.Floor(duration) * 1000, DelayType.UnscaledTime));

                if (afterOpening is not null)
                    await afterOpening();
            }
            finally
            {
                if (EndsCutSceneWithCopy)
                    SignalBus.Fire<HideCutScene>();
                copy.Recycle();
            }
        }

        private async GameTask<T> UnlessLeft<T>(GameTask<T> wait)
        {
            await UnlessLeft((GameTask)wait);
            return wait.Result;
        }
    }

    /// <summary>The boss fight after the music lesson. Its cut-scene plays in the music room, before the fight's own room loads.</summary>
    public sealed class Gameplay2MusicModeState(
        LocalDataHandleService localDataHandleService,
        IScreenManager screenManager,
        CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
        IGameAssets gameAssets,
        SignalBus signalBus)
        : CrazyState(localDataHandleService, screenManager, crazyModeLocalDataHandleService, gameAssets, signalBus)
    {
        [AssetKey<Scene>]
        public const string SceneName = "Gameplay2MusicMode";

        [AssetKey<SceneObject>]
        public const string CutsceneName = "CutsceneTeacherMusicCrazy";

        public override string Scene => SceneName;

        public override string StartCutsceneName => CutsceneName;

        protected override gameMode SubMode => gameMode.Music;

        protected override GameplayMode Mode => GameplayMode.CrazyMusic;

        protected override string Music => ConstSoundName.BGMCrazyMusicMode;

        protected override string ErrorSuffix => " EXCEPTION MODE 2";

        protected override bool WasEntered => Data.HasEnterCrazyMode2Music;

        protected override void MarkEntered(bool beforeCapping)
        {
            if (!beforeCapping)
                Data.HasEnterCrazyMode2Music = true;
        }

        protected override bool EndsCutSceneWithCopy => false;

        protected override void OnBannerShown() => Log.Info("456");

        protected override async GameTask Play()
        {
            await UnlessLeft(ScreenManager.CloseAllScreenAsync());
            Log.Info("123");
            try
            {
                await PlayCutScene(afterOpening: null);
                Log.Info("789");
                if (World.Scenes.Loaded.Count >= 2)
                    await UnlessLeft(World.Scenes.Unload(World.Scenes.Active));
                Log.Info("aaaa");
                await UnlessLeft(World.Scenes.Load(Scene).Activated);
                await UnlessLeft(ScreenManager.OpenScreen<Gameplay2ScreenPresenter>());
                Log.Info("bbb");
                AudioService.Instance.PlayPlayList(Music, volumeScale: 0.3f, fadeSeconds: 0);
                Data.GameplayMode = Mode;
            }
            finally
            {
                // Also when the fight is left on the way, or the ads would stay held as though a cut-scene were still playing.
                SignalBus.Fire<HideCutScene>();
            }
        }

        protected override void OnLeft()
        {
            if (DIExtensions.GetCurrentContainer().TryResolve<ChestService>(out var chests))
                chests.ResetOnLeaving();
        }
    }
}

namespace Tavrel.Script.Gameplay.StateMachine.Game.States
{
    /// <summary>The boss fight after Monday.</summary>
    public sealed class Gameplay2State(
        LocalDataHandleService localDataHandleService,
        IScreenManager screenManager,
        CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
        IGameAssets gameAssets,
        SignalBus signalBus)
        : CrazyState(localDataHandleService, screenManager, crazyModeLocalDataHandleService, gameAssets, signalBus)
    {
        [AssetKey<Scene>]
        public const string SceneName = "Gameplay2";

        [AssetKey<SceneObject>]
        public const string CutsceneName = "CutsceneTeacherCrazy";

        private bool hasWon;

        public override string Scene => SceneName;

        public override string StartCutsceneName => CutsceneName;

        protected override gameMode SubMode => gameMode.Math;

        protected override GameplayMode Mode => GameplayMode.Crazy;

        protected override string Music => ConstSoundName.BGMCrazy;

        protected override string ErrorSuffix => " EXCEPTION MODE 2";

        protected override bool WasEntered => Data.HasEnterCrazyMode;

        /// <summary>Only a beaten boss counts as a round won; leaving through home does not.</summary>
        protected override void MarkEntered(bool beforeCapping)
        {
            if (!beforeCapping)
                return;

            Data.HasEnterCrazyMode = true;
            hasWon = false;
            SignalBus.TrySubscribe<OnTeacherLoseSignal>(OnTeacherLose);
        }

        protected override void OnLeft()
        {
            SignalBus.TryUnsubscribe<OnTeacherLoseSignal>(OnTeacherLose);
            if (hasWon)
                SignalBus.Fire<Services.Quest.WinCrazyModeRound>();
            hasWon = false;
        }

        private void OnTeacherLose() => hasWon = true;
    }

    /// <summary>The boss fight after Wednesday.</summary>
    public sealed class Gameplay2ChemistryState(
        LocalDataHandleService localDataHandleService,
        IScreenManager screenManager,
        CrazyModeLocalDataHandleService crazyModeLocalDataHandleService,
        IGameAssets gameAssets,
        SignalBus signalBus)
        : CrazyState(localDataHandleService, screenManager, crazyModeLocalDataHandleService, gameAssets, signalBus)
    {
        [AssetKey<Scene>]
        public const string SceneName = "Gameplay2 Chemistry";

        [AssetKey<SceneObject>]
        public const string CutsceneName = "CutSceneChemistryCrazyMode";

        public override string Scene => SceneName;

        public override string StartCutsceneName => CutsceneName;

        protected override gameMode SubMode => gameMode.Chemistry;

        protected override GameplayMode Mode => GameplayMode.CrazyChemistry;

        protected override string Music => ConstSoundName.BGMAmbient;

        protected override string ErrorSuffix => " EXCEPTION MODE Chemistry 2";

        protected override bool ShowsUnlockBanner => false;

        protected override bool WasEntered => Data.HasEnterCrazyMode2Chemistry;

        protected override void MarkEntered(bool beforeCapping)
        {
            if (!beforeCapping)
                Data.HasEnterCrazyMode2Chemistry = true;
        }
    }
}
