using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>Shows the combo from its second hit on, and "MAX" for the hit that tops it off.</summary>
public sealed class ComboText : Component
{
    [Term]
    private const string Max = "hud_combo_max";

    private const float MaxShownSeconds = 1.5f;

    private SignalBus signalBus = null!;
    private Tween? ending;

    /// <summary>A child that holds the count. It is activated afresh for every hit.</summary>
    public required SceneObject Badge { get; init; }

    public required Label comboTxt { get; init; }

    protected override void OnCreate()
    {
        Badge.IsActive = false;
        signalBus = this.GetCurrentContainer().Resolve<SignalBus>();
        signalBus.Subscribe<ComboHitSignal>(Show);
    }

    protected override void OnDestroy() => signalBus.TryUnsubscribe<ComboHitSignal>(Show);

    private void Show(ComboHitSignal combo)
    {
        ending?.Kill();
        Badge.IsActive = false;
        comboTxt.Text = combo.IsMaxCombo ? LocalizationService.Instance.GetTextWithKey(Max) : $"{combo.ComboCount}";
        Badge.IsActive = combo.IsMaxCombo || combo.ComboCount > 1;

        // The count is already back at zero then, so no signal will come to take the word away.
        if (combo.IsMaxCombo)
            ending = Tween.Sequence(this).AppendPause(MaxShownSeconds).AppendCall(() => Badge.IsActive = false);
    }
}
