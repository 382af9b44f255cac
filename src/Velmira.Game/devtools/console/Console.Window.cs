/*
 * Draws the console anew each frame, called from OnFrame after the key commands. OnGUI shows
 * either the enter button or the window, depending on m_Opening, and clicks change the fields that
 * later calls read. Begin and end calls must pair up, since Gui keeps open containers on a stack.
 */
namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    private const float MenuWidth = 460;
    private const float PanelHeight = 600;
    private const float SpacerHeight = 20;

    /// <summary>Draws the console as it is now. What it covers, the pointer does not reach behind it.</summary>
    private void OnGUI()
    {
        var gui = m_Gui!;
        if (!m_Inited)
        {
            // Comes before the panels draw, as they reach the Gui through this instance.
            MyGUI.m_Inst = this;
            MyGUI.BuildStyles();
            m_RootRect = new Rect(0, 0, Viewport.Width, 0);
            m_Inited = true;
        }

        gui.Begin();
        if (m_Opening)
            DrawWindow(gui);
        else
            DrawEnterButton();
        gui.End();
    }

    private void DrawEnterButton()
    {
        var place = new Rect(0, 0, MyGUI.Width(350), MyGUI.Height(100));
        if (MyGUI.EnterButton(place, m_DisplayFps ? $"FPS {m_Fps:F2}" : CONSOLE))
            m_Opening = true;
        if (!m_EnterBtnInit)
            (m_EnterBtnRect, m_EnterBtnInit) = (place, true);
    }

    private void DrawWindow(Gui gui)
    {
        // The first draw passes null, so the window fits its contents and that height is kept.
        // Collapsing takes the panels' scaled height off it: at a viewport width of 720 the scale
        // is 0.5, and 800 becomes 500.
        float? height =
            m_WindowHeight <= 0 ? null
            : m_Callapse ? m_WindowHeight - (int)(PanelHeight * m_FitWidth)
            : m_WindowHeight;
        gui.BeginWindow(m_RootRect, MyGUI.WindowStyle, height);
        DrawControls(gui);
        gui.Space(MyGUI.Height(SpacerHeight));
        // A click in DrawControls already counts here, while the height above follows one frame
        // later.
        if (!m_Callapse)
            DrawPanels(gui);
        DrawCommandLine(gui);
        m_RootRect = gui.EndWindow();
        if (m_WindowHeight <= 0)
            m_WindowHeight = m_RootRect.Height;
    }

    private void DrawControls(Gui gui)
    {
        gui.BeginHorizontal();
        m_DisplayFps = MyGUI.Power(m_DisplayFps);
        gui.FlexibleSpace();
        MyGUI.Title(CONSOLE, MyGUI.Width(300));
        gui.FlexibleSpace();
        if (MyGUI.Button2(m_Callapse ? "v" : ">"))
            m_Callapse = !m_Callapse;
        if (MyGUI.Button2("X"))
            m_Opening = false;
        gui.EndHorizontal();
    }

    private void DrawPanels(Gui gui)
    {
        float height = MyGUI.Height(PanelHeight);
        gui.BeginHorizontal();
        gui.BeginArea(MyGUI.m_AreaRect, MyGUI.Width(MenuWidth), height);
        gui.BeginScroll(ref m_MenuScrollPos, ScrollHeight(height));
        foreach (var (panel, _) in m_Panels)
        {
            // The answer for the selected panel is ignored, so clicking it does not activate it
            // again.
            if (panel == m_Current)
                MyGUI.Button3(panel.Title);
            else if (MyGUI.Button(panel.Title))
                Select(panel);
        }
        m_MenuScrollPos = gui.EndScroll();
        gui.EndArea();

        if (m_Current is { } current)
        {
            gui.BeginArea(MyGUI.m_AreaRect, Gui.Expand, height);
            gui.BeginScroll(ref m_ViewScrollPos, ScrollHeight(height));
            current.Draw();
            // Stored for the next BeginScroll, which moves the view only when the position differs
            // from the last answer.
            m_ViewScrollPos = gui.EndScroll();
            gui.EndArea();
        }
        gui.EndHorizontal();
    }

    private void DrawCommandLine(Gui gui)
    {
        gui.BeginHorizontal();
        m_Cmd = MyGUI.Text(m_Cmd);
        if (MyGUI.Button("RUN", MyGUI.Width(150)))
            InnerExecCmd(m_Cmd);
        gui.EndHorizontal();
    }

    /// <summary>
    /// The old panel is deactivated before the new one becomes current and is activated. The zeroed
    /// scroll position starts the new panel at its top.
    /// </summary>
    internal void Select(PanelBase panel)
    {
        m_Current?.Deactivate();
        m_Current = panel;
        m_ViewScrollPos = Vector2.Zero;
        panel.Activate();
    }

    private static float ScrollHeight(float areaHeight) =>
        areaHeight - MyGUI.m_AreaRect.Padding.Top - MyGUI.m_AreaRect.Padding.Bottom;
}
