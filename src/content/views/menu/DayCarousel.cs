using Hollin.Audio;
using Tavrel.Script;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>
/// Makes the menu's strip a carousel: it comes to rest with a card in the middle, turns a card at a time for the wheel, the arrows
/// and the keys, and fades its cards towards the sides. It sits on the strip's content.
/// </summary>
internal sealed class DayCarousel : Component, IWheelListener
{
    // From the middle, in cards. The strip has nothing to show beyond the second.
    private const float FadeStart = 1.15f, FadeEnd = 1.8f;

    /// <summary>Units a second below which a fling gives way to the pull of the nearest card.</summary>
    private const float SlowestFling = 500;

    private const float GlideRate = 11;

    /// <summary>What the strip has yet to travel. Unlike a place, this stays true when the strip jumps by a round.</summary>
    private float glide;

    private float notchesTurned;

    public required InfiniteScroll Strip { get; init; }

    public required Button Previous { get; init; }

    public required Button Next { get; init; }

    /// <summary>Says how to unlock the day in the middle, and so must go when another comes there.</summary>
    public required SceneObject Hint { get; init; }

    /// <summary>Brings a neighbour to the middle and clicks it.</summary>
    /// <param name="steps">Positive to the right.</param>
    public void Turn(int steps)
    {
        if (Strip.ItemList is [])
            return;

        var leftmost = (int)MathF.Round(-(Strip.ContentX + glide) / Strip.Pitch) + steps;
        var place = (int)Scalar.Wrap(leftmost, Strip.ItemList.Count) + 1;
        Owner.Children[place].Require<Button>().Click();
        GlideBy(-leftmost * Strip.Pitch - Strip.ContentX);
    }

    public void OnWheel(Vector2 notches)
    {
        // A touchpad sends a notch in many small pieces.
        notchesTurned += notches.X - notches.Y;
        var steps = (int)notchesTurned;
        notchesTurned -= steps;
        if (steps != 0)
            Turn(steps);
    }

    /// <summary>Glides until a card is in the middle.</summary>
    public void Centre(Widget card) => GlideBy(-FromMiddle(card));

    protected override void OnCreate()
    {
        Previous.Clicked += () => Turn(-1);
        Next.Clicked += () => Turn(1);
    }

    protected override void OnFrame()
    {
        if (Strip.ItemList is [])
            return;

        if (Strip.scrollRect.IsDragging || Math.Abs(Strip.scrollRect.Velocity.X) > SlowestFling)
        {
            (glide, Hint.IsActive) = (0, false);
            return;
        }

        if (glide == 0)
            GlideBy(MathF.Round(Strip.ContentX / Strip.Pitch) * Strip.Pitch - Strip.ContentX);

        var step = Math.Abs(glide) < 0.5f ? glide : glide * Scalar.Damping(GlideRate, Time.UnscaledDelta);
        glide -= step;
        Strip.ContentX += step;
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; Strip.ItemList is not [] && i < Owner.Children.Count; i++)
        {
            var (card, group) = (Owner.Children[i].Widget, Owner.Children[i].Require<WidgetGroup>());
            group.Alpha = 1 - Scalar.Fraction(FadeStart, FadeEnd, Math.Abs(FromMiddle(card)) / Strip.Pitch);
            group.TakesHits = group.Alpha > 0;
        }
    }

    private float FromMiddle(Widget card) => Owner.LocalPosition.X + card.Owner.LocalPosition.X;

    private void GlideBy(float distance) => (glide, Strip.scrollRect.Velocity) = (distance, Vector2.Zero);
}

/// <summary>While it has the focus, left and right turn the carousel, so that keys choose a day and start it from one place.</summary>
internal sealed class PlayButton : Button
{
    public required DayCarousel Carousel { get; init; }

    protected override bool Nudge(Vector2 direction)
    {
        if (direction.X == 0)
            return false;

        AudioService.Instance.PlaySound(ConstSoundName.SfxTap);
        Carousel.Turn(Math.Sign(direction.X));
        return true;
    }
}
