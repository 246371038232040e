/*
 * Builds the achievements popup, a row for its list and the toast that announces an achievement.
 * Build leaves the list empty; AchievementRow makes one row and attaches a UIQuest that holds the
 * parts that change. Toast is a screen of its own, without a dimmer, driven by a QuestCompleted.
 * AddTo registers the plates and frames for both states of a row under the keys in ConstQuest, and
 * Frame draws the frames for it and for a new row.
 */
using Tavrel.Script;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>A scrolling list of achievements: each a plate with its own icon in a frame, its words, a bar and its prize.</summary>
internal static class AchievementView
{
    public static SceneObject Build()
    {
        // Starts empty. The view is given the scroll view round this column, not the column
        // itself.
        var rows = Column(14).Named("Achievements");
        var list = ScrollList(rows).Sized(1480, 640).As(out ScrollView scroll);
        var counter = Row(12, Icon(Icons.Trophy, 72), Heading("3/16", 50).As(out Label count));
        var popup = Popup("pop_achievement_title", 1640, 960, counter, list, CloseButton().As(out Button close)).Localized();
        return Screen(nameof(UIPopupAchievement), Dimmer(), popup).AsView(new UIPopupAchievement
        {
            CountQuestCompletedTxt = count,
            CloseBtn = close,
            itemListScrollView = scroll,
            Rect = popup.Widget,
        }, Screens.PopIn);
    }

    public static SceneObject AchievementRow()
    {
        // The parts are placed by hand along the 1400. The frame spans 20 to 160, the words 190 to
        // 830, and the button 1090 to 1370. The prize is centred at 1000, so it can grow to 180
        // wide before it meets the button. Check these spans when changing any width.
        const float Width = 1400, Height = 170;
        var frame = Blank("Frame").Sized(140, 140).CenteredOn(Anchor.Left, x: 90).Holding(
            Backing(Frame(Tone.Slate)).As(out Image border),
            Icon(null, 112).CenteredOn(Anchor.Center).As(out Image icon));
        // Localized("1") passes a sample value along with the term of the goal. The progress text
        // is held after the bar in the same box, so it is drawn over it.
        var words = Column(4,
            Heading("achievement_new_student", 40).Localized().AlignedLeft().Sized(640, 50).As(out Label name),
            Sentence("achievement_new_student_goal", 28).Localized("1").AlignedLeft().Tinted(FaintInk).Sized(640, 40).As(out Label about),
            Blank("Progress").Sized(560, 40).Holding(
                Bar(Tone.Green, 0.3f, 560, 36).Pinned(Anchor.Left).As(out Slider bar),
                Title("1/3", 26).Sized(200, 34).CenteredOn(Anchor.Center).As(out Label progress)))
            .Pinned(Anchor.Left, x: 190);
        var prize = Row(6, Icon(Icons.Coin, 60), Title("50", 44).As(out Label reward)).CenteredOn(Anchor.Right, x: -400);
        var skip = Button("pop_achievement_skip", Tone.Blue, Icons.Video, 280, 100).Localized().As(out Button skipButton)
            .CenteredOn(Anchor.Right, x: -170);
        // Stands in the same place as the skip button, 170 in from the right, and starts inactive.
        // A row should show one or the other, or the tag would cover the button.
        var done = Blank("Done").Sized(280, 110).CenteredOn(Anchor.Right, x: -170).Inactive().Holding(
            Rays(220, Palette.Yellow.WithAlpha(0.8f)).Named("Shine").CenteredOn(Anchor.Center).As(out Image _),
            Tag("pop_achievement_done", Tone.Green).Localized().CenteredOn(Anchor.Center).Turned(roll: 6));
        // Found by the name given to the rays just above, so the two must change together. It is
        // handed over apart from `done`, which lets the view switch the shine by itself.
        var shine = done.Find("Shine")!;

        // The plate has no sprite until the view sets one for the row's state. It comes first
        // because later children are drawn over earlier ones.
        var row = Blank(nameof(UIQuest)).Sized(Width, Height).Holding(Backing(null).As(out Image background), frame, words, prize, skip, done);
        return row.With(new UIQuest
        {
            BorderIconImage = border,
            IconImage = icon,
            ProgressSlider = bar,
            ProgressText = progress,
            QuestNameText = name,
            QuestDescriptionText = about,
            RewardText = reward,
            SkipAdsBtn = skipButton,
            CompletedQuestImage = done,
            BackgroundQuestImage = background,
            VFXCompleted = shine,
        });
    }

    /// <summary>
    /// A plate that waits off the left edge of the classroom, and slides in with an achievement: below the chest button and its key,
    /// above the item bar.
    /// </summary>
    public static SceneObject Toast()
    {
        // Width gives both the plate's size and its offset, so at rest it spans -620 to 0 and just
        // touches the left edge from outside. The icon spans 30 to 150, and the texts run from 170
        // to 570.
        const float Width = 620, Height = 170;
        var plate = Blank("Toast").Sized(Width, Height).Pinned(Anchor.TopLeft, -Width, -640).Holding(
            Backing(Skins.Tile(Tone.Yellow)),
            Rays(240, Color.White.WithAlpha(0.8f)).Named("Shine").CenteredOn(Anchor.Left, x: 90).Inactive(),
            Icon(null, 120).CenteredOn(Anchor.Left, x: 90).As(out Image icon),
            Heading("achievement_new_student", 40).Localized().AlignedLeft().Sized(400, 50).Pinned(Anchor.TopLeft, 170, -18).As(out Label title),
            Sentence("achievement_new_student_goal", 28).Localized().AlignedLeft().Sized(400, 40).Pinned(Anchor.TopLeft, 170, -70)
                .As(out Label about),
            Row(6, Icon(Icons.Coin, 44), Title("50", 36).As(out Label coins)).Pinned(Anchor.BottomLeft, 170, 14));
        // questItem is the plate, which slides, while the screen around it stays put. Shine starts
        // inactive, and Find has to reach it all the same.
        return Screen("Achievement", plate).With(new QuestCompleted
        {
            questItem = plate.Widget,
            QuestTitleTxt = title,
            QuestDescriptionTxt = about,
            QuestImage = icon,
            CoinText = coins,
            VFX = plate.Find("Shine")!,
        });
    }

    /// <summary>The row's plate and the icon's frame, ongoing and done.</summary>
    public static void AddTo(Catalog catalog) => catalog
        .Add(ConstQuest.BGQuestInprogress, () => Skins.Tile(Tone.Cream))
        .Add(ConstQuest.BGQuestCompleted, () => Skins.Tile(Tone.Yellow))
        .Add(ConstQuest.BorderIconInprogress, () => Frame(Tone.Slate))
        .Add(ConstQuest.BorderIconCompleted, () => Frame(Tone.Orange));

    /// <summary>
    /// Keeps the two measures in one place, so a frame has the same shape in either state and only
    /// its tone changes.
    /// </summary>
    private static Sprite Frame(Tone tone) => Skins.Tile(tone, 34, 8);
}
