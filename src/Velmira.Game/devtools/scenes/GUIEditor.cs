namespace Velmira.Game.Devtools;

/// <summary>A test label and button drawn over every scene, for trying out placement on the screen.</summary>
public sealed class GUIEditor : Component
{
    public bool isGui = true;
    public int btnPosY = 5;
    public int baseValue = 100;

    private GuiStyle fontStyle = new();
    private GuiStyle btnFontStyle = new();
    private Gui? gui;

    protected override void OnStart()
    {
        // It stays when the scene that brought it goes.
        Transform.SetParent(null);
        Object.IsPersistent = true;
        fontStyle = new GuiStyle
        {
            HasBackground = false,
            Text = new Color(1, 0, 0, 1),
            FontSize = 40,
            Align = Align.Left,
        };
        btnFontStyle = new GuiStyle
        {
            Text = Color.White,
            FontSize = 40,
            Fill = Color.Hex(0x202020),
            Edge = null,
            Radius = 0,
        };
        gui = new Gui(nameof(GUIEditor), UIMgr.OrderStep * 30, Transform);
    }

    protected override void OnFrame()
    {
        gui!.Begin();
        if (isGui)
        {
            gui.LabelAt(new Rect(0, Viewport.Height - 100, 680, 50), "测试按钮", fontStyle);
            gui.ButtonAt(new Rect(20, btnPosY + baseValue * 10, 200, 100), "10", btnFontStyle);
        }
        gui.End();
    }
}
