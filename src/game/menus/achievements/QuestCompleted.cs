/*
 * Announces a completed achievement on a note that waits at its resting offset, slides out, stays
 * a while and slides back. BindData records that offset and subscribes to QuestCompletedSignal;
 * SetQuestData fills in the note and starts Slide, which runs on unawaited. The isShowing flag is
 * shared by the two and keeps a second run from starting during the first.
 */
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script.Signals.Quest;
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>The note that slides in over the classroom when an achievement is completed.</summary>
public sealed class QuestCompleted : TViewMono
{
    public required Widget questItem { get; init; }

    public required Label QuestTitleTxt { get; init; }

    public required Label QuestDescriptionTxt { get; init; }

    public required Image QuestImage { get; init; }

    public required Label CoinText { get; init; }

    public required SceneObject VFX { get; init; }
}

public sealed class QuestCompletedModel;

/// <summary>Shows one completed achievement at a time, in game time, so that a pause holds it where it is.</summary>
public sealed class QuestCompletedPresenter(
    IGameAssets gameAssets, LoadImageHelper loadImageHelper, AchievementBlueprints achievementBlueprints, SignalBus signalBus)
    : BaseUIItemPresenter<QuestCompleted, QuestCompletedModel>(gameAssets)
{
    public const float SlideSeconds = 1;
    public const float ShownMs = 3000;
    private const float Gap = 20;

    /// <summary>
    /// The resting offset, read before anything has moved the note. The slide back ends here.
    /// </summary>
    private float defaultXAxis;
    private Tween? questViewToggleTween;

    public bool isShowing { get; private set; }

    public override void BindData(QuestCompletedModel param)
    {
        isShowing = false;
        defaultXAxis = View.questItem.Offset.X;
        View.VFX.IsActive = false;
        signalBus.Subscribe<QuestCompletedSignal>(SetQuestData);
    }

    public override void Dispose()
    {
        signalBus.TryUnsubscribe<QuestCompletedSignal>(SetQuestData);
        questViewToggleTween?.Kill();
        base.Dispose();
    }

    private void SetQuestData(QuestCompletedSignal signal)
    {
        // A signal that comes while a note is showing is dropped, not queued, and so is one whose
        // quest has no record.
        if (isShowing || !View.IsAlive() || !achievementBlueprints.TryGetValue(signal.QuestId, out var record))
            return;

        isShowing = true;
        View.QuestTitleTxt.ShowTerm(record.Name);
        View.QuestDescriptionTxt.ShowTerm(record.Description);
        loadImageHelper.ShowOn(View.QuestImage, record.Icon);
        View.CoinText.Text = $"{record.Reward}";
        Slide().Forget();
    }

    private async GameTask Slide()
    {
        var item = View.questItem;
        questViewToggleTween?.Kill();
        // Worked out from the resting offset, since no slide is under way here. A note 300 wide
        // that rests at -300 goes to 300 - 300 + 20 = 20.
        var shown = item.Size.X + item.Offset.X + Gap;
        questViewToggleTween = Tween.Float(item, () => item.Offset.X, x => item.Offset = item.Offset with { X = x }, shown, SlideSeconds);
        await questViewToggleTween;
        // The view may be destroyed during any of the awaits, so it is checked after each one
        // before its widgets are touched.
        if (!View.IsAlive())
            return;

        View.VFX.IsActive = true;
        await SafeTask.Delay(ShownMs);
        if (!View.IsAlive())
            return;

        questViewToggleTween = Tween.Float(item, () => item.Offset.X, x => item.Offset = item.Offset with { X = x }, defaultXAxis, SlideSeconds);
        await questViewToggleTween;
        if (!View.IsAlive())
            return;

        // Cleared only once the note is back at rest. Any earlier, a new signal could start from a
        // halfway offset and slide the note too far.
        isShowing = false;
        View.VFX.IsActive = false;
        AudioService.Instance.PlaySound(ConstSoundName.SfxAchievement);
    }
}
