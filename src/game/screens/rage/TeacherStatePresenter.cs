/*
 * Keeps the rage bar, flames, number and mood pictures in step with each TeacherWasTrolled signal.
 * BindData subscribes and picks the boss's portrait from the current game state, and Dispose ends
 * the subscriptions. The busted popup takes two events: CanShowBustedPopupSignal raises
 * canShowBusted, and the end of a bar slide then fires ShowPopupBustedSignal and lowers it again.
 */
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Gameplay.StateMachine.Game.States;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Shows the teacher's rage. After a slap, the first slide of the bar to end asks for the busted popup.</summary>
public sealed class TeacherStatePresenter(
    GameStateMachine gameStateMachine,
    ReactionTeacherBlueprints teacherBlueprints,
    LoadImageHelper loadImageHelper,
    SignalBus signalBus,
    IGameAssets gameAssets) : BaseUIItemPresenter<TeacherStateView, TeacherStateModel>(gameAssets)
{
    [AssetKey<Sprite>]
    public const string NormalBoss = "CrazyModeNormal", ChemistryBoss = "CrazyModeChemistry", MusicBoss = "CrazyModeMusic";

    /// <summary>Shares of a full meter.</summary>
    private const float SmallFlamesFrom = 0.3f, LargeFlamesFrom = 0.6f;

    private static readonly Vector3 ShakeStrength = new(15, 0, 0);

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// If it is raised when no slide is running, it waits for the end of the next one.
    /// </summary>
    private bool canShowBusted;

    /// <summary>
    /// The enum member's name is part of the key, so renaming a member changes the term that is
    /// looked up.
    /// </summary>
    public static string TermOf(TeacherStateAngry mood) => $"hud_mood_{mood}";

    public override void BindData(TeacherStateModel model)
    {
        subscriptions.Add<TeacherWasTrolled>(signalBus, ShowRage);
        subscriptions.Add<CanShowBustedPopupSignal>(signalBus, () => canShowBusted = true);
        // In a state without a boss, the picture already in the view stays.
        if (BossOfTheDay() is { } boss)
            loadImageHelper.ShowOn(View.bossCrazyImage, boss);
    }

    public override void Dispose()
    {
        subscriptions.EndAll();
        base.Dispose();
    }

    /// <summary>The picture of the boss that a state's day leads to, or that it fights.</summary>
    public static string? BossOf(Interface.IState? state) => state switch
    {
        Gameplay1State or Gameplay2State => NormalBoss,
        Gameplay1ChemistryState or Gameplay2ChemistryState => ChemistryBoss,
        MusicModeState or Gameplay2MusicModeState => MusicBoss,
        _ => null,
    };

    private string? BossOfTheDay() => BossOf(gameStateMachine.CurrentState);

    private void ShowRage(TeacherWasTrolled rage)
    {
        var (bar, ratio) = (View.sliderStateTeacher, rage.RageTeacher);
        // Shakes only when the rage falls, which is judged before the slide below starts to move
        // the bar.
        if (bar.Value > ratio)
            bar.Owner.Shake(ShakeStrength, View.duration).Eased(Ease.InOutQuad).Unscaled();
        bar.SlideTo(ratio, View.ChangeHealthDuration).OnComplete(RequestBustedPopup);

        // At most one set of flames burns: a ratio of 0.2 lights none, 0.45 the small ones, and
        // 0.6 only the large.
        View.vfx1.IsActive = ratio is >= SmallFlamesFrom and < LargeFlamesFrom;
        View.vfx2.IsActive = ratio >= LargeFlamesFrom;
        // The cast drops the fraction, so 59.9 reads 59.
        View.rageTxt.Text = $"{(int)rage.currentRage}";
        ShowBand((int)rage.Range);
    }

    private void ShowBand(int key)
    {
        Log.Info($"CurrentRageRange: {key}");
        var band = teacherBlueprints.GetDataById(key);
        loadImageHelper.ShowOn(View.fillSliderImage, band.ImageSlider);
        loadImageHelper.ShowOn(View.iconImage, band.Icon);
        loadImageHelper.ShowOn(View.statusImage, band.NameStatus);
        View.statusTxt.ShowTerm(TermOf(band.TeacherStateAngry));
    }

    private void RequestBustedPopup()
    {
        if (!canShowBusted)
            return;

        // Lowered before the signal goes out, so that one permission gives one popup however many
        // slides end later.
        canShowBusted = false;
        signalBus.Fire<ShowPopupBustedSignal>();
    }
}
