namespace Velmira.Game.Activities;

/// <summary>The setting of the vote game, cut in two on a slant: each role is drawn only on its own side.</summary>
public sealed class VoteActivityBg : SceneSingleton<VoteActivityBg>
{
    /// <summary>World units from the centre line to each end of the cut, at the top and the bottom.</summary>
    private const float Slant = 1.2f;
    private const float Reach = 40;

    public readonly List<SpriteRenderer> allSrBg = [];
    private Vector2 _size;
    private IDisposable? _picture;

    public SpriteMask Mask { get; private set; } = null!;

    public static VoteActivityBg Create()
    {
        var root = new SceneObject(nameof(VoteActivityBg));
        var background = root.Add<VoteActivityBg>();
        var role = RoleController.Ins.srBg;
        foreach (
            var (masking, tint) in new[] { (Masking.OutsideMask, Palette.Blush), (Masking.InsideMask, Color.White) }
        )
        {
            var renderer = new SceneObject("Bg", root.Transform).Add<SpriteRenderer>();
            (renderer.SortingLayer, renderer.SortingOrder) = (role.SortingLayer, role.SortingOrder);
            (renderer.Masking, renderer.Color, renderer.Size) = (masking, tint, role.Size);
            background.allSrBg.Add(renderer);
        }
        background.Mask = new SceneObject("Cut", root.Transform).Add<SpriteMask>();
        background.Mask.Outline = [new(Slant, Reach), new(Reach, Reach), new(Reach, -Reach), new(-Slant, -Reach)];
        return background;
    }

    public void OnInit() => ChangeBg(VoteActivityData.Ins.CurActivityConfig.UseBgIndex);

    private IEnumerable<Texture> Textures =>
        allSrBg.Select(renderer => renderer.Sprite?.Texture).OfType<Texture>().Distinct();

    // While the view is frozen nothing draws the picture, and the device would let go of it long before the next pair
    // shows, to be sent again whole in one frame. Drawn there each frame, it stays.
    protected override void OnFrame()
    {
        if (!GameCamera.Ins.camera.IsFrozen)
            return;
        foreach (var texture in Textures)
            TextureUploads.SendIfAtHand(texture);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _picture?.Dispose();
    }

    public void ChangeBg(int bgIndex)
    {
        _size = allSrBg[0].Size;
        ResMgr.LoadAsync<Sprite>(
            ThemeActivityConfigDataModel.BigBgKeyOf(bgIndex),
            (sprite, handle) =>
            {
                if (!this.IsAlive())
                {
                    handle.Release();
                    return;
                }
                // Tall enough for the camera's view as well as for the role's own setting.
                float height = MathF.Max(_size.Y, GameCamera.Ins.CameraHeight);
                foreach (var renderer in allSrBg)
                    (renderer.Sprite, renderer.Size) = (sprite, sprite.Size * MathF.Max(1, height / sprite.Size.Y));
                handle.BindLife(this);

                // The pairs' garments pass through the budget, which would drop the picture with every change.
                _picture?.Dispose();
                _picture = TextureBudget.Hold([sprite.Texture]);
            }
        );
    }
}
