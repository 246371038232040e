/*
 * Covers the two ways in which the header's popups appear: by a shortcut key, and by themselves
 * when the player reaches a certain level. The shortcut test goes through the popups one at a time
 * and waits until none is left before the next key. The level test sets the level in the data and
 * fires the signal by hand, then looks at ShownRewardables and at the screen.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Tests.Popups;

public sealed class ShortcutTests : IDisposable
{
    private readonly TestGame game = TestGame.InClassroom();

    public void Dispose() => game.Dispose();

    private HeaderView Header => game.WaitFor<Gameplay1ScreenPresenter>().View.headerView;

    [Fact]
    public void Each_shortcut_of_the_header_opens_its_popup_and_leaves_time_running_after()
    {
        var header = Header;
        Open<UIPopupDailyRewardPresenter>(header.dailyRewardBtn!).View.btnClaim.Click();
        game.Run(0.5f);
        game.Click(game.WaitFor<UIPopupDailyRewardPresenter>().View.btnClose);
        game.WaitForNoPopup();

        game.Click(Open<UIPopupSpinPresenter>(header.spinBtn!).View.btnClose);
        game.WaitForNoPopup();
        game.Click(Open<UIPopupStuffOfTheDayPresenter>(header.stuffOfTheDayBtn!).View.closeButton);
        game.WaitForNoPopup();
        game.Click(Open<UIPopupDailyQuestPresenter>(header.dailyQuestBtn!).View.closeBtn);
        game.WaitForNoPopup();
        game.Click(Open<UIPopupAchievementPresenter>(header.badgeBtn!).View.CloseBtn);
        game.WaitForNoPopup();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_popup_opens_by_itself_once_on_the_level_that_its_row_names_exactly()
    {
        var (data, conditions) = (game.Get<GameData>(), game.Get<PopupConditionShowBlueprint>());
        var wheelLevel = conditions[popupName.WheelOfFortune].firstLevelShow;
        var bus = game.Get<Hollin.Signals.SignalBus>();

        // One level past the named one must not count, so the condition is an exact match and not
        // a minimum.
        data.LevelToCheck = wheelLevel + 1;
        bus.Fire(new OnChangeLevelSignal { Level = wheelLevel + 1 });
        game.Run(0.5f);
        Assert.DoesNotContain(popupName.WheelOfFortune, data.ShownRewardables);

        data.LevelToCheck = wheelLevel;
        bus.Fire(new OnChangeLevelSignal { Level = wheelLevel });
        // The wheel does not come up at once; the quiet time has to pass before it can be waited
        // for.
        game.Run(RewardPacing.FirstDayQuietSeconds);
        game.Click(game.WaitFor<UIPopupSpinPresenter>().View.btnClose);
        game.WaitForNoPopup();
        // The same level is announced again, and the wheel must stay away because it is already
        // among ShownRewardables.
        bus.Fire(new OnChangeLevelSignal { Level = wheelLevel });
        game.Run(0.5f);

        Assert.Contains(popupName.WheelOfFortune, data.ShownRewardables);
        Assert.False(game.Shows<UIPopupSpinPresenter>());
    }

    private T Open<T>(Button shortcut) where T : Hollin.Scripts.UIModule.ScreenFlow.IScreenPresenter
    {
        Assert.True(shortcut.Owner.IsActive);
        // Presses the key bound to the button instead of clicking it, so a missing Hotkey or a
        // wrong key fails here.
        game.Press(shortcut.Owner.Require<Hotkey>().Key);
        return game.WaitFor<T>();
    }
}
