namespace Velmira.Game.Design;

/// <summary>
/// A design part placed on the mannequin's garment. Its object carries only its position; its scale and rotation are
/// a matrix that every material of the part applies to the sprite, so that the part turns and stretches in place.
/// </summary>
public abstract partial class BaseTool : Component
{
    public float normalScale = 1;

    /// <summary>Declared bounds of the scale; nothing clamps to them.</summary>
    public float minScale = 0.3f;
    public float maxScale = 3;

    public int toolId;
    public readonly List<Material> materialList = [];

    public Transform scaleRotateRoot = null!;
    public Transform transBody = null!;
    public Transform flipRoot = null!;
    public ToolControlUI toolControlUI = null!;
    public Button btnFocus = null!;
    public UiRect rectTransBtnFocus = null!;
    public Color colorRanSeHint = new(1, 0.62f, 0.78f);
    public SceneObject? objBlackBg;
    public Label txtSortingOrder = null!;
    public SpriteRenderer srBody = null!;

    /// <summary>The part's own canvas: its focus button and its handles.</summary>
    public SceneObject objToolUI = null!;

    private bool _isControlToolOnCloseBuyAllUI;
    private bool _isLockControl;
    private Matrix4x4 _scaleRotateMatrix = Matrix4x4.Identity;
    private Tween? _blink;

    public string? ToolType { get; set; }
    public Sprite? ToolSprite { get; set; }
    public bool IsLockPos { get; set; }
    public bool IsLockRotate { get; set; }
    public bool IsLockScale { get; set; }

    /// <summary>The colour panel has this part as its dye target.</summary>
    public bool IsColoring { get; set; }
    public Color CurColor { get; set; } = Color.White;
    public ERanSeUITag ColorCardTag { get; set; } = ERanSeUITag.Normal;
    public int CurColorIndex { get; set; } = -1;

    /// <summary>The icon name without its prefix, which is also the sprite's name.</summary>
    public string? AssetName { get; set; }
    public string? AssetIconName { get; set; }

    /// <summary>The layer among the parts of the same kind, from 1 at the bottom.</summary>
    public Observable<int> SortingOrder { get; } = new(0);
    public bool IsSelected { get; private set; }

    public Vector3 Pos
    {
        get => Transform.Position;
        set
        {
            if (!IsLockPos)
                Transform.Position = value;
        }
    }

    public Matrix4x4 ScaleRotateMatrix
    {
        get => _scaleRotateMatrix;
        set
        {
            _scaleRotateMatrix = value;
            var plane = value.ToPlane();
            foreach (var material in materialList)
                material.Deformation = plane;
        }
    }

    public bool IsFlip
    {
        get => flipRoot.LocalScale.X == -1;
        set => flipRoot.LocalScale = value ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    /// <summary>RRGGBB, or RRGGBBAA for a colour that is not opaque.</summary>
    public string CurColorStr => DesignColor.ToShort(CurColor);

    /// <summary>Left out of a purchase: hidden until the purchase screen closes, and then removed.</summary>
    public bool IsCancelBuy
    {
        get => !Object.IsActive;
        set
        {
            Object.IsActive = !value;
            objToolUI.IsActive = !value;
        }
    }

    /// <summary>A part of a task's preset design, which can be neither picked nor changed. Nothing unlocks it.</summary>
    public bool IsLockControl
    {
        get => _isLockControl;
        set
        {
            _isLockControl = value;
            btnFocus.Interactable = !value;
            btnFocus.Object.IsActive = !value;
        }
    }

    /// <summary>Whether the kind takes a dye at all.</summary>
    protected virtual bool IsDyed => true;

    /// <summary>Whether the kind is ordered in layers that the player can change.</summary>
    protected virtual bool IsLayered => true;

    public void AddMatrix(Matrix4x4 matrix) => ScaleRotateMatrix = Matrix4x4.Multiply(matrix, ScaleRotateMatrix);

    public void AddRotateMatrix(float degrees)
    {
        if (!IsLockRotate)
            AddMatrix(PartMatrix.Rotation(degrees));
    }

    public void AddScaleMatrix(Vector3 scale)
    {
        if (!IsLockScale)
            AddMatrix(PartMatrix.Scale(scale.X, scale.Y, scale.Z));
    }

    public bool IsTopLayer() => IsLayered && SortingOrder.Value == DiyToolMgr.Ins.CountOfKind(ToolType);

    public bool IsBottomLayer() => IsLayered && SortingOrder.Value == 1;

    public OperationData GetStateData() =>
        new()
        {
            toolType = ToolType,
            toolId = toolId,
            sprite = ToolSprite,
            isFlip = IsFlip,
            resultPos = Pos,
            scaleRotateMatrix = ScaleRotateMatrix,
            colorIndex = CurColorIndex,
            color = CurColorStr,
            ranSeUITag = ColorCardTag,
            sortingOrder = SortingOrder.Value,
        };

    /// <summary>
    /// Takes a record's state back. The dye is not repainted; a caller restoring a colour refreshes it. With
    /// <paramref name="keepLayer"/> the part stays on the layer it holds now.
    /// </summary>
    public void SetStateData(OperationData data, bool keepLayer = false)
    {
        ToolType = data.toolType;
        toolId = data.toolId;
        ToolSprite = data.sprite;
        IsFlip = data.isFlip;
        Pos = data.resultPos;
        ScaleRotateMatrix = data.scaleRotateMatrix;
        CurColorIndex = data.colorIndex;
        CurColor = DesignColor.Read(data.color);
        ColorCardTag = data.ranSeUITag;
        if (!keepLayer)
            SortingOrder.Value = data.sortingOrder;
    }

    /// <summary>Writes the dye to the body and ends any blink. Kinds that take no dye keep their look.</summary>
    public virtual void OnRefreshColor()
    {
        if (!IsDyed)
            return;
        DiyProcessMgr.Ins.IsColoring = true;
        StopBlink();
        srBody.Material.Color = CurColor;
        EventMgr.Notify(E.OnUpdateToolColor, this);
    }

    public void PlayPopupAnim()
    {
        flipRoot.LocalScale = new Vector3(0.3f * FlipSign, 0.3f, 1);
        flipRoot.TweenScale(new Vector3(FlipSign, 1, 1), PopSeconds).Eased(Ease.OutBack);
    }

    public void HideAnim(Action? finishCb) =>
        flipRoot.TweenScale(flipRoot.LocalScale * 0.3f, PopSeconds).OnComplete(finishCb);

    private const float PopSeconds = 0.18f;

    private float FlipSign => IsFlip ? -1 : 1;

    private void StopBlink()
    {
        _blink?.Kill();
        _blink = null;
    }

    /// <summary>Gives every renderer of the kind the sprite; their materials take the matrix, in this order.</summary>
    protected void Dress(Sprite sprite, params SpriteRenderer[] renderers)
    {
        foreach (var renderer in renderers)
        {
            renderer.Sprite = sprite;
            materialList.Add(renderer.Material);
        }
    }
}
