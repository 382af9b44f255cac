/*
 * Lets the developer paint on a garment picture with the pointer and try the painting surface's
 * verdicts. OnStart starts Load, which brings up the asset system, loads the picture and builds
 * the sprite with its DrawableExt. Until that ends the surface field is null, so OnFrame draws the
 * controls but neither painting nor the buttons have an effect. If the picture fails to load, the
 * scene stays in that state.
 */
namespace Velmira.Game.Devtools;

/// <summary>Tries the mask painting surface on a garment's picture: drag to paint, then judge or finish the game.</summary>
internal sealed class MaskPaintTest : Component
{
    private const string Picture = "DIYAndDressIcon/Icon_ChangWaiTao_#1.png";
    private const int BrushPixels = 48;
    private const float PictureUnits = 18;
    private const float BarHeight = 340;

    private readonly GuiStyle buttonStyle = new() { FontSize = 50, Margin = new Insets(20, 20, 20, 0) };
    private readonly GuiStyle labelStyle = new()
    {
        FontSize = 50,
        HasBackground = false,
        Edge = null,
    };
    private DrawableExt? surface;
    private SpriteRenderer? target;
    private Gui? gui;
    private string verdict = "";

    protected override void OnStart()
    {
        gui = new Gui(nameof(MaskPaintTest), UIMgr.OrderStep * 10, Transform);
        StartRoutine(Load());
    }

    protected override void OnFrame()
    {
        // A press on the controls must not paint the picture beneath them, so a pointer over the
        // UI is ignored.
        if (surface is not null && Input.PointerIsHeld && !UiInput.IsPointerOverUi)
            surface.UpdatePaintByMousePos(Vector2.Zero);
        DrawControls();
    }

    private IEnumerator Load()
    {
        // The asset system has to be up before the picture is asked for.
        yield return AssetCatalogExt.InitializeAssetSystem();
        var picture = AssetSystem.Load<Texture>(Picture);
        yield return picture;
        if (!picture.Succeeded)
        {
            Log.Error($"The mask painting test has no picture \"{Picture}\".");
            yield break;
        }

        var item = new SceneObject("Painted", Transform);
        target = item.Add<SpriteRenderer>();
        target.Sprite = new Sprite(picture.Result);
        // The sprite is made 18 units square, whatever the picture's own proportions.
        target.Size = new Vector2(PictureUnits);
        // No yield stands between this assignment and InitPaint, so OnFrame cannot meet a surface
        // without its brush.
        surface = item.Add<DrawableExt>();
        surface.brushTex = Brush();
        surface.InitPaint(target);
    }

    private void DrawControls()
    {
        gui!.Begin();
        gui.BeginWindow(new Rect(0, Viewport.Height - BarHeight, Viewport.Width, 0), SoftBar, BarHeight);
        gui.Label(verdict, labelStyle, Gui.Expand, 100);
        gui.BeginHorizontal();
        // The button call stands before the null test so that the button is drawn even while the
        // surface is missing; the other way round it would be left out until the picture had
        // loaded.
        if (gui.Button("Judge", buttonStyle, Gui.Expand, 130) && surface is not null)
            verdict = surface.JudgeWin(isClearOnWin: true) ? "Won" : $"{surface.GetDrawPercent():P0} painted";
        if (gui.Button("Finish", buttonStyle, Gui.Expand, 130) && surface is not null)
        {
            surface.FinishAtOnce();
            verdict = "Finished";
        }
        if (gui.Button("Again", buttonStyle, Gui.Expand, 130) && surface is not null)
        {
            // Starts over on the same sprite renderer; nothing is loaded again.
            surface.InitPaint(target!);
            verdict = "";
        }
        gui.EndHorizontal();
        gui.EndWindow();
        gui.End();
    }

    private static GuiStyle SoftBar { get; } =
        new()
        {
            Fill = Color.Hex(0x20242C, 0.85f),
            Edge = null,
            Radius = 0,
            Padding = new Insets(20, 20, 20, 40),
        };

    /// <summary>A round stamp, solid in the middle and soft at its rim.</summary>
    private static Texture Brush()
    {
        var pixels = new PixelBuffer(BrushPixels, BrushPixels);
        float radius = BrushPixels / 2f;
        for (int y = 0; y < BrushPixels; y++)
        {
            for (int x = 0; x < BrushPixels; x++)
            {
                // Measured from the pixel's centre, hence the half, and divided by the radius: 0
                // in the middle, 1 at the rim, more than 1 in the corners.
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(radius)) / radius;
                // Opaque up to two thirds of the radius, then fading: a distance of 5/6 gives (1 -
                // 5/6) * 3 = 0.5. With a radius of 24 pixels the inner 16 are solid and the outer
                // 8 soft. The clamp makes the corners fully transparent.
                pixels[x, y] = Color.White.WithAlpha(Math.Clamp((1 - distance) * 3, 0, 1));
            }
        }
        return Texture.FromPixels(pixels, "Brush");
    }
}
