/*
 * Imitates strip ads for the fake network: a plain banner and two strips that fold. Initialize
 * places the placeholder that a module's units share; a finished load may then show it unasked.
 * Folding strips pass through fakeCollapse at a show and at a press of the button. It acts on
 * openedID, which Show must set before it calls OnFakeShown.
 */
using Zindle.Engine.Widgets;

namespace KVOR;

/// <summary>Shows a placeholder strip along the top or the bottom of the screen.</summary>
/// <param name="bannerHeigh">As a share of the screen.</param>
public abstract class FakeStripModule(string placeholderKey, float bannerHeigh) : FakeAdModule(placeholderKey)
{
    protected const float LowStrip = 0.12f;
    protected const float TallStrip = 0.3f;

    protected abstract bool ShowsByDefault { get; }

    /// <summary>
    /// The ID plays no part, as the units share one placeholder. The unit stays loaded.
    /// </summary>
    public override void Hide(int ID) => Placeholder.IsActive = false;

    protected override void Initialize()
    {
        Log.Info($"{Tag}==> {adFomart} Init! <==");
        Place(Settings.BannerPosition, bannerHeigh);
    }

    protected override void OnFakeLoaded(int ID)
    {
        // The null callback replaces that of an earlier show, whose caller then hears nothing
        // more.
        if (ShowsByDefault)
            Show(ID, callback: null, placement: null);
    }

    /// <summary>Anchors the strip. At a custom position it stays where the template has it.</summary>
    protected void Place(BannerPosition position, float height)
    {
        if (position == BannerPosition.Custom)
            return;

        // Side positions take half the width. Others are inset by the height at both ends, so 0.12
        // spans 0.12 to 0.88, while 0.3 spans 0.3 to 0.7.
        var (left, right) = position switch
        {
            BannerPosition.TopLeft or BannerPosition.CenterLeft or BannerPosition.BottomLeft => (0, 0.5f),
            BannerPosition.TopRight or BannerPosition.CenterRight or BannerPosition.BottomRight => (0.5f, 1),
            _ => (height, 1 - height),
        };
        // Relies on the order of BannerPosition: values from BottomLeft on touch the bottom edge,
        // lower ones the top.
        var bottom = position >= BannerPosition.BottomLeft ? 0 : 1 - height;
        Placeholder.Children[0].Require<Widget>().Span(new Vector2(left, bottom), new Vector2(right, bottom + height));
    }
}

public sealed class AdUnitModuleBanner_Base() : FakeStripModule(Placeholders.Banner, LowStrip)
{
    protected override bool ShowsByDefault => Settings.BannerDefaultShow;

    public override void Show(int ID, ShowCallback? callback, string? placement)
    {
        // With NO_ADS set the callback is not told anything, and the show after a load is stopped
        // too.
        if (!Settings.NO_ADS)
            base.Show(ID, callback, placement);
    }
}

/// <summary>A strip that folds and unfolds, by its button and at every show. Each time counts as a click.</summary>
public abstract class FakeFoldingModule() : FakeStripModule(Placeholders.Rectangle, TallStrip)
{
    public const string FoldText = "Collapse";
    public const string UnfoldText = "Full";

    private readonly HashSet<int> isFullSizes = [];

    protected abstract BannerPosition FoldsAt { get; }

    public override void Load(int ID)
    {
        Log.Info($"{Owner.Name}---{ID}");
        // The base marks a unit when its load ends but does not unmark it at the start.
        isLoadeds.Remove(ID);
        isFullSizes.Remove(ID);
        base.Load(ID);
    }

    protected override void Initialize()
    {
        base.Initialize();
        buttons[0].Action += fakeCollapse;
    }

    protected override void OnFakeShown(int ID) => fakeCollapse();

    private void fakeCollapse()
    {
        Raise(AdUnitEvent.OnClick, UnitId(openedID));
        InvokeCallback(openedID, AdUnitState.Click);

        // Adds the ID if absent, else removes it. After a load the first call therefore unfolds to
        // 0.3 and the second folds to 0.12. At a custom position only the label changes.
        isFullSizes.SymmetricExceptWith([openedID]);
        var isFullSize = isFullSizes.Contains(openedID);
        buttons[0].Owner.GetInChildren<Label>()!.Text = isFullSize ? FoldText : UnfoldText;
        Place(FoldsAt, isFullSize ? TallStrip : LowStrip);
    }
}

public sealed class AdUnitModuleCollapse_Base : FakeFoldingModule
{
    protected override bool ShowsByDefault => false;

    protected override BannerPosition FoldsAt => Settings.CollapsePosition;
}

public sealed class AdUnitModuleMrecs_Base : FakeFoldingModule
{
    protected override bool ShowsByDefault => Settings.MrecsDefaultShow;

    protected override BannerPosition FoldsAt => Settings.BannerPosition;
}
