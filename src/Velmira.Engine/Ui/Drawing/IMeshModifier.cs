namespace Velmira.Engine.Ui;

/// <summary>
/// A component that reshapes the glyph mesh of the <see cref="Label"/> on its object. The label asks it each time
/// the mesh is rebuilt: when the text, its format, size, colour, visible characters or pixel scale change, or when
/// <see cref="Label.RebuildMesh"/> is called. A label with no modifier running draws its text without a mesh.
/// </summary>
public interface IMeshModifier
{
    /// <summary>Edits the vertex list in place, which it may enlarge.</summary>
    /// <param name="vertices">
    /// A triangle list in drawing order: six vertices a glyph, the triangles bottom left, top left, top right and
    /// top right, bottom right, bottom left, so that a vertex's corner is its index modulo 6.
    /// </param>
    void ModifyMesh(List<GlyphVertex> vertices);
}
