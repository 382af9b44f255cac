namespace Velmira.Game.Theme;

/// <summary>Words that follow another and adjust what it made. Lengths are canvas pixels.</summary>
public static class Placing
{
    public static UiRect With(this UiRect parent, params Child[] children)
    {
        foreach (var child in children)
            child.Transform.SetParent(parent);
        return parent;
    }

    /// <summary>Makes a bar, row or column as large as it is told, where it would shrink to its children.</summary>
    public static T Fixed<T>(this T group, float width, float height, Align align = Align.Center)
        where T : LayoutGroup
    {
        (group.FitWidth, group.FitHeight, group.Align) = (false, false, align);
        return group.Sized(width, height);
    }

    public static T Padded<T>(this T group, Insets padding)
        where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Aligned<T>(this T group, Align align)
        where T : LayoutGroup
    {
        group.Align = align;
        return group;
    }

    public static T Tinted<T>(this T widget, Color color)
        where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Stops the pointer, which pictures and labels otherwise let through.</summary>
    public static T Solid<T>(this T widget, bool isSolid = true)
        where T : Widget
    {
        widget.Hittable = isSolid;
        return widget;
    }

    /// <summary>Adds a component to the same object and goes on with that.</summary>
    public static T As<T>(this Component widget)
        where T : Component, new() => widget.Object.GetOrAdd<T>();

    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Adds children, later ones in front.</summary>
        public T With(params Child[] children) => widget.Do(_ => widget.UiRect.With(children));

        /// <summary>Puts its centre at an offset, y up, from the parent's centre.</summary>
        public T At(float x, float y) => widget.At(Align.Center, x, y);

        /// <summary>Puts its centre at an offset, y up, from a corner or the middle of an edge of the parent.</summary>
        public T At(Align anchor, float x = 0, float y = 0)
        {
            widget.UiRect.Pin(anchor.ToAnchor(), new(x, y));
            widget.UiRect.Pivot = new(0.5f);
            return widget;
        }

        /// <summary>Sets it against a corner or an edge of the parent, with margins that count inwards.</summary>
        public T Pin(Align edge, float x = 0, float y = 0)
        {
            var anchor = edge.ToAnchor();
            widget.UiRect.Pin(anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            return widget;
        }

        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) =>
            widget.Do(_ => widget.UiRect.Stretch(left, top, right, bottom));

        /// <summary>Gives it a size of its own, even if it was made to fill its parent.</summary>
        public T Sized(float width, float height)
        {
            var rect = widget.UiRect;
            if (rect.AnchorMin != rect.AnchorMax)
                rect.Pin(new(0.5f));
            rect.Size = new(width, height);
            return widget;
        }

        public T Scaled(float scale) => widget.Do(_ => widget.Transform.LocalScale = new(scale));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => widget.Do(_ => widget.Transform.LocalRotation = degrees);

        public T Named(string name) => widget.Do(_ => widget.Object.Name = name);

        public T Hidden() => widget.Shown(false);

        /// <summary>Switches its object on or off.</summary>
        public T Shown(bool isShown = true) => widget.Do(_ => widget.Object.IsActive = isShown);

        /// <summary>Keeps its own place inside a row, column or dialog.</summary>
        public T Floating() => widget.Do(_ => widget.As<LayoutItem>().Ignore = true);

        /// <summary>Takes the room that is left in a fixed row or column.</summary>
        public T Growing() => widget.Do(_ => widget.As<LayoutItem>().Grow = 1);

        public T Clipped(float cornerRadius = 0) => widget.Do(_ => widget.As<UiClip>().CornerRadius = cornerRadius);

        /// <summary>Sets whatever the kit has no word for.</summary>
        public T Do(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }
    }
}
