namespace Velmira.Game.Devtools;

public sealed partial class Gui
{
    /// <summary>Answers whether it was clicked since the last frame.</summary>
    public bool Button(string text, GuiStyle style, float width, float height, bool selected = false) =>
        Answer(Place(GuiKind.Button, style, width, height, selected), text);

    /// <summary>A button at a place of the screen, measured from its top left corner.</summary>
    public bool ButtonAt(Rect place, string text, GuiStyle style)
    {
        var slot = Next(GuiKind.Button, style);
        Put(slot.Item.UiRect, place.X, place.Y, place.Width, place.Height);
        return Answer(slot, text);
    }

    public void LabelAt(Rect place, string text, GuiStyle style)
    {
        var slot = Next(GuiKind.Label, style);
        Put(slot.Item.UiRect, place.X, place.Y, place.Width, place.Height);
        slot.Label!.Text = text;
    }

    public void Label(string text, GuiStyle style, float width, float height)
    {
        var slot = Place(GuiKind.Label, style, width, height);
        slot.Label!.Text = text;
    }

    /// <summary>Text that the developer edits. While it has the keyboard its text wins; otherwise the value does.</summary>
    public string TextField(string value, GuiStyle style, float width, float height)
    {
        var field = Place(GuiKind.TextField, style, width, height).Field!;
        if (field.IsFocused)
            return field.Text;
        if (field.Text != value)
            field.Text = value;
        return value;
    }

    /// <summary>A row of buttons of which one is selected; answers the selection.</summary>
    public int Toolbar(int selected, IReadOnlyList<string> captions, GuiStyle style, float width, float height)
    {
        int chosen = selected;
        for (int i = 0; i < captions.Count; i++)
        {
            if (Button(captions[i], style, width / captions.Count, height, selected: i == selected))
                chosen = i;
        }
        return chosen;
    }

    private static bool Answer(GuiSlot slot, string text)
    {
        slot.Label!.Text = text;
        bool clicked = slot.WasClicked;
        slot.WasClicked = false;
        return clicked;
    }
}
