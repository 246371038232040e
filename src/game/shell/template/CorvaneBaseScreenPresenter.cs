/*
 * Gives the buttons of a screen a click sound. The presenter's constructor creates the shared
 * helper if there is none yet, and once the view is ready the presenter hands its buttons to that
 * helper, which adds a handler to each.
 */
using Zindle.Engine.Widgets;

namespace Tavrel.Script;

/// <summary>A screen whose buttons click: those that are active when its view is ready.</summary>
public abstract class CorvaneBaseScreenPresenter<TView> : BaseScreenPresenter<TView> where TView : class, IScreenView
{
    protected CorvaneBaseScreenPresenter(SignalBus signalBus, ILogService logger) : base(signalBus, logger) =>
        CorvaneBaseScreenUtils.Init();

    protected override void OnViewReady()
    {
        base.OnViewReady();
        CorvaneBaseScreenUtils.Instance.BindOnClickButton(typeof(TView).Name, View.ViewRect.Owner.GetAllInChildren<Button>());
    }
}

public sealed class CorvaneBaseScreenUtils
{
    private static readonly WorldLocal<CorvaneBaseScreenUtils?> Shared = new();

    private readonly IAudioService audioService = DIExtensions.GetCurrentContainer().Resolve<IAudioService>();

    /// <summary>
    /// Init or ReInit must have run before, since the value is null until then.
    /// </summary>
    public static CorvaneBaseScreenUtils Instance => Shared.Value!;

    public string KeySoundClick => ConstSoundName.ClickButton;

    public static void Init() => Shared.Value ??= new CorvaneBaseScreenUtils();

    /// <summary>
    /// Replaces the helper even if there is one, which resolves the audio service anew. Buttons
    /// bound earlier keep calling the old helper.
    /// </summary>
    public static void ReInit() => Shared.Value = new CorvaneBaseScreenUtils();

    public void BindOnClickButton(string screenName, IEnumerable<Button> buttons)
    {
        // Handlers add up, so a button that is bound twice sounds twice per click.
        foreach (var button in buttons)
            button.Clicked += () => OnClickButton(screenName, button);
    }

    public void OnClickButton(string screenName, Button button) => audioService.PlaySound(KeySoundClick);
}
