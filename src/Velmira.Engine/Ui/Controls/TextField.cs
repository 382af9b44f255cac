/*
 * Joins a TextEditor, which holds the text, caret and selection, to labels inside a clipped child
 * window. While the field has focus, OnFrame first looks for a press elsewhere, then feeds keys
 * and typed text to the editor. It ends with Redraw, which brings the labels up to date only if
 * the text, composition or caret differs from what was last shown. Pointer positions and up or
 * down moves go through the label's text block to find a character, so they rely on the label
 * being laid out.
 */
using SkiaSharp;
using Velmira.Engine.Text;

namespace Velmira.Engine.Ui;

/// <summary>Text that the player edits. A press gives it the keyboard; Enter, Escape or a press elsewhere ends that.</summary>
public sealed class TextField : Control, IDraggable
{
    private readonly TextEditor editor = new();
    private SceneObject? window;
    /// <summary>
    /// The blink counts from this time, so the caret is lit for the first 0.55 seconds after a
    /// change.
    /// </summary>
    private float lastMoved;
    /// <summary>
    /// What Redraw last showed. Composition is null until the first Redraw, so that one is not
    /// skipped.
    /// </summary>
    private (string Text, string Composition, int Caret) shown;

    public TextField() => PressedScale = 1;

    public event Action<string>? Changed;
    public event Action? EditStarted;
    public event Action<string>? EditEnded;

    public string Text
    {
        get => editor.Text;
        set
        {
            // Redraw comes before Changed, so a listener finds the label already showing the new
            // text.
            bool differs = editor.Text != value;
            editor.Text = value;
            Redraw();
            if (differs)
                Changed?.Invoke(value);
        }
    }

    /// <summary>Shows the text; style it freely. It is as large as the field less <see cref="Padding"/>.</summary>
    public Label Label => field ??= CreateLabel<EditedLabel>("Text");

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder => field ??= CreateLabel<Label>("Placeholder");

    public Insets Padding
    {
        set => Window.UiRect.Stretch(value.Left, value.Top, value.Right, value.Bottom);
    }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    public bool Multiline
    {
        get => editor.Multiline;
        set
        {
            editor.Multiline = Label.Wrap = Placeholder.Wrap = value;
            Label.Align = Placeholder.Align = value ? Align.TopLeft : Align.Left;
        }
    }

    public bool IsFocused { get; private set; }

    private SceneObject Window => window ??= CreateWindow();

    /// <summary>
    /// The caret's index in the label's text, which includes the composition: caret 3 with 2
    /// composed characters gives 5.
    /// </summary>
    private int ShownCaret => editor.Caret + shown.Composition.Length;

    public void Focus()
    {
        if (IsFocused || !Interactable)
            return;
        IsFocused = true;
        Runtime.Host.SetTextEntry(UiRect.WorldRect);
        EditStarted?.Invoke();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Cleared before the search below, or this field would find itself and the host's text
        // entry would stay on.
        IsFocused = false;

        // The press that ends this edit may already have begun another.
        if (!UiCanvas.BackToFront.Any(canvas => canvas.Object.GetAllInChildren<TextField>().Any(f => f.IsFocused)))
            Runtime.Host.SetTextEntry(null);
        EditEnded?.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        editor.MoveCaret(CharacterAt(pointer.Position), Input.IsHeld(Key.Shift));
    }

    void IDraggable.OnDragMove(PointerEvent pointer) => editor.MoveCaret(CharacterAt(pointer.Position), select: true);

    protected override void OnFrame()
    {
        // Checked before the keys are taken, so keys that arrive in the same frame as a press
        // elsewhere are not typed here.
        if (IsFocused && Input.PointerWentDown && !UiInput.Reaches(Input.PointerPosition, Transform))
            Blur();
        if (IsFocused)
            TakeKeys();
        Redraw();
    }

    protected override void OnDisable() => Blur();

    /// <summary>
    /// Gathers a frame's keys and typed text into one Changed. Blur comes last, so EditEnded
    /// follows the Changed for that text. The composition tested is the one last shown, so keys are
    /// also skipped in the frame in which it ends.
    /// </summary>
    private void TakeKeys()
    {
        string before = Text;
        bool isDone = false;

        // While the input method composes, the keys are its own.
        for (int i = 0; i < Input.KeyStrokes.Count && shown.Composition is null or ""; i++)
            isDone |= Strike(Input.KeyStrokes[i]);
        if (Input.TypedText.Length > 0)
            editor.Insert(Input.TypedText);
        if (Text != before)
            Changed?.Invoke(Text);
        if (isDone)
            Blur();
    }

    /// <summary>
    /// Returns true when the key ends the edit.
    /// </summary>
    private bool Strike(Key key)
    {
        if (key is Key.Up or Key.Down)
        {
            var caret = Label.Block.CaretAt(editor.Caret);
            // CaretAt gives the caret's top, so these offsets aim at the middle of the
            // neighbouring line. With a line height of 20 and a top of 40, up gives 30 and down
            // gives 70.
            caret.Y += Label.Block.LineHeight * (key == Key.Up ? -0.5f : 1.5f);
            editor.MoveCaret(Label.Block.CharacterAt(caret), Input.IsHeld(Key.Shift));
        }
        else if (key == Key.Enter && Multiline)
            editor.Insert("\n");
        else if (key is Key.Enter or Key.Escape)
            return true;
        else
            editor.Strike(key);
        return false;
    }

    /// <summary>
    /// The block measures from the label's top left with y downwards, while local y runs upwards.
    /// With Left -100 and Top 20, local (-70, 5) becomes (30, 15).
    /// </summary>
    private int CharacterAt(Vector2 point)
    {
        var local = Label.Transform.ToLocal(point);
        return Label.Block.CharacterAt(new SKPoint(local.X - Label.UiRect.Rect.Left, Label.UiRect.Rect.Top - local.Y));
    }

    private void Redraw()
    {
        // The composition is only spliced into the label, not into the editor, so Text and Changed
        // leave it out.
        var now = (Text, IsFocused ? Input.Composition : "", editor.Caret);
        if (now == shown)
            return;
        (shown, lastMoved) = (now, Clock.UnscaledTime);
        Label.Text = Text.Insert(editor.Caret, shown.Composition);
        Placeholder.Enabled = Label.Text.Length == 0;

        // Slides the text so that the caret stays in sight.
        var caret = Label.Block.CaretAt(ShownCaret);
        var room = Window.UiRect.Size - new Vector2(EditedLabel.CaretWidth, Label.Block.LineHeight);
        var slide = Label.UiRect.AnchoredPosition * new Vector2(-1, 1);
        var at = new Vector2(caret.X, Multiline ? caret.Y : 0);
        // Moves no further than needed. In a window with room 296, a caret at 400 gives slide 104;
        // going back to 50 lowers it to 50. The x sign is flipped because a positive slide moves
        // the text left.
        slide = Vector2.Max(Vector2.Min(Vector2.Max(slide, at - room), at), Vector2.Zero);
        Label.UiRect.AnchoredPosition = slide * new Vector2(-1, 1);
    }

    private SceneObject CreateWindow()
    {
        var created = SceneObject.Ui("Window", Transform);
        created.UiRect.Stretch(36, 16, 36, 16);
        created.Add<UiClip>();
        return created;
    }

    private T CreateLabel<T>(string name)
        where T : Label, new()
    {
        var label = new T
        {
            Align = Align.Left,
            Wrap = false,
            RichText = false,
            Color = Color.Black,
        };
        SceneObject.Ui(name, Window.Transform).Add(label).UiRect.Stretch();
        return label;
    }

    private sealed class EditedLabel : Label
    {
        public const float CaretWidth = 4;
        private const float BlinkSeconds = 1.1f;
        private static readonly SKPaint Marker = new();

        // The caret blinks by the clock.
        internal override bool Describe(DrawRecord record) => false;

        protected internal override void Draw(SKCanvas canvas, float alpha)
        {
            // Marks are drawn first, so they lie beneath the text. Save and Restore keep the flip
            // away from the base drawing.
            if (Object.GetInParents<TextField>() is { IsFocused: true } field)
            {
                canvas.Save();
                FlipToTopLeft(canvas);
                DrawMarks(canvas, field);
                canvas.Restore();
            }
            base.Draw(canvas, alpha);
        }

        private void DrawMarks(SKCanvas canvas, TextField field)
        {
            Marker.Color = Color.WithAlpha(0.2f).ToSkia();
            // The composition takes precedence over the selection; the caret is drawn only when
            // the chosen range is empty.
            var (from, to) = field.shown.Composition is { Length: > 0 }
                ? (field.editor.Caret, field.ShownCaret)
                : (field.editor.SelectionStart, field.editor.SelectionEnd);
            if (from < to)
            {
                foreach (var box in Block.Boxes(from, to))
                    canvas.DrawRect(box, Marker);
            }
            else if ((Clock.UnscaledTime - field.lastMoved) % BlinkSeconds < BlinkSeconds / 2)
            {
                var top = Block.CaretAt(field.editor.Caret);
                Marker.Color = Color.ToSkia();
                canvas.DrawRect(top.X, top.Y, CaretWidth, Block.LineHeight, Marker);
            }
        }
    }
}
