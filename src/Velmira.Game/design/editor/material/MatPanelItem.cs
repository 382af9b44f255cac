namespace Velmira.Game.Design;

/// <summary>A card of the parts list. It places its part when tapped, and shows no selection.</summary>
public sealed class MatPanelItem : AssetModelItemBase
{
    public const float Size = 300;

    private const float SplitSeconds = 0.2f;

    /// <summary>The top of the card's row of chips, which lies 72 above its foot and is 48 high.</summary>
    private const float ChipsTop = 124;

    public Image Icon = null!;
    public Plate SplitLine = null!;

    private CardFrame frame = null!;

    public override Image IconInst => Icon;

    public static MatPanelItem Create() => Make<MatPanelItem>(Size, Size).Do(card => card.Layout());

    public override void Init(AssetConfigModel data, Observable<int> binder, bool showStoreCount)
    {
        frame.Tone = Tone.Cycle(Util.GetIndexByIconName(data.iconName));
        SplitLine.Enabled = false;
        base.Init(data, binder, showStoreCount);
    }

    public override void SetSelect(bool select, bool anim) { }

    /// <summary>Marks where the parts that must first be won begin.</summary>
    public void ShowSplitLine()
    {
        SplitLine.Enabled = true;
        SplitLine.Transform.LocalScale = Vector3.Zero;
        SplitLine.Transform.TweenScale(1, SplitSeconds);
    }

    private void Layout()
    {
        this.With(
            frame = ItemFrame(),
            // The picture stands clear of the style chips, which sit above the price at the foot.
            Icon = Picture(null, 0, 0).Stretched(40, 24, 40, ChipsTop),
            SplitLine = Surface([new(0, Looks.Round, Palette.Gold)], 10, Size - 60).At(Align.Left, -20, 0)
        );
        BuildFace();
    }
}
