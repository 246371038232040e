/*
 * Walks the widget trees from front to back to find the visuals under a screen point. Canvases,
 * children and components are each visited last to first, and children before their parent's own
 * visuals, so the first hit is the frontmost. Without a list the walk stops there; with one it
 * stores each hit and returns null, which keeps it going. The reachability check runs the same
 * walk at a widget's middle.
 */
namespace Zindle.Engine.Widgets;

/// <summary>Finds what lies under a pixel of the screen.</summary>
public static class HitTest
{
    /// <summary>Anything fainter counts as not shown.</summary>
    private const float FaintestAlpha = 0.01f;

    /// <summary>The frontmost visual that takes hits there.</summary>
    public static Visual? At(Vector2 screenPoint) => Search(screenPoint, all: null);

    /// <summary>Every visual that takes hits there, from the front to the back.</summary>
    public static List<Visual> AllAt(Vector2 screenPoint)
    {
        List<Visual> all = [];
        Search(screenPoint, all);
        return all;
    }

    internal static bool Reaches(Widget widget)
    {
        var owner = widget.Owner;
        if (!owner.IsActiveInScene || GroupEffect.On(owner) is not { Alpha: > FaintestAlpha, TakesHits: true })
            return false;

        var middle = widget.ScreenRect.Center;
        // A widget scrolled out of its list's view counts as reachable if the list itself is.
        if (owner.Parent?.GetInParents<ScrollView>() is { } list && !list.Widget.Covers(middle))
            return Reaches(list.Widget);

        // A hit on a descendant counts too, but anything else in front of the middle makes this
        // false.
        return new Rect(Vector2.Zero, World.Display.Size).Contains(middle) && At(middle) is { } hit && hit.Owner.IsWithin(owner);
    }

    private static Visual? Search(Vector2 point, List<Visual>? all)
    {
        using var _ = Scratch<Canvas>.Borrow(out var canvases);
        Canvas.ListInOrder(canvases);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Owner;
            // A nested canvas is searched from here, not from its parent's tree, so it must be
            // handed the effect of the groups above it.
            if (!canvases[i].Outermost.IsInWorld && Search(root, GroupEffect.On(root.Parent), point, all) is { } hit)
                return hit;
        }

        return null;
    }

    /// <param name="all">Collects every hit; without it the search ends at the first.</param>
    private static Visual? Search(SceneObject member, GroupEffect effect, Vector2 point, List<Visual>? all)
    {
        effect = effect.Entering(member);
        if (!effect.TakesHits || Math.Abs(member.LocalScale.X * member.LocalScale.Y) < 1e-8f)
            return null;
        // A miss here rules out the whole branch, children included.
        if (member.GetEnabledOfSealed<Clip>() is { } clip && !clip.Widget.Covers(point))
            return null;

        for (var i = member.Children.Count - 1; i >= 0; i--)
        {
            var child = member.Children[i];
            if (child.IsActive && child.GetEnabledOfSealed<Canvas>() is null && Search(child, effect, point, all) is { } hit)
                return hit;
        }

        for (var i = member.Components.Count - 1; i >= 0; i--)
        {
            if (member.Components[i] is not Visual { IsLive: true, TakesHits: true } visual || !visual.Widget.Covers(point))
                continue;
            if (all is null)
                return visual;

            all.Add(visual);
        }

        return null;
    }
}
