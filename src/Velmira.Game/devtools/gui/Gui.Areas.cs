namespace Velmira.Game.Devtools;

public sealed partial class Gui
{
    /// <summary>
    /// Starts a window at a place of the screen, top left corner first. With no height it is as high as what it
    /// holds; <see cref="EndWindow"/> answers the rectangle that it took.
    /// </summary>
    public void BeginWindow(Rect place, GuiStyle style, float? height = null)
    {
        var slot = Next(GuiKind.Area, style);
        Put(slot.Item.UiRect, place.X, place.Y, place.Width, height ?? slot.Item.UiRect.Height);
        Open(slot, place.Width, style.Padding, height);
    }

    public Rect EndWindow()
    {
        var (slot, height) = Close();
        var rect = slot.Item.UiRect;
        return new Rect(rect.AnchoredPosition.X, -rect.AnchoredPosition.Y, rect.Width, height);
    }

    /// <summary>Starts a boxed group of controls, one under another.</summary>
    public void BeginArea(GuiStyle style, float width = Expand, float? height = null)
    {
        var (x, y, w) = Locate(width, style.Margin);
        var slot = Next(GuiKind.Area, style);
        Put(slot.Item.UiRect, x, y, w, height ?? slot.Item.UiRect.Height);
        Open(slot, w, style.Padding, height);
    }

    public void EndArea()
    {
        var (slot, height) = Close();
        var rect = slot.Item.UiRect;
        Advance(slot, rect.AnchoredPosition.X, rect.Width, height, slot.Styled!.Margin);
    }

    /// <summary>Starts a view of fixed height whose contents scroll; answers its position, down from the top.</summary>
    public void BeginScroll(ref Vector2 position, float height)
    {
        var (x, y, w) = Locate(Expand, default);
        var slot = Next(GuiKind.Scroll, Plain);
        Put(slot.Item.UiRect, x, y, w, height);
        var scroll = slot.Scroll!;
        if (position != slot.Answered)
            scroll.Offset = slot.Answered = position;
        Open(slot, w, default, height);
    }

    public Vector2 EndScroll()
    {
        var (slot, height) = Close(contentOnly: true);
        var rect = slot.Item.UiRect;
        Advance(slot, rect.AnchoredPosition.X, rect.Width, rect.Height, default);
        slot.Scroll!.Content.Size = new Vector2(rect.Width, height);
        return slot.Answered = slot.Scroll.Offset;
    }

    private static GuiStyle Plain { get; } = new() { HasBackground = false, Edge = null };

    private void Open(GuiSlot slot, float width, Insets padding, float? height)
    {
        visited.Add(slot);
        scopes.Push(new Scope(slot, width, padding) { FixedHeight = height });
    }

    /// <summary>Ends the innermost container and answers its height: its fixed one, or that of what it holds.</summary>
    private (GuiSlot Slot, float Height) Close(bool contentOnly = false)
    {
        var scope = scopes.Pop();
        float content = scope.Y + scope.Padding.Bottom;
        float height = !contentOnly && scope.FixedHeight is { } fixedHeight ? fixedHeight : content;
        if (!contentOnly)
            scope.Slot.Item.UiRect.Height = height;
        return (scope.Slot, height);
    }
}
