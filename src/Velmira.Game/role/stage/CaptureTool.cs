namespace Velmira.Game.Role;

/// <summary>Photographs whatever is on the capture layer. A callback has always run when its call returns.</summary>
public sealed class CaptureTool : SceneSingleton<CaptureTool>
{
    public const int Layer = 6;

    private const string CaptureName = "RenderTex MakeBy Capture()";

    /// <summary>Place and size it before a sized capture.</summary>
    public Camera _captureCamera = null!;

    /// <summary>An unseen frame for area captures.</summary>
    public static SpriteRenderer Area(string name, Transform parent, float centreY, Vector2 size)
    {
        var area = new SceneObject(name, parent).Add(new SpriteRenderer { Size = size, Enabled = false });
        area.Transform.LocalPosition = new Vector3(0, centreY, 0);
        return area;
    }

    /// <summary>A still copy of a render target, which is released.</summary>
    public static Texture GetRTPixels(RenderTexture rt)
    {
        using (rt)
        {
            var pixels = rt.Copy();
            pixels.Name = "Texture2D Make By GetRTPixels()";
            return pixels;
        }
    }

    public void OnInit()
    {
        _captureCamera = Get<Camera>()!;
        Object.IsActive = false;
    }

    public void Capture(int photoWidth, int photoHigh, Action<Texture>? cb) =>
        cb?.Invoke(_captureCamera.Capture(photoWidth, photoHigh, CaptureName));

    /// <param name="isUseSrSize">Frames the renderer's size instead of its sprite's pixels.</param>
    /// <param name="sizeScale">Above 1, a smaller picture of the same area.</param>
    public void Capture(
        SpriteRenderer spriteRenderer,
        Action<Texture>? cb,
        bool isUseSrSize = false,
        float sizeScale = 1
    )
    {
        var (width, height) = Frame(spriteRenderer, isUseSrSize, sizeScale);
        Capture(width, height, cb);
    }

    /// <summary>
    /// The same picture as <see cref="Capture(SpriteRenderer, Action{Texture}?, bool, float)"/>, taken of the scene as
    /// it is now, with its pixels drawn off the main thread.
    /// </summary>
    /// <returns>Holds the picture in a later frame.</returns>
    public Job<RenderTexture> CaptureLater(SpriteRenderer spriteRenderer, bool isUseSrSize = false, float sizeScale = 1)
    {
        var (width, height) = Frame(spriteRenderer, isUseSrSize, sizeScale);
        return _captureCamera.CaptureLater(width, height, CaptureName);
    }

    /// <summary>Aims the camera at the renderer, and answers the size of the picture in pixels.</summary>
    private (int Width, int Height) Frame(SpriteRenderer spriteRenderer, bool isUseSrSize, float sizeScale)
    {
        Transform.Position = spriteRenderer.Transform.Position with { Z = Transform.Position.Z };
        var pixels = isUseSrSize ? spriteRenderer.Size * Sprite.DefaultPixelsPerUnit : spriteRenderer.Sprite!.PixelSize;
        _captureCamera.Size = pixels.Y / Sprite.DefaultPixelsPerUnit / 2;

        // The nudge keeps a product that should be whole from being cut to the number below.
        pixels = pixels / sizeScale + new Vector2(0.001f);
        return ((int)pixels.X, (int)pixels.Y);
    }

    internal static void Create(Transform? parent)
    {
        var tool = new SceneObject(nameof(CaptureTool), parent);
        tool.Add(new Camera { LayerMask = 1 << Layer, Enabled = false });
        tool.Add<CaptureTool>();
    }
}
