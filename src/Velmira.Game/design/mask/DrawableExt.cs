namespace Velmira.Game.Design;

public enum DrawMode
{
    Draw = 0,
    Erase = 1,
}

/// <summary>
/// Paints or rubs away a mask over a sprite with a brush, through a mask of a quarter of the sprite texture's
/// resolution, and tells how much of it is covered, so that a scratch-off or colour-in game knows when it is won.
/// A scene sets it up and binds its operations to its own input.
/// </summary>
public sealed class DrawableExt : Component
{
    /// <summary>The mask has a quarter of the sprite texture's resolution each way.</summary>
    public const int RTScaleFatio = 4;

    /// <summary>Of the measured pixels, every 50th is looked at.</summary>
    private const int SampleStep = 50;
    private const float CountedAlpha = 90 / 255f;
    private const float CoveredAlpha = 10 / 255f;

    public Vector2 brushSize = new(3, 3);
    public Vector2 brushOffset;
    public float finishPercent = 0.6f;
    public bool canPaint;
    public Texture? brushTex;
    public DrawMode drawMode = DrawMode.Erase;
    public float alphaValue = 0.3f;
    public RenderTexture? targetRenderTexture;
    public MaskMaterial mMat = new();
    public Material mPenMat = new();
    public Transform? dressRoot;
    public Color[] orig_Colors = [];
    public Color[] cur_colors = [];
    public Rect textureRect;
    public PixelBuffer? drawTexture;

    private float _drawScale = 1;

    public SpriteRenderer? TargetRenderer { get; private set; }

    /// <summary>The sprite's rectangle in mask pixels, counted from the top.</summary>
    private (int X, int Y, int Width, int Height) TexRect =>
        TargetRenderer?.Sprite is { } sprite
            ? (
                (int)(textureRect.X / RTScaleFatio),
                (int)(sprite.Source.Top / RTScaleFatio),
                (int)(textureRect.Width / RTScaleFatio),
                (int)(textureRect.Height / RTScaleFatio)
            )
            : default;

    public void InitPaint(SpriteRenderer target)
    {
        TargetRenderer?.Material = new Material();
        TargetRenderer = target;
        var sprite = target.Sprite ?? throw new ArgumentException("The renderer shows no sprite.", nameof(target));
        _drawScale = sprite.Rect.Width / (target.Size.X * Sprite.DefaultPixelsPerUnit);
        mMat = new MaskMaterial { Reverse = drawMode == DrawMode.Erase };
        target.Material = mMat;

        // A sprite of fewer than four pixels still gets a mask, which then measures nothing.
        targetRenderTexture ??= new RenderTexture(
            Math.Max(1, sprite.Texture.Width / RTScaleFatio),
            Math.Max(1, sprite.Texture.Height / RTScaleFatio),
            $"RenderTex Make By {target.Object.Name} NewRenderTexture"
        );
        targetRenderTexture.Clear(Color.Clear);
        textureRect = sprite.Rect;
        mMat.Mask = targetRenderTexture;
        target.Object.IsActive = true;
        mPenMat = new Material();

        // The reference has no alpha channel, so every pixel of it counts.
        orig_Colors = [.. ReadMask().Select(color => color with { A = 1 })];
        dressRoot = target.Transform;
        canPaint = true;
    }

    public void UpdatePaintByMousePos(Vector2 offset)
    {
        if (!canPaint || !GameCamera.Exists)
            return;
        var world = GameCamera.Ins.camera.ScreenToWorld(Input.PointerPosition);
        UpdatePaint(world.X, world.Y, offset);
    }

    public void UpdatePaint(float x, float y, Vector2 offset)
    {
        if (!canPaint || dressRoot is null)
            return;
        var local = dressRoot.ToLocal(new Vector2(x + offset.X + brushOffset.X, y + offset.Y + brushOffset.Y));
        Stamp(local.X * _drawScale, local.Y * _drawScale);
    }

    /// <summary>The share of the sprite that the mask covers, from 0 to 1; not a number for an empty area.</summary>
    public float GetDrawPercent()
    {
        cur_colors = ReadMask();
        int total = 0;
        int covered = 0;
        for (int i = 0; i < cur_colors.Length && i < orig_Colors.Length; i += SampleStep)
        {
            if (orig_Colors[i].A < CountedAlpha)
                continue;
            total++;
            if (cur_colors[i].A > CoveredAlpha)
                covered++;
        }
        return Math.Clamp((float)covered / total, 0, 1);
    }

    public bool JudgeWin(bool isClearOnWin)
    {
        float percent = GetDrawPercent();
        Util.Log("percent: " + percent);
        if (!(percent > finishPercent))
            return false;
        Util.Log("little game win");
        if (isClearOnWin)
        {
            canPaint = false;
            ClearRenderTexture();
        }
        return true;
    }

    public void FinishAtOnce()
    {
        Util.Log("little game win");
        canPaint = false;
        ClearRenderTexture();
    }

    public void ClearRenderTexture()
    {
        if (TargetRenderer is null)
            return;
        float alpha = drawMode == DrawMode.Erase ? 0 : 1;
        targetRenderTexture?.Clear(new Color(0.5f, 0.5f, 0.5f, alpha));
        mMat.Mask = null;
        TargetRenderer.Material = Material.Default;
        Util.ClearMemory();
    }

    protected override void OnDestroy()
    {
        drawTexture = null;
        targetRenderTexture?.Dispose();
        targetRenderTexture = null;
    }

    private void Stamp(float penX, float penY)
    {
        if (targetRenderTexture is null || brushTex is null)
            return;
        float width = _drawScale * brushSize.X * brushTex.Width / RTScaleFatio;
        float height = _drawScale * brushSize.Y * brushTex.Height / RTScaleFatio;
        float left =
            (penX * Sprite.DefaultPixelsPerUnit + textureRect.X + textureRect.Width / 2 - width / 2) / RTScaleFatio
            - width / 2;
        float top =
            (
                RTScaleFatio * targetRenderTexture.Height
                + height / 2
                - (penY * Sprite.DefaultPixelsPerUnit + textureRect.Y + textureRect.Height / 2)
            ) / RTScaleFatio
            - height / 2;
        mPenMat.Color = Color.White.WithAlpha(alphaValue);
        targetRenderTexture.Draw(brushTex, left, top, width, height, mPenMat);
    }

    private Color[] ReadMask()
    {
        if (targetRenderTexture is null)
            return [];
        var (x, y, width, height) = TexRect;
        drawTexture = targetRenderTexture.ReadPixels();
        var colors = new Color[Math.Max(0, width * height)];
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                var (px, py) = (x + column, y + row);
                if (px < drawTexture.Width && py < drawTexture.Height)
                    colors[row * width + column] = drawTexture[px, py];
            }
        }
        return colors;
    }
}
