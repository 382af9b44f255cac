using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>
/// Everything that one canvas's drawing depends on, widget by widget in the order they are drawn: where each is on
/// the device, what clips and scopes hold it, and its own state. A widget recorded alike in two frames draws the same
/// pixels in both.
/// </summary>
internal sealed class DrawRecord
{
    private static long unknowns;

    private readonly List<(long Bits, object? Thing)> entries = [];
    private readonly List<(int Start, bool CanCut, SKRectI Extent)> widgets = [];
    private readonly List<(int Widgets, int Nodes, bool Entered)> nodes = [];
    private readonly Dictionary<Widget, int> numbers = [];

    /// <summary>The widgets recorded, in the order they are drawn.</summary>
    public int WidgetCount => widgets.Count;

    public void Clear()
    {
        entries.Clear();
        widgets.Clear();
        nodes.Clear();
        numbers.Clear();
    }

    public void Add(long bits) => entries.Add((bits, null));

    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    public void Add(bool value) => Add(value ? 1 : 0);

    /// <summary>An object is the same while it is the same object; a text while it reads the same.</summary>
    public void Add(object? thing) => entries.Add((0, thing));

    public void Add(Color color)
    {
        Add(color.R);
        Add(color.G);
        Add(color.B);
        Add(color.A);
    }

    public void Add(Rect rect)
    {
        Add(rect.X);
        Add(rect.Y);
        Add(rect.Width);
        Add(rect.Height);
    }

    public void Add(Vector2 vector)
    {
        Add(vector.X);
        Add(vector.Y);
    }

    public void Add(Matrix3x2 m)
    {
        Add(m.M11);
        Add(m.M12);
        Add(m.M21);
        Add(m.M22);
        Add(m.M31);
        Add(m.M32);
    }

    public void Add(SKMatrix m)
    {
        Add(m.ScaleX);
        Add(m.SkewX);
        Add(m.TransX);
        Add(m.SkewY);
        Add(m.ScaleY);
        Add(m.TransY);
        Add(m.Persp0);
        Add(m.Persp1);
        Add(m.Persp2);
    }

    public void Add(SKRectI rect)
    {
        Add(rect.Left);
        Add(rect.Top);
        Add(rect.Right);
        Add(rect.Bottom);
    }

    /// <summary>What a texture shows now: a texture that can be painted on tells each change by its version.</summary>
    public void Add(Texture texture)
    {
        Add((object)texture);
        Add(texture.IsDisposed);
        Add(texture is RenderTexture painted ? painted.Version : 0);
    }

    /// <summary>Something whose state cannot be told, which differs from every frame's before it.</summary>
    public void AddUnknown() => Add(++unknowns);

    /// <summary>Starts an object's part of the record, and answers its number in drawing order.</summary>
    public int BeginNode()
    {
        nodes.Add((0, 0, false));
        return nodes.Count - 1;
    }

    /// <summary>Ends an object's part, after those below it.</summary>
    /// <param name="entered">Whether its scopes let it and those below it be drawn at all.</param>
    public void EndNode(int node, bool entered) => nodes[node] = (widgets.Count, nodes.Count, entered);

    /// <summary>
    /// The numbers of the first widget and of the first object after an object and those below it, and whether they
    /// were drawn at all; none for an object that the record does not hold.
    /// </summary>
    public (int Widgets, int Nodes, bool Entered)? After(int node) => node < nodes.Count ? nodes[node] : null;

    /// <summary>Starts a widget's part of the record, which begins with the widget itself.</summary>
    /// <param name="canCut">Whether the drawing before it can be kept apart from it: no layer is open around it.</param>
    /// <param name="extent">The device pixels that it may paint.</param>
    public void BeginWidget(Widget widget, bool canCut, SKRectI extent)
    {
        numbers.TryAdd(widget, widgets.Count);
        widgets.Add((entries.Count, canCut, extent));
        Add(widget);
    }

    /// <summary>The number of the widget in drawing order; -1 when it was not drawn.</summary>
    public int NumberOf(int widget, DrawRecord other) =>
        other.numbers.TryGetValue((Widget)entries[widgets[widget].Start].Thing!, out int number) ? number : -1;

    /// <summary>Whether the drawing can be parted before this widget; it always can after the last.</summary>
    public bool CanCutBefore(int widget) => widget == widgets.Count || widgets[widget].CanCut;

    public SKRectI ExtentOf(int widget) => widgets[widget].Extent;

    /// <summary>Whether a widget is recorded exactly as the one with the given number in the other record.</summary>
    public bool IsAlike(int widget, DrawRecord other, int otherWidget)
    {
        if (otherWidget < 0 || otherWidget >= other.widgets.Count)
            return false;
        var (start, end) = (widgets[widget].Start, End(widget));
        var (otherStart, otherEnd) = (other.widgets[otherWidget].Start, other.End(otherWidget));
        if (end - start != otherEnd - otherStart)
            return false;
        for (int i = 0; i < end - start; i++)
        {
            if (!Alike(entries[start + i], other.entries[otherStart + i]))
                return false;
        }
        return true;
    }

    private int End(int widget) => widget + 1 < widgets.Count ? widgets[widget + 1].Start : entries.Count;

    private static bool Alike((long Bits, object? Thing) a, (long Bits, object? Thing) b) =>
        a.Bits == b.Bits
        && (ReferenceEquals(a.Thing, b.Thing) || a.Thing is string text && b.Thing is string other && text == other);
}
