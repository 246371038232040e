using System.Collections;
using Zindle.Engine.Graphics;

namespace Tavrel.Script;

/// <summary>Keeps a bubble upright with its front to the camera, and leads to its texts.</summary>
public sealed class AlwaysFaceCamera : Component
{
    public WorldText? textDialog { get; init; }

    public WorldText? dialogName { get; init; }

    protected override void OnLateFrame()
    {
        if (Camera.Current is { } camera)
            Owner.LookAt(camera.Owner.Position with { Y = Owner.Position.Y });
    }
}

/// <summary>Gives a bot a bubble of its own, which is hidden until it is wanted.</summary>
public abstract class BubbleHolder : Component
{
    private const float SecondsToGrow = 0.5f;

    private Tween? growing;

    /// <summary>In the bot's own space.</summary>
    public Vector3 dialogPos { get; init; }

    public required SceneObject dialogTemplate { get; init; }

    public bool IsShown => DialogObj.IsActive;

    protected SceneObject DialogObj { get; private set; } = null!;

    /// <summary>A scale of zero hides the bubble at once.</summary>
    public void ScaleDialogObj(float scale)
    {
        growing?.Kill();
        DialogObj.IsActive = scale != 0;
        if (DialogObj.IsActive)
            growing = DialogObj.ScaleTo(scale, SecondsToGrow);
        else
            DialogObj.LocalScale = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        DialogObj = dialogTemplate.Instantiate(Owner).At(dialogPos);
        ScaleDialogObj(0);
    }
}

/// <summary>The sign over the teacher that says that it is not safe to prank her.</summary>
public sealed class ShowWarningDialog : BubbleHolder
{
    public const float FullScale = 0.1f;

    public void ShowDialogWarningTeacher() => ScaleDialogObj(FullScale);
}

/// <summary>A bot's speech bubble. Its template carries an <see cref="AlwaysFaceCamera"/> with both texts.</summary>
public sealed class WorldSpaceDialog : BubbleHolder
{
    public const float FullScale = 0.31f;
    private const float SecondsShown = 4;

    [Inject] private readonly LocalizationService localizationService = null!;

    private (string Line, string Title)? terms;

    /// <summary>Takes terms. A line that comes while another is up takes its place, and what is left of its time.</summary>
    public void OnShowDialog(string contentText, string nameText)
    {
        terms = (contentText, nameText);
        UpdateTexts();
        ScaleDialogObj(FullScale);
        StartRoutine(HideLater());
    }

    protected override void OnStart() => localizationService.OnLanguageChange += UpdateTexts;

    protected override void OnDestroy() => localizationService.OnLanguageChange -= UpdateTexts;

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(SecondsShown);
        ScaleDialogObj(0);
    }

    private void UpdateTexts()
    {
        if (terms is not var (line, title))
            return;

        var bubble = DialogObj.Require<AlwaysFaceCamera>();
        Write(bubble.textDialog!, line).Forget();
        Write(bubble.dialogName!, title).Forget();
    }

    private async GameTask Write(WorldText text, string term)
    {
        text.Text = localizationService.GetTextWithKey(term);
        text.Font = await localizationService.GetFontAsset();
    }
}
