namespace Velmira.Game.Design;

/// <summary>A card of the parts list. It places its part when tapped, and shows no selection.</summary>
public sealed class MatPanelItem : AssetModelItemBase
{
    public const float Size = 300;

    private const float SplitSeconds = 0.2f;

    /// <summary>The foot of the card's row of chips, above its foot.</summary>
    private const float ChipsFoot = 72;

    /// <summary>The picture stands clear of the price at the foot of the card, shown or not.</summary>
    private const float PriceTop = 76;
    private const float ChipsGap = 4;

    /// <summary>What the chips keep clear of at each side: the rim and a little air.</summary>
    private const float RimMargin = 22;

    private const float PictureSide = 40;
    private const float PictureTop = 24;

    public Image Icon = null!;
    public Plate SplitLine = null!;

    private CardFrame frame = null!;
    private UiRect chipsRow = null!;

    public override Image IconInst => Icon;

    public static MatPanelItem Create() => Make<MatPanelItem>(Size, Size).Do(card => card.Layout());

    public override void Init(AssetConfigModel data, Observable<int> binder, bool showStoreCount)
    {
        frame.Tone = Tone.Cycle(Util.GetIndexByIconName(data.iconName));
        SplitLine.Enabled = false;
        base.Init(data, binder, showStoreCount);
        FitChips();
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
            Icon = Picture(null, 0, 0).Stretched(PictureSide, PictureTop, PictureSide, PriceTop),
            SplitLine = Surface([new(0, Looks.Round, Palette.Gold)], 10, Size - 60).At(Align.Left, -20, 0)
        );
        BuildFace();
        chipsRow = (UiRect)Tags[0].Transform.Parent!;
    }

    /// <summary>
    /// The chips shrink, when their words need it, to keep clear of the rim; the picture takes the room above them,
    /// and all of the card's face down to the price when there are none.
    /// </summary>
    private void FitChips()
    {
        chipsRow.SetLocalScale(1);
        float pictureFoot = PriceTop;
        if (Tags.Exists(chip => chip.Object.IsActive))
        {
            UiLayout.Rebuild(chipsRow);
            var shown = Tags.Where(chip => chip.Object.IsActive).Select(chip => chip.UiRect.WorldRect).ToList();
            float width =
                (shown.Max(rect => rect.Right) - shown.Min(rect => rect.Left)) * Size / UiRect.WorldRect.Width;
            float scale = Math.Min(1, (Size - 2 * RimMargin) / width);
            chipsRow.SetLocalScale(scale);
            pictureFoot = Math.Max(PriceTop, ChipsFoot + chipsRow.Height * scale + ChipsGap);
        }
        Icon.Stretched(PictureSide, PictureTop, PictureSide, pictureFoot);
    }
}
