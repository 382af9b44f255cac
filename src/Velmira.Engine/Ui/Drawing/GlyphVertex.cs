namespace Velmira.Engine.Ui;

/// <summary>
/// A corner of a glyph in a label's mesh. The position is in the label's units from its rectangle's bottom left
/// corner, y up; the texture point is a pixel of the glyph atlas, whose coverage the colour is multiplied by.
/// </summary>
public record struct GlyphVertex(Vector2 Position, ByteColor Color, Vector2 TexturePoint);
