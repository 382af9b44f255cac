namespace Velmira.Game.Framework;

/// <summary>
/// A thick outline in the effect colour around a label: eight copies of its glyphs stamped around it, under it.
/// It can also tint chosen corners of every glyph with a glint colour. The shadow's distance is not used.
/// </summary>
public sealed class TextOutline : MeshShadow
{
    private const int GlyphVertices = 6;
    private const int Layers = 9;

    /// <summary>The outline's width in the label's units, from 0 to 15.</summary>
    public float m_size
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = 3;

    public bool glintEffect
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The corner of a glyph at the glint's centre, from 0 to 5: its vertex index modulo 6.</summary>
    public int glintVertex
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>How many corners on each side of the centre are tinted too, from 0 to 3.</summary>
    public int glintWidth
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public Color glintColor
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Color.Clear;

    public override void ModifyMesh(List<GlyphVertex> vertices)
    {
        if (!IsRunning)
            return;

        int count = vertices.Count;
        vertices.EnsureCapacity(Layers * count);
        if (glintEffect)
            Glint(vertices);

        var color = EffectColor.ToBytes();
        float w = m_size;
        ReadOnlySpan<Vector2> offsets =
        [
            new(w, w),
            new(w, -w),
            new(-w, w),
            new(-w, -w),
            new(0, 1.5f * w),
            new(1.5f * w, 0),
            new(-1.5f * w, 0),
            new(0, -1.5f * w),
        ];
        foreach (var offset in offsets)
            ApplyShadow(vertices, color, vertices.Count - count, vertices.Count, offset);
    }

    private void Glint(List<GlyphVertex> vertices)
    {
        var tint = glintColor.ToBytes();
        for (int k = 0; k < vertices.Count; k++)
        {
            for (int i = -glintWidth; i <= glintWidth; i++)
            {
                if (k % GlyphVertices == Mod(i + glintVertex, GlyphVertices))
                    vertices[k] = vertices[k] with { Color = tint };
            }
        }
    }

    private static int Mod(int value, int divisor) => (value % divisor + divisor) % divisor;
}
