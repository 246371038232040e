using Zindle.Engine.Widgets;

namespace Zindle.UI.Lists;

/// <summary>One copy of an item template, which shows one item after another.</summary>
public class ItemHolder
{
    public ItemHolder(Widget template, Widget content)
    {
        Root = template.Owner.Instantiate(content.Owner).Require<Widget>();
        Root.AnchorMin = Root.AnchorMax = Anchor.TopLeft;
        Template = template;
    }

    public Widget Template { get; }

    public Widget Root { get; }

    /// <summary>The item that it shows, or showed last.</summary>
    public int ItemIndex { get; internal set; }

    /// <param name="corner">From the top left of the content, rightwards and downwards.</param>
    internal void Place(Vector2 corner, Vector2 size)
    {
        Root.Size = size;
        Root.Offset = new Vector2(corner.X, -corner.Y - size.Y) + Root.Pivot * size;
    }
}
