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
