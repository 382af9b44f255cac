/*
 * Freezes the camera's picture, redirects it to a texture, and shades the four edges of the view.
 * The masks are made as hidden children of the camera, then placed and shown by OpenBlackMask and
 * faded by FadeBlackMask. The texture belongs to the camera and lasts until StopRenderToTexture or
 * the next RenderToTexture.
 */
namespace Velmira.Game.Role;

// What becomes of the picture: frozen, sent to a texture, or shaded at its edges.
public sealed partial class GameCamera
{
    private const int MaskSortingLayer = 100;
    private const float MaskFadeSeconds = 0.3f;

    public readonly List<SpriteRenderer> allSrBlackMask = [];

    private Transform transBlackMaskLeft = null!;
    private Transform transBlackMaskRight = null!;
    private Transform transBlackMaskTop = null!;
    private Transform transBlackMaskBottom = null!;

    /// <summary>Holds the picture as it is now, so that the scene can change unseen.</summary>
    public void PauseRender() => camera.Freeze();

    /// <summary>
    /// Must follow PauseRender, or the frozen picture stays. RoleSelectUI calls it once the whole
    /// outfit is on.
    /// </summary>
    public void ResumeRender() => camera.Thaw();

    public RenderTexture RenderToTexture()
    {
        StopRenderToTexture();
        return camera.Target = new RenderTexture(1000, 2000, "GameCamera target");
    }

    public void StopRenderToTexture()
    {
        camera.Target?.Dispose();
        camera.Target = null;
    }

    public void OpenBlackMask()
    {
        // The borders are read at this moment, so masks opened before a zoom do not follow the new
        // edges.
        transBlackMaskLeft.SetX(CurLeftBorder);
        transBlackMaskRight.SetX(CurRightBorder);
        transBlackMaskTop.SetY(CurUpBorder);
        transBlackMaskBottom.SetY(CurDownBorder);
        foreach (var mask in allSrBlackMask)
        {
            mask.Transform.KillTweens();
            (mask.Object.IsActive, mask.Color) = (true, Color.White.WithAlpha(0.5f));
        }
    }

    public void FadeBlackMask()
    {
        // Starts from the current alpha, which is 0.5 after OpenBlackMask. The objects stay active
        // at 0.
        foreach (var mask in allSrBlackMask)
            Tween
                .To(mask.Color.A, 0, MaskFadeSeconds, alpha => mask.Color = Color.White.WithAlpha(alpha))
                .LinkedTo(mask.Object);
    }

    private void CreateEdgeMasks()
    {
        (transBlackMaskLeft, transBlackMaskRight) = (EdgeMask(0), EdgeMask(0));
        (transBlackMaskTop, transBlackMaskBottom) = (EdgeMask(90), EdgeMask(90));
    }

    private Transform EdgeMask(float degrees)
    {
        var mask = new SceneObject("Edge mask", Transform, active: false).Add<SpriteRenderer>();
        (mask.Sprite, mask.Size, mask.SortingLayer) = (
            BuiltIn.Sprite("ui/role/edge-shade"),
            new Vector2(9, 80),
            MaskSortingLayer
        );
        mask.Transform.LocalRotation = degrees;
        // OpenBlackMask and FadeBlackMask go through this list, so a mask left out of it would
        // stay hidden.
        allSrBlackMask.Add(mask);
        return mask.Transform;
    }
}
