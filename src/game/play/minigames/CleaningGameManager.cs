using Zindle.Engine.Graphics;

namespace Tavrel.Script;

/// <summary>Wipe the board before the clock runs out. Its object brings a camera, and destroys itself behind the result.</summary>
public sealed class CleaningGameManager : AutoRegisterBehaviour, ITickable
{
    [AssetKey<SceneObject>]
    public const string TemplateKey = "CleanTheBoard";

    private const int SecondsAllowed = 20;
    private const float CleanShare = 0.99f;
    private const float HiddenClockSeconds = 2;
    private const float CheeringSeconds = 2;
    private const float LingeringSeconds = 0.4f;

    [Inject]
    private readonly IScreenManager screenManager = null!;

    [Inject]
    private readonly CheckMiniGameReward checkMiniGameReward = null!;

    /// <summary>It starts below zero by the time of the cheering, so that what it reads afterwards is the time of the cleaning.</summary>
    private float countTime = -CheeringSeconds;

    /// <summary>Ends every wait, so that a game that was walked out on opens nothing in the next scene.</summary>
    private CancellationTokenSource? life;

    private int timeClock = SecondsAllowed;
    private bool isCompleted;

    /// <summary>By seconds taken, the fastest first.</summary>
    public required IReadOnlyList<MiniGameReward> listMiniGameReward { get; init; }

    public required WipeSurface scratchCardManager { get; init; }

    /// <summary>Shown once the board is clean.</summary>
    public required SceneObject vfx { get; init; }

    public required WorldText textTime { get; init; }

    public void Tick()
    {
        if (!IsLive)
            return;

        countTime += Time.Delta;
        if (!isCompleted && timeClock > 0 && scratchCardManager.Progress > CleanShare)
            Succeed().Forget();
    }

    protected override void OnStart()
    {
        vfx.IsActive = false;
        RunClock().Forget();
        RevealClock().Forget();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        life?.Cancel();
    }

    private GameTask Seconds(float seconds) => Wait.Seconds(seconds, (life ??= new()).Token);

    private async GameTask RevealClock()
    {
        textTime.Owner.IsActive = false;
        await Seconds(HiddenClockSeconds);
        textTime.Owner.IsActive = true;
    }

    private async GameTask RunClock()
    {
        while (timeClock > 0)
        {
            await Seconds(1);
            if (isCompleted)
                return;
            textTime.Text = $"{--timeClock}";
        }

        await screenManager.OpenScreen<MiniGameLosePresenter, MiniGameLoseModel>(new() { miniGameType = MiniGameType.CleanTheBoard });
        Owner.Destroy();
    }

    private async GameTask Succeed()
    {
        isCompleted = true;
        scratchCardManager.Enabled = false;
        vfx.IsActive = true;
        AudioService.Instance.PlaySound(ConstSoundName.SfxAchievement);
        await Seconds(CheeringSeconds);

        var coins = checkMiniGameReward.CheckResult(listMiniGameReward, countTime);
        screenManager.OpenScreen<MiniGameRewardPresenter, MiniGameRewardModel>(new() { CoinReward = coins }).Forget();
        await Seconds(LingeringSeconds);
        Owner.Destroy();
    }
}
