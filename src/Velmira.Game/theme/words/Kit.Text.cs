namespace Velmira.Game.Theme;

// A label takes a text id, or none when code fills it. It is one line, as large as its text, until told otherwise.
public static partial class Kit
{
    /// <summary>White with an outline, for ribbons and pictures.</summary>
    public static Label Title(string? textId = null) =>
        Lettering(textId, TypeSize.Title, Color.White).Outlined(Tone.Pink);

    public static Label Heading(string? textId = null) => Lettering(textId, TypeSize.Heading, Palette.Ink);

    public static Label Body(string? textId = null) => Lettering(textId, TypeSize.Body, Palette.Ink);

    public static Label Caption(string? textId = null) => Lettering(textId, TypeSize.Caption, Palette.Muted);

    /// <summary>The running text of a dialog.</summary>
    public static Label Paragraph(string? textId = null, float width = DialogFrame.InnerWidth) =>
        Lettering(textId, 50, Palette.Muted).Wrapped(width);

    private static Label Lettering(string? textId, float size, Color color)
    {
        var label = Make<Label>();
        label.Text = textId is null ? "" : Util.Text(textId);
        (label.FontSize, label.MinFontSize, label.Color) = (size, TypeSize.Smallest, color);
        (label.Wrap, label.FitWidth, label.FitHeight) = (false, true, true);
        return label;
    }
}
