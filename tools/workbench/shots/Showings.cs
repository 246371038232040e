using Hollin.DI;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.UIModule.Utilities;
using KVOR;
using Tavrel.Script;
using Tavrel.Script.Data;
using Zindle.Content.Views;
using Zindle.Engine.Widgets;

namespace Zindle.Workbench;

/// <summary>Puts a view on the screen: as its template stands, or through its presenter if that is what gives it its rows.</summary>
internal static class Showings
{
    private static IScreenManager Screens => DIExtensions.GetCurrentContainer().Resolve<IScreenManager>();

    public static void Show(string key)
    {
        switch (key)
        {
            case nameof(ChooseChapterView):
                DIExtensions.GetCurrentContainer().Resolve<LocalDataHandleService>().DoChangeLanguageAtFirst = false;
                Screens.OpenScreen<ChooseChapterPresenter, ChooseChapterModel>(new()).Forget();
                break;
            case nameof(UIPopupChooseLanguage):
                Screens.OpenScreen<UIPopupChooseLanguagePresenter>().Forget();
                break;
            case nameof(UIPopupCongratulation):
                Screens.OpenScreen<UIPopupCongratulationPresenter, UIPopupCongratulationModel>(
                    new() { Rewards = [new("Coins", 250), new("ic_gem", 5), new("ic_ticket", 1)] }).Forget();
                break;
            case nameof(UIPopupDailyReward):
                Screens.OpenScreen<UIPopupDailyRewardPresenter>().Forget();
                break;
            case nameof(UIPopupSpin):
                Screens.OpenScreen<UIPopupSpinPresenter>().Forget();
                break;
            case nameof(UIPopupStuffOfTheDay):
                Screens.OpenScreen<UIPopupStuffOfTheDayPresenter>().Forget();
                break;
            case nameof(UIPopupDailyQuestView):
                Screens.OpenScreen<UIPopupDailyQuestPresenter>().Forget();
                break;
            case nameof(UIPopupAchievement):
                Screens.OpenScreen<UIPopupAchievementPresenter>().Forget();
                break;
            case nameof(UIPopupThreeChest):
                var chests = DIExtensions.GetCurrentContainer().Resolve<ChestService>();
                for (var i = 0; i < chests.GetMaxChestCount(); i++)
                    chests.AddChest();

                // In play the full row waits for its turn in a lesson; here it is opened at once.
                Screens.OpenScreenNoneOverLay<UIPopupThreeChestPresenter>().Forget();
                break;
            case nameof(GameplayUnlockModeScreenView):
                Screens.OpenScreen<GameplayUnlockModeScreenPresenter>().Forget();
                break;
            case FireBaseBridge.DebuggerKey:
                FireBaseBridge.Instant.ShowDataDebuggerAsync();
                break;
            case nameof(UIPopupPackItem):
                Screens.OpenScreen<UIPopupPackItemPresenter>().Forget();
                break;
            case nameof(UIPopupOffer):
                Screens.OpenScreen<UIPopupOfferPresenter, UIPopupOfferModel>(
                    new() { BonusTypes = [BonusType.DoubleIncome, BonusType.ExtraHeart] }).Forget();
                break;
            case nameof(UIPopupEndOfDay):
                ShowAWonDay();
                break;
            case LoadImageHelper.LoadingIconKey:
                ShowWaitingPicture();
                break;
            default:
                ShowTemplate(key);
                break;
        }
    }

    /// <summary>What is done to a view after its first picture, and how long it runs before the next: a chest chosen and opened.</summary>
    public static IEnumerable<(string Name, float Seconds, Action Step)> Moments(string key)
    {
        if (key != nameof(UIPopupThreeChest))
            yield break;

        yield return ("chosen", 0.7f, () => World.Scenes.Find<ChestItemView>()?.btn.OnPress(null!));
        yield return ("opened", ChestItemViewPresenter.OpeningSeconds + UIPopupThreeChestPresenter.SecondsBeforeRefresh, () => { });
    }

    /// <summary>The card of a day whose boss was beaten, stamped with the top grade, which is the widest.</summary>
    private static void ShowAWonDay()
    {
        var data = DIExtensions.GetCurrentContainer().Resolve<LocalDataHandleService>();
        data.SetMilestoneRage(101);
        DIExtensions.GetCurrentContainer().Resolve<EndOfDayHandleService>().GradeDay();
        Screens.OpenScreen<UIPopupEndOfDayPresenter, UIPopupEndOfDayModel>(new() { IsShowNextDayBtn = true }).Forget();
    }

    /// <summary>The icon as players meet it: in the middle of a picture that is still on its way, on a popup of the kit.</summary>
    private static void ShowWaitingPicture()
    {
        var canvas = SceneObject.Create("Canvas").With(new Canvas());
        var frame = Kit.Well().Sized(640, 380).CenteredOn(Anchor.Center, y: -30);
        var popup = Kit.Popup("pop_loading_title", 900, 600, frame).Localized();
        Kit.Screen("Waiting", Kit.Dimmer(), popup).SetParent(canvas, keepWorldPose: false);
        var icon = World.Assets.Load<SceneObject>(LoadImageHelper.LoadingIconKey).Instantiate(frame);
        icon.IsActive = true;
    }

    private static void ShowTemplate(string key)
    {
        var view = World.Assets.Load<SceneObject>(key).Instantiate(SceneObject.Create("Canvas").With(new Canvas()));
        view.IsActive = true;
        view.Get<IScreenView>()?.Open().Forget();
    }
}
