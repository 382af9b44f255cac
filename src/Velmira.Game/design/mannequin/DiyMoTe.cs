namespace Velmira.Game.Design;

/// <summary>Where the garment of a second-level dress type sits on the mannequin.</summary>
public sealed record DressPositionInfo(string dressType, Vector3 position);

/// <summary>
/// The design mannequin (MoTe): it wears the base garment being designed and dyes it, and at the end photographs the
/// garment with its parts, puts it on the role and saves it as a wearable item with its record and pictures.
/// </summary>
public sealed partial class DiyMoTe : SceneSingleton<DiyMoTe>
{
    /// <summary>The design camera's touch control, on an object of its own.</summary>
    public GameCameraController gameCameraController = null!;
    public SceneObject objGameCameraController = null!;

    /// <summary>The cloth in its dye; the garment's own picture then lays its folds and outline over the prints.</summary>
    public SpriteRenderer srFuZhuangMask = null!;
    public SpriteRenderer srFuZhuang = null!;

    /// <summary>Composes the garment with its prints and cuts apart from everything behind it.</summary>
    public SortingGroup garmentSheet = null!;
    public Transform transformDress = null!;
    public readonly List<DressPositionInfo> allDressTypePos = [];
    public readonly List<SpriteRenderer> allCaptureArea = [];
    public SceneObject objMoTe_QuanShen = null!;
    public SceneObject objMoTe_ShangBanShen = null!;
    public SceneObject objMoTe_XiaBanShen = null!;
    public Color colorRanSeHint = new(1, 0.62f, 0.78f);

    /// <summary>The frames that icons are cut from: 1 around the icon figure, 2 around the mannequin's garment.</summary>
    public SpriteRenderer srIconCaptureArea1 = null!;
    public SpriteRenderer srIconCaptureArea2 = null!;

    /// <summary>The figure that wears a garment with a bodice or sleeves for its icon.</summary>
    public RoleSkeletonExt roleSkeletonExtIconMote = null!;

    /// <summary>The design still asks for a dye; task flows clear it.</summary>
    public bool isNeedRanSe = true;

    private readonly List<AssetHandle<Sprite>> _allAsyncHandle = [];
    private string? _firstDressType;
    private bool _isShow;
    private int _dressId;
    private Tween? _blink;

    /// <summary>The colour panel has the garment as its dye target.</summary>
    public bool IsColoring { get; set; }
    public string? SecondDressType { get; private set; }
    public string DressName { get; private set; } = "";
    public Color CurDressColor { get; set; } = Color.White;
    public ERanSeUITag ColorCardTag { get; set; } = ERanSeUITag.AllColor;
    public int CurColorIndex { get; set; } = -1;
    public Texture? TexDiyDressIcon { get; private set; }
    public Texture? TexDiyDress { get; private set; }
    public bool IsShown => _isShow;

    /// <summary>RRGGBB, or RRGGBBAA for a colour that is not opaque.</summary>
    public string CurColorStr => DesignColor.ToShort(CurDressColor);

    public string? FirstDressType
    {
        get => _firstDressType;
        set
        {
            if (_firstDressType == value)
                return;
            _firstDressType = value;
            objMoTe_QuanShen.IsActive = value == Const.LianTiFu;
            objMoTe_XiaBanShen.IsActive = value is Const.QunZi or Const.KuZi;
            objMoTe_ShangBanShen.IsActive = value is Const.NeiDa or Const.WaiTao;
        }
    }

    public void OnInit(string firstDressType)
    {
        FirstDressType = firstDressType;
        gameCameraController.OnInit();
        PreparePictures();
        InitIconFigure();
        Show();
        this.RegHandler<int, ERanSeUITag, Color>(E.OnClickColorCard, OnClickColorCard);
        this.RegHandler<BaseTool?>(E.OnSelectedRanSeHintCard, OnSelectedRanSeHintCard);
        this.RegHandler(E.OnCloseColorPanel, RefreshColor);
    }

    /// <summary>
    /// Decodes the mannequin's pictures off the main thread and keeps them while she stands: the camera turns to her
    /// only once a garment is chosen, and her body would otherwise be decoded in the frame that first shows the editor.
    /// </summary>
    private void PreparePictures()
    {
        var pictures = TexturePreparation.Shown(Object);
        this.DestroyHook(TextureBudget.Hold(pictures).Dispose);
        TexturePreparation.Prepare(pictures, Viewport.PixelScale);
    }

    public void Show()
    {
        _isShow = true;
        Transform.SetShow();
        if (SecondDressType is not null)
            transformDress.Position = PositionOf(SecondDressType) ?? Vector3.Zero;
    }

    public void Hide()
    {
        _isShow = false;
        Transform.SetHide();
    }

    /// <summary>The world position of the garment of a second-level type, if the mannequin knows the type.</summary>
    public Vector3? PositionOf(string? dressType) =>
        allDressTypePos.Find(info => info.dressType == dressType) is { } info
            ? new Vector3(Transform.ToWorld(info.position.AsVector2()), Transform.Position.Z)
            : null;

    /// <summary>Puts a base garment on; the colour stays.</summary>
    public Routine ChangeDress(string diyDressIconName)
    {
        DressName = Util.ToAssetName(diyDressIconName);
        SecondDressType = Util.GetTypeByIconName(diyDressIconName);
        FirstDressType = Util.ToFirstType(SecondDressType);
        var place = allDressTypePos.Find(info => info.dressType == SecondDressType)?.position ?? Vector3.Zero;
        EventMgr.Notify(E.OnChangDiyMoTeDress);
        return AssetData.GetDiyAsset(
            DressName,
            (sprite, handle) =>
            {
                transformDress.LocalPosition = place;
                srFuZhuangMask.Sprite = srFuZhuang.Sprite = sprite;
                srFuZhuang.Object.Get<PolygonCollider>()?.Remove();
                srFuZhuang.Object.Add<PolygonCollider>().FitTo(sprite);
                _allAsyncHandle.Add(handle);
            }
        );
    }

    public void ReleaseDressAsset()
    {
        DressName = "";
        CurDressColor = Color.White;
        RefreshColor();
        srFuZhuangMask.Sprite = srFuZhuang.Sprite = null;
        ReleaseHandles();
        ColorCardTag = ERanSeUITag.AllColor;
    }

    /// <summary>Paints the dye, ending any blink; the edges of the hollow-outs are of the same cloth.</summary>
    public void RefreshColor()
    {
        _blink?.Kill();
        _blink = null;
        srFuZhuangMask.Color = CurDressColor;
        foreach (var hole in DiyToolMgr.Ins.AllDiyTool.OfType<LouKongTool>())
            hole.TintEdge(CurDressColor);
    }

    /// <summary>The undo record of the garment's dye as it is now.</summary>
    public OperationData GetColorState() =>
        new()
        {
            operationType = EOperationType.RanSe,
            isMoTe = true,
            colorIndex = CurColorIndex,
            ranSeUITag = ColorCardTag,
            color = CurColorStr,
        };

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ReleaseHandles();
        TexDiyDress?.Dispose();
        TexDiyDressIcon?.Dispose();
        roleSkeletonExtIconMote.curMergeDressList.ForEach(worn => worn.Dispose());
    }

    private void OnClickColorCard(int index, ERanSeUITag page, Color color)
    {
        if (!IsColoring)
            return;
        DiyToolMgr.Ins.SaveOperationHistory(GetColorState());
        (CurColorIndex, ColorCardTag, CurDressColor) = (index, page, color);
        RefreshColor();
        DiyProcessMgr.Ins.IsColoring = true;
    }

    /// <summary>A part as the dye target stops the garment's blink; the garment itself blinks to ask for a colour.</summary>
    private void OnSelectedRanSeHintCard(BaseTool? target)
    {
        if (target is not null)
        {
            RefreshColor();
            return;
        }
        _blink?.Kill();
        _blink = Tween
            .To(() => srFuZhuangMask.Color, colorRanSeHint, 1, color => srFuZhuangMask.Color = color)
            .Looped(Tween.Forever, LoopKind.Yoyo)
            .LinkedTo(Object);
    }

    private void ReleaseHandles()
    {
        foreach (var handle in _allAsyncHandle.Where(handle => handle.IsValid))
            handle.Release();
        _allAsyncHandle.Clear();
    }
}
