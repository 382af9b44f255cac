/*
 * Builds the scene objects around her: backdrops, figure, photograph frames, her own camera and
 * the sparkles of a change of clothes. Create attaches the controller and runs Layout once, which
 * fills the fields declared here. OnInit must come later, since it reads the size that the
 * boutique backdrop is given here. Everything hangs below one stage, so moving or hiding her takes
 * it all along.
 */
using static Velmira.Game.Data.Const;

namespace Velmira.Game.Role;

public sealed partial class RoleController
{
    /// <summary>
    /// Names the child of each anchor whose scale stores the width and height of the sparkle area;
    /// PlayChangeDressEffect finds it by this name.
    /// </summary>
    private const string EffectSize = "size";
    private const int BackdropOrder = -100;
    private const int EffectOrder = 100;

    /// <summary>Where the sparkles of each type appear, on the figure grid.</summary>
    private static readonly (string Type, float Y, float Width, float Height)[] EffectBoxes =
    [
        (TouFa, 9.8f, 4.5f, 4.5f),
        (TouShi, 11.6f, 4, 2),
        (ErHuan, 9, 3.6f, 1),
        (XiangLian, 7.2f, 2.4f, 1.4f),
        (WuXiuNeiDa, 5.4f, 4, 4),
        (YouXiuNeiDa, 5, 7, 5),
        (DuanWaiTao, 4.6f, 7, 6),
        (ChangWaiTao, 0.5f, 8, 14),
        (LianYiQun, 0.5f, 7, 14),
        (DuanQun, 1, 6, 5.5f),
        (ChangQun, -3, 7, 13),
        (DuanKu, 1.5f, 5, 4.5f),
        (ChangKu, -3.5f, 5, 14),
        (WaZi, -8, 3.5f, 7),
        (Xie, -11.3f, 3.5f, 2.2f),
    ];

    /// <summary>
    /// One anchor for each entry of EffectBoxes, in that order, named after its type.
    /// PlayChangeDressEffect takes the first whose name contains the type it looks for, so both
    /// names and order matter.
    /// </summary>
    public readonly List<Transform> allEffectParent = [];
    public SpriteRenderer srBg = null!;
    public SpriteRenderer srBgRoleSelect = null!;
    public SceneObject objSelectDressBg = null!;
    /// <summary>
    /// Kept apart from srBg so that RestoreBg can put this picture back after another has been
    /// shown there.
    /// </summary>
    public Sprite spriteBg = null!;

    /// <summary>The frames of the half-body (BanShen) and the full-body (QuanShen) photographs.</summary>
    public SpriteRenderer srBanShenCaptureArea = null!;
    public SpriteRenderer srQuanShenCaptureArea = null!;

    /// <summary>Her own (ZhuanShu) camera.</summary>
    public Camera zhuanShuCamera = null!;
    /// <summary>
    /// A single emitter serves all types: it is moved to the anchor of the item being put on.
    /// </summary>
    public ParticleEmitter effectChangeDress = null!;

    internal static void Create(Transform? parent) => new SceneObject("Role", parent).Add<RoleController>().Layout();

    /// <summary>
    /// A lift of 1 gives sorting order -99, in front of the backdrops at -100.
    /// </summary>
    private static SpriteRenderer Backdrop(string name, Transform parent, Sprite sprite, bool active, int lift = 0)
    {
        var backdrop = new SceneObject(name, parent, active).Add(
            new SpriteRenderer { Sprite = sprite, SortingOrder = BackdropOrder + lift }
        );
        backdrop.Size = new Vector2(31.9f, 40.9f);
        backdrop.Transform.LocalPosition = new Vector3(0, -0.5f, 0);

        // Most screens show her stage, so its backdrops stay decoded, at the size that her camera at home draws them.
        float screenPixelsPerUnit = Viewport.PixelScale * Viewport.Height / (2 * GameCamera.HomeSize);
        // The scale is screen pixels per texture pixel. At 40 screen pixels per unit, the width of
        // 31.9 units covers 1276 pixels, so a picture 2552 pixels wide is pinned at 0.5.
        TextureBudget.Pin(sprite.Texture, screenPixelsPerUnit * backdrop.Size.X / sprite.PixelSize.X);
        return backdrop;
    }

    private void Layout()
    {
        var stage = new SceneObject("Stage", Transform).Transform;
        srBg = Backdrop("Boutique", stage, spriteBg = Backdrops.Boutique, active: true);
        srBgRoleSelect = Backdrop("Role selection", stage, Backdrops.Wardrobe, active: false, lift: 1);
        objSelectDressBg = Backdrop("Fitting room", stage, Backdrops.Wardrobe, active: false).Object;
        stage.Object.Add(
            new WardrobeShift(this, Backdrop("Mirror", stage, Backdrops.Wardrobe, active: false, lift: 1))
        );

        BuildFigure(stage);
        srBanShenCaptureArea = CaptureTool.Area("Half body", stage, centreY: 6.4f, new Vector2(10.4f, 14.4f));
        srQuanShenCaptureArea = CaptureTool.Area("Full body", stage, centreY: 0.4f, new Vector2(15.6f, 27.2f));
        // Inactive until RenderToRenderTexture gives it a target. As a child of the stage it
        // travels with her, and so still frames her when she is moved out of the game's view.
        zhuanShuCamera = new SceneObject("Camera", stage, active: false).Add(
            new Camera { Size = 15, Background = Color.White }
        );

        // The size goes on a child, not on the anchor, whose own scale would also stretch the
        // emitter attached to it. For WaZi the anchor stands at y = -8 and its child has the scale
        // (3.5, 7, 1).
        foreach (var (type, y, width, height) in EffectBoxes)
        {
            var anchor = new SceneObject(type, stage).Transform;
            anchor.LocalPosition = new Vector3(0, y, 0);
            new SceneObject(EffectSize, anchor).Transform.LocalScale = new Vector3(width, height, 1);
            allEffectParent.Add(anchor);
        }
        effectChangeDress = new SceneObject("Sparkles", stage).Add(new ParticleEmitter { SortingOrder = EffectOrder });
        // The emission area is left out here, because PlayChangeDressEffect sets it for each item.
        effectChangeDress.Style = new ParticleStyle
        {
            Shapes = [ParticleShape.Sparkle, ParticleShape.Sparkle, ParticleShape.Star, ParticleShape.Dot],
            Colors = [Color.White, Color.White, Color.Hex(0xFFE9A8), Color.Hex(0xFFD3E4)],
            Burst = 16,
            Rate = 70,
            Duration = 0.25f,
            Lifetime = (0.45f, 0.8f),
            Size = (0.3f, 1.1f),
            EndScale = 0.2f,
            Speed = (0.5f, 3),
            Drag = 2.5f,
            Gravity = new Vector2(0, 2),
        };

        // She is hidden from the start, and her stage with her, until a screen shows her.
        Hide();
    }
}
