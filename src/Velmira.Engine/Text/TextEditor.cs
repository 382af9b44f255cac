/*
 * Keeps a text and two UTF-16 indices into it, an anchor that stays and a caret that moves; the
 * selection is what lies between them. Strike turns keys into calls of MoveCaret and Insert, and
 * deleting is putting an empty string in place of a selection. Setting the text pulls both indices
 * back inside it.
 */
using System.Globalization;

namespace Velmira.Engine.Text;

/// <summary>A text with a caret and a selection, and what the keys do to them.</summary>
public sealed class TextEditor
{
    private int anchor;

    public string Text
    {
        get;
        set
        {
            field = value;
            (Caret, anchor) = (Math.Min(Caret, value.Length), Math.Min(anchor, value.Length));
        }
    } = "";

    public int MaxLength { get; set; } = int.MaxValue;
    public bool Multiline { get; set; }
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);

    private bool HasSelection => anchor != Caret;
    /// <summary>
    /// Steps go by whole text elements, so the caret never stops inside a surrogate pair or before
    /// a combining mark. At the start of the text this gives 0, and Next adds 0 at the end.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public void MoveCaret(int position, bool select = false)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (!select)
            anchor = Caret;
    }

    /// <summary>Puts text in place of the selection, as much of it as there is room for.</summary>
    public void Insert(string typed)
    {
        // Line endings are replaced first, so that a CR LF pair becomes one character; the filter
        // then drops other control characters, such as tabs.
        typed = string.Concat(
            typed.ReplaceLineEndings(Multiline ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c))
        );
        int start = SelectionStart;
        string rest = Text.Remove(start, SelectionEnd - start);
        // With MaxLength 5 and 3 characters left outside the selection, 2 of 4 typed ones go in.
        // With no room the selection is still removed.
        int length = Math.Clamp(MaxLength - rest.Length, 0, typed.Length);
        // The cut must not leave half of a surrogate pair.
        if (length > 0 && char.IsHighSurrogate(typed[length - 1]))
            length--;
        Text = rest.Insert(start, typed[..length]);
        // Comes after the text is set, as the position is clamped to the new length.
        MoveCaret(start + length);
    }

    /// <summary>Applies an editing key, with the modifiers that are held now. Other keys do nothing.</summary>
    public void Strike(Key key)
    {
        bool select = Input.IsHeld(Key.Shift);
        bool command = Input.IsHeld(Key.Control);
        switch (key)
        {
            case Key.Left:
                // Without Shift, a selection collapses to its near edge instead of the caret
                // taking a step.
                MoveCaret(HasSelection && !select ? SelectionStart : Previous, select);
                break;
            case Key.Right:
                MoveCaret(HasSelection && !select ? SelectionEnd : Next, select);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, select);
                break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbouring element for Insert to remove; at the edge of the text
                // the selection stays empty and nothing changes.
                if (!HasSelection)
                    MoveCaret(key == Key.Backspace ? Previous : Next, select: true);
                Insert("");
                break;
            case Key.A when command:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.C or Key.X when command && HasSelection:
                Runtime.Host.Clipboard = Text[SelectionStart..SelectionEnd];
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when command:
                Insert(Runtime.Host.Clipboard);
                break;
        }
    }
}
