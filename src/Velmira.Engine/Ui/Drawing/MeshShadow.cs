using System.Runtime.InteropServices;

namespace Velmira.Engine.Ui;

/// <summary>A copy of a label's glyphs in one colour, drawn behind them at a distance.</summary>
public class MeshShadow : UiComponent, IMeshModifier
{
    public Color EffectColor
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = new(0, 0, 0, 0.5f);

    /// <summary>In the label's units; a negative y lies lower.</summary>
    public Vector2 EffectDistance
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = new(1, -1);

    /// <summary>Whether the copy takes on the transparency of each vertex it is made from.</summary>
    public bool UseGraphicAlpha
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = true;

    public virtual void ModifyMesh(List<GlyphVertex> vertices)
    {
        if (!IsRunning)
            return;
        ApplyShadow(vertices, EffectColor.ToBytes(), 0, vertices.Count, EffectDistance);
    }

    /// <summary>
    /// Stamps one copy of the vertices from <paramref name="start"/> to <paramref name="end"/>, which must be the last
    /// ones of the list: each is moved by <paramref name="offset"/> and coloured, and an unchanged duplicate of it is
    /// appended. The copy thus takes their place and they stand again at the end, drawn over it.
    /// </summary>
    protected void ApplyShadow(List<GlyphVertex> vertices, ByteColor color, int start, int end, Vector2 offset)
    {
        vertices.EnsureCapacity(vertices.Count + end - start);
        for (int i = start; i < end; i++)
            vertices.Add(vertices[i]);

        var copy = CollectionsMarshal.AsSpan(vertices)[start..end];
        foreach (ref var vertex in copy)
        {
            byte alpha = UseGraphicAlpha ? (byte)(color.A * vertex.Color.A / 255) : color.A;
            vertex.Position += offset;
            vertex.Color = color with { A = alpha };
        }
    }

    /// <summary>Has the label on the object ask its modifiers again, after a setting changed.</summary>
    protected void Changed()
    {
        if (Object is not null)
            Object.Get<Label>()?.RebuildMesh();
    }

    protected override void OnEnable() => Changed();

    protected override void OnDisable() => Changed();
}
