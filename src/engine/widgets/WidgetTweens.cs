/*
 * Pairs a getter and a setter of one property into a tween, so that values pass through the setter
 * with its clamping, moving or events.
 */
namespace Zindle.Engine.Widgets;

/// <summary>Tweens of widgets. Each has the component that it changes as its target.</summary>
public static class WidgetTweens
{
    extension(Widget self)
    {
        // Writes both axes at once, so it overrides whatever else moves the widget along either.
        public Tween SlideTo(Vector2 offset, float seconds) =>
            Tween.Between(self, () => self.Offset, value => self.Offset = value, offset, seconds, Vector2.Lerp);

        /// <summary>Changes the offset along one axis, and leaves the other alone.</summary>
        public Tween SlideTo(Axis axis, float offset, float seconds) =>
            Tween.Float(self, () => self.Offset.Along(axis), value => self.Offset = self.Offset.With(axis, value), offset, seconds);
    }

    /// <summary>
    /// Alphas multiply down the tree: 0.5 inside a group at 0.5 comes to 0.25.
    /// </summary>
    public static Tween FadeTo(this WidgetGroup self, float alpha, float seconds) =>
        Tween.Float(self, () => self.Alpha, value => self.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Visual self, float alpha, float seconds) =>
        Tween.Float(self, () => self.Alpha, value => self.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image self, float fill, float seconds) =>
        Tween.Float(self, () => self.Fill, value => self.Fill = value, fill, seconds);

    /// <summary>
    /// Raises the slider's change event whenever the clamped value differs; past the range's end it
    /// reads the same and stays silent.
    /// </summary>
    public static Tween SlideTo(this Slider self, float to, float seconds) =>
        Tween.Float(self, () => self.Value, value => self.Value = value, to, seconds);
}
