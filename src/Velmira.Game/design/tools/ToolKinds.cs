namespace Velmira.Game.Design;

/// <summary>A hollow-out (LouKong): cuts its shape, drawn in pure green, out of the garment and edges the cut.</summary>
public sealed class LouKongTool : BaseTool
{
    public SpriteRenderer srBg = null!;
    public SpriteRenderer srLouKong = null!;
    public SpriteRenderer srLouKongOutline = null!;

    protected override bool IsDyed => false;
    protected override bool IsLayered => false;

    public override void OnInit(Sprite sprite)
    {
        (normalScale, minScale) = (0.3f, 0.01f);
        srBody = srLouKong;
        Dress(sprite, srBg, srLouKong, srLouKongOutline);
        TintEdge(DiyMoTe.Exists ? DiyMoTe.Ins.CurDressColor : Color.White);
        base.OnInit(sprite);
    }

    /// <summary>The finished edge is of the garment's own cloth.</summary>
    public void TintEdge(Color garment) => srLouKongOutline.Material.Color = garment;
}

/// <summary>A pattern (HuaWen): printed on the cloth, under its folds.</summary>
public sealed class HuaWenTool : BaseTool
{
    public SpriteRenderer srPatternBg = null!;
    public SpriteRenderer srPattern = null!;

    public override void OnInit(Sprite sprite)
    {
        (normalScale, minScale) = (0.6f, 0.3f);
        srBody = srPattern;
        CurColor = srPattern.Material.Color;
        Dress(sprite, srPattern, srPatternBg);
        base.OnInit(sprite);
    }

    public override void OnSortingOrderChanged(int order)
    {
        base.OnSortingOrderChanged(order);
        srPattern.SortingOrder = ToolLayers.Pattern + order;
    }
}

/// <summary>An ornament (ShiPin): sits on top of the garment and may hang past it.</summary>
public sealed class ShiPinTool : BaseTool
{
    public SpriteRenderer srDecoration = null!;

    public override void OnInit(Sprite sprite)
    {
        (normalScale, minScale) = (1, 0.1f);
        srBody = srDecoration;
        Dress(sprite, srDecoration);
        base.OnInit(sprite);
    }

    public override void OnSortingOrderChanged(int order)
    {
        base.OnSortingOrderChanged(order);
        srDecoration.SortingOrder = ToolLayers.Ornament + order;
    }
}

/// <summary>A lace (LeiSi): lies behind the garment, showing through its holes and below its hem.</summary>
public sealed class LeiSiTool : BaseTool
{
    public SpriteRenderer srLaceBg = null!;
    public SpriteRenderer srLace = null!;

    protected override bool IsLayered => false;

    public override void OnInit(Sprite sprite)
    {
        (normalScale, minScale) = (0.6f, 0.3f);
        srBody = srLace;
        Dress(sprite, srLace, srLaceBg);
        srLaceBg.Material.Color = new Color(0, 0, 0, 0.04f);
        base.OnInit(sprite);
    }

    /// <summary>A higher layer lies further back.</summary>
    public override void OnSortingOrderChanged(int order)
    {
        base.OnSortingOrderChanged(order);
        srLace.SortingOrder = ToolLayers.Lace - order;
    }
}

/// <summary>A sticker (TieZhi): printed on the cloth like a pattern, but keeps its own colours.</summary>
public sealed class TieZhiTool : BaseTool
{
    public SpriteRenderer srDecalBg = null!;
    public SpriteRenderer srDecal = null!;

    protected override bool IsDyed => false;

    public override void OnInit(Sprite sprite)
    {
        (normalScale, minScale) = (0.6f, 0.3f);
        srBody = srDecal;
        Dress(sprite, srDecal, srDecalBg);
        base.OnInit(sprite);
    }

    public override void OnSortingOrderChanged(int order)
    {
        base.OnSortingOrderChanged(order);
        srDecal.SortingOrder = ToolLayers.Sticker + order;
    }
}
