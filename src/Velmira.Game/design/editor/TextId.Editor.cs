namespace Velmira.Game.Framework;

public static partial class TextId
{
    /// <summary>The Next button while the base garments are listed.</summary>
    public const string DesignNext = "93";

    /// <summary>The Next button while parts are placed: it finishes the design.</summary>
    public const string DesignFinish = "439";
    public const string NothingToDye = "486";

    public const string ChooseGarmentType = "2680";
    public const string ChooseBaseGarment = "2681";
    public const string CopyPart = "2682";
    public const string FlipPart = "2683";
    public const string LayerUp = "2684";
    public const string LayerDown = "2685";
    public const string DyeTarget = "2686";
    public const string WholeGarment = "2687";
    public const string NoParts = "2688";
    public const string SelectSwatch = "2689";
}
