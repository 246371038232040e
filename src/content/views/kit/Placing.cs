using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>Sizing and placing the kit's pieces, in units of a 1920 by 1080 canvas with y running up.</summary>
public static class Placing
{
    extension(SceneObject self)
    {
        public Widget Widget => self.GetOrAdd<Widget>();

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Hands out a component of the piece, for the field of a view: <c>.As(out Button close)</c>.</summary>
        public SceneObject As<T>(out T part) where T : class
        {
            part = self.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{self} has no {typeof(T).Name}.");
            return self;
        }

        /// <summary>Changes the first component of a kind in the piece.</summary>
        public SceneObject Adjusted<T>(Action<T> adjust) where T : class
        {
            self.As(out T part);
            adjust(part);
            return self;
        }

        /// <summary>A fixed size, also for a piece that would size itself.</summary>
        public SceneObject Sized(float width, float height) => self.Wide(width).High(height);

        public SceneObject Wide(float width) => self.Measured(Axis.Horizontal, width);

        public SceneObject High(float height) => self.Measured(Axis.Vertical, height);

        /// <summary>Puts a point of the piece on the same point of its parent, and moves it from there.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) => self.Hung(anchor, pivot: anchor, x, y);

        /// <summary>Puts the middle of the piece on a point of its parent, as a badge sits on a corner.</summary>
        public SceneObject CenteredOn(Vector2 anchor, float x = 0, float y = 0) => self.Hung(anchor, pivot: Anchor.Center, x, y);

        /// <summary>Fills the parent but for a margin.</summary>
        public SceneObject Filling(Insets margin = default) =>
            self.FillingWidth(margin.Left, margin.Right).FillingHeight(margin.Bottom, margin.Top);

        /// <summary>As wide as the parent or its column; in a row, takes a share of the width that is left.</summary>
        public SceneObject FillingWidth(float left = 0, float right = 0) => self.Stretched(Axis.Horizontal, left, right);

        /// <summary>As high as the parent or its row; in a column, takes a share of the height that is left.</summary>
        public SceneObject FillingHeight(float bottom = 0, float top = 0) => self.Stretched(Axis.Vertical, bottom, top);

        /// <summary>Covers a part of the parent, given in shares of its size from the bottom left.</summary>
        public SceneObject Spanning(float left, float bottom, float right, float top)
        {
            self.Filling().Widget.Span(new Vector2(left, bottom), new Vector2(right, top));
            return self;
        }

        private SceneObject Hung(Vector2 anchor, Vector2 pivot, float x, float y)
        {
            var widget = self.Widget;
            widget.Pivot = pivot;
            (widget.AnchorMin, widget.AnchorMax, widget.Offset, widget.IgnoresLayout) = (anchor, anchor, new Vector2(x, y), true);
            return self;
        }

        private SceneObject Stretched(Axis axis, float before, float after)
        {
            var widget = self.Measured(axis, -before - after).Widget;
            (widget.AnchorMin, widget.AnchorMax) = (widget.AnchorMin.With(axis, 0), widget.AnchorMax.With(axis, 1));
            widget.Offset = widget.Offset.With(axis, float.Lerp(before, -after, widget.Pivot.Along(axis)));
            return self;
        }

        private SceneObject Measured(Axis axis, float size)
        {
            self.Widget.SizeBeyondAnchors = self.Widget.SizeBeyondAnchors.With(axis, size);
            if (self.Get<FitToContent>() is { } fit)
                (fit.Width, fit.Height) = (fit.Width && axis != Axis.Horizontal, fit.Height && axis != Axis.Vertical);
            return self;
        }
    }
}
