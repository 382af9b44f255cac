using Velmira.Game.Devtools;

namespace Velmira.Game.Platform.Samples;

/// <summary>Base of the sample screens: the back key returns to the sample menu, and buttons are listed top to bottom.</summary>
public abstract class SDKBaseSample : Component
{
    private const float ButtonHeight = 130;

    private readonly GuiStyle buttonStyle = new() { FontSize = 46, Margin = new Insets(60, 24, 60, 0) };
    private readonly GuiStyle titleStyle = new()
    {
        FontSize = 64,
        HasBackground = false,
        Edge = null,
    };
    private Gui? gui;
    private Vector2 scroll;

    /// <summary>The screen's buttons, each a caption and its action.</summary>
    protected abstract IEnumerable<(string Caption, Action Press)> Buttons { get; }

    protected virtual string Title => GetType().Name;

    protected override void OnStart() => gui = new Gui(GetType().Name, UIMgr.OrderStep * 10, Transform);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            SampleScenes.Load(SampleScenes.MainSample);
            return;
        }

        gui!.Begin();
        gui.BeginWindow(new Rect(0, 0, Viewport.Width, 0), SampleLooks.Backdrop, Viewport.Height);
        gui.Label(Title, titleStyle, Gui.Expand, 200);
        gui.BeginScroll(ref scroll, Viewport.Height - 260);
        foreach (var (caption, press) in Buttons)
        {
            if (gui.Button(caption, buttonStyle, Gui.Expand, ButtonHeight))
                press();
        }
        scroll = gui.EndScroll();
        gui.EndWindow();
        gui.End();
    }
}
