using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>Shows the page of the tab that was clicked last, and at first the first.</summary>
public sealed class TabStrip : Component
{
    public Button[] Tabs { get; set; } = [];

    public SceneObject[] Pages { get; set; } = [];

    public Sprite Chosen { get; set; } = null!;

    public Sprite Unchosen { get; set; } = null!;

    public void Choose(int index)
    {
        for (var i = 0; i < Tabs.Length; i++)
        {
            Pages[i].IsActive = i == index;
            Tabs[i].Owner.Find("Backing")!.Require<Image>().Sprite = i == index ? Chosen : Unchosen;
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in Tabs.Index())
            tab.Clicked += () => Choose(index);
        Choose(0);
    }
}

/// <summary>Covers the share of its parent that a list shows of its content, and hides when that is all of it.</summary>
public sealed class ScrollThumb : WidgetPart
{
    public ScrollView List { get; set; } = null!;

    protected override void OnLateFrame()
    {
        Owner.Require<Image>().Enabled = List.Range > 0;
        if (List.Range <= 0)
            return;

        var shown = List.Widget.Size.Along(List.Direction);
        var from = Scalar.Clamp01(List.Scrolled / (shown + List.Range));
        var to = Scalar.Clamp01((List.Scrolled + shown) / (shown + List.Range));
        if (List.Direction == Axis.Horizontal)
            Widget.Span(new Vector2(from, 0), new Vector2(to, 1));
        else
            Widget.Span(new Vector2(0, 1 - to), new Vector2(1, 1 - from));
    }
}

/// <summary>Turns its object slowly clockwise, in unscaled time.</summary>
public sealed class Turning : Component
{
    private const double DegreesPerSecond = 14;

    protected override void OnFrame() => Owner.LocalEuler = new Vector3(0, 0, (float)(-Time.Unscaled * DegreesPerSecond % 360));
}
