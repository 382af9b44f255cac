/*
 * Wraps the console's immediate drawing calls so that panels need to give little more than a text
 * and perhaps a width. The wrappers draw through the Gui of the console in m_Inst and take their
 * scale from its m_FitWidth, so m_Inst has to be set before anything else is used. BuildStyles
 * must then run before the first control is drawn, because until then the looks are blank
 * defaults. The styles are computed from the scale at that moment and do not follow a later change
 * of it.
 */
namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    /// <summary>The console's drawing words and its looks. Sizes are design pixels, scaled to the screen.</summary>
    private static class MyGUI
    {
        private const float RowHeight = 100;
        private const float FontSize = 50;
        private const float TextFieldHeight = 100;

        private static readonly string[] PowerCaptions = ["On", "Off"];

        public static GuiStyle m_ToolBar { get; private set; } = new();
        public static GuiStyle m_SelectBtn { get; private set; } = new();
        public static GuiStyle m_AreaRect { get; private set; } = new();
        public static GuiStyle WindowStyle { get; private set; } = new();
        /// <summary>
        /// Shared by all the wrappers; it starts as null, so a drawing call or a size made before
        /// it is set fails.
        /// </summary>
        public static Console m_Inst { get; set; } = null!;

        private static GuiStyle ButtonStyle { get; set; } = new();
        private static GuiStyle LabelStyle { get; set; } = new();
        private static GuiStyle BoxStyle { get; set; } = new();
        private static GuiStyle TextStyle { get; set; } = new();

        /// <summary>
        /// The property has the name of its type, so Gui.Expand in the default arguments is the
        /// type's constant, while the drawing calls go to this console's Gui. Its m_Gui must exist
        /// by the time a control is drawn.
        /// </summary>
        private static Gui Gui => m_Inst.m_Gui!;
        private static float S => m_Inst.m_FitWidth;

        /// <summary>Builds the looks, once, at the first drawing.</summary>
        public static void BuildStyles()
        {
            float s = S;
            // Rounded down to whole pixels: at a scale of 0.55 a padding of 10 becomes 5 (from
            // 5.5), and the font of 50 becomes 27 (from 27.5).
            var padding = new Insets(Floor(10 * s), Floor(10 * s), Floor(10 * s), Floor(10 * s));
            var margin = new Insets(Floor(5 * s), Floor(30 * s), Floor(5 * s), 0);
            float font = Floor(FontSize * s);
            ButtonStyle = new GuiStyle
            {
                FontSize = font,
                Padding = padding,
                Margin = margin,
            };
            // The styles below are copies with changes, so the order matters: ButtonStyle comes
            // before those made from it, BoxStyle before m_SelectBtn, and WindowStyle before
            // m_AreaRect. A look changed afterwards does not reach the copies already made.
            LabelStyle = ButtonStyle with { HasBackground = false, Edge = null };
            BoxStyle = ButtonStyle with { Fill = Color.Hex(0x262626, 0.9f), Edge = Color.Hex(0x5A5A5A) };
            TextStyle = ButtonStyle with
            {
                Align = Align.Left,
                Fill = Color.Hex(0x141414, 0.95f),
                Padding = new Insets(padding.Left + 16, padding.Top, padding.Right + 16, padding.Bottom),
            };
            m_ToolBar = ButtonStyle with
            {
                Text = new Color(1, 0.8f, 0.8f, 1),
                OnText = new Color(0.8f, 1, 0.8f, 1),
                OnFill = Color.Hex(0x2E5A36, 0.95f),
            };
            m_SelectBtn = BoxStyle with { Text = new Color(0.8f, 0.8f, 1, 1), Fill = Color.Hex(0x2B3357, 0.95f) };
            WindowStyle = new GuiStyle
            {
                Fill = Color.Hex(0x1C1C1C, 0.9f),
                Edge = Color.Hex(0x6E6E6E),
                Radius = 0,
                Padding = new Insets(12, 0, 12, 24),
            };
            m_AreaRect = WindowStyle with
            {
                Fill = Color.Hex(0x242424, 0.9f),
                Radius = 4,
                Margin = new Insets(6, 6, 6, 6),
                Padding = new Insets(10, 3, 10, 3),
            };
        }

        /// <summary>
        /// Without a width the button takes Gui.Expand; the height is one row at the current scale.
        /// </summary>
        public static bool Button(string text, float width = Gui.Expand) =>
            Gui.Button(text, ButtonStyle, width, RowHeight * S);

        /// <summary>
        /// A square button, as wide as a row is high.
        /// </summary>
        public static bool Button2(string text) => Gui.Button(text, ButtonStyle, RowHeight * S, RowHeight * S);

        /// <summary>The selected entry of a menu, which answers no click.</summary>
        public static void Button3(string text) => Gui.Button(text, m_SelectBtn, Gui.Expand, RowHeight * S);

        public static bool EnterButton(Rect place, string text) => Gui.ButtonAt(place, text, ButtonStyle);

        public static void Title(string text, float width) => Gui.Label(text, LabelStyle, width, RowHeight * S);

        public static void Label(string text, float width = Gui.Expand) =>
            Gui.Label(text, BoxStyle, width, RowHeight * S);

        /// <summary>The two-way switch "On" / "Off"; answers whether "On" is chosen.</summary>
        public static bool Power(bool on) =>
            Gui.Toolbar(on ? 0 : 1, PowerCaptions, m_ToolBar, 2 * Width(150), RowHeight * S) == 0;

        /// <summary>
        /// Opens a boxed group that has to be closed by EndArea.
        /// </summary>
        public static void BeginArea() => Gui.BeginArea(BoxStyle);

        public static void EndArea() => Gui.EndArea();

        /// <summary>
        /// A null value is drawn as an empty text. The caller must keep the returned text and pass
        /// it in again at the next draw.
        /// </summary>
        public static string Text(string value, float width = Gui.Expand) =>
            Gui.TextField(value ?? "", TextStyle, width, TextFieldHeight);

        /// <summary>
        /// Turns design pixels into whole screen pixels, rounding down: 150 at a scale of 0.55
        /// gives 82.
        /// </summary>
        public static float Width(float designPixels) => Floor(designPixels * S);

        public static float Height(float designPixels) => Floor(designPixels * S);

        private static float Floor(float value) => MathF.Floor(value);
    }
}
