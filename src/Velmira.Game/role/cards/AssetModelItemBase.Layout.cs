namespace Velmira.Game.Role;

public abstract partial class AssetModelItemBase
{
    private const int ChipSlots = 4;

    public readonly List<StyleTagCard> Tags = [];
    public ToolBtnBody m_SelectBtn = null!;
    public Pill NewIcon = null!;
    public Plate AdIcon = null!;
    public ItemChannel Channel = null!;
    public CurrencyItem Currency = null!;
    public Label Amount = null!;

    /// <summary>The row of chips; hidden while it holds none.</summary>
    protected FlowLayout ChipRow = null!;

    private Plate lockVeil = null!;
    private Label txtIconName = null!;

    /// <summary>
    /// Adds the button and the marks that every card has, over what the card holds already. The price sits at the foot,
    /// with the chips above it and the channel in the top right corner; a card may move them.
    /// </summary>
    protected void BuildFace()
    {
        m_SelectBtn = this.As<ToolBtnBody>();
        for (int i = 0; i < ChipSlots; i++)
            Tags.Add(StyleTagCard.Create(48).Hidden());
        this.With(
            lockVeil = Surface(
                    [new(0, Looks.CardRadius - 9, Color.Hex(0xCDB4E0, 0.42f))],
                    0,
                    0,
                    Icon(Icons.Lock, 68).At(Align.TopLeft, 44, -46)
                )
                .Stretched(9)
                .Hidden(),
            // Two chips such as "Sweet" and "Romantic" share a row on the narrowest card; the row is centred, and so
            // clears the rim.
            ChipRow = Flow(UiRect.Width - 4, 4, [.. Tags]).Pin(Align.Bottom, 0, 72),
            Currency = CurrencyItem.Create().At(Align.Bottom, 0, 40),
            Channel = ItemChannel.Create(76).At(Align.TopRight, -48, -48),
            AdIcon = VideoMark(84).At(Align.TopRight, -36, -36).Hidden(),
            NewIcon = NewMark().At(Align.TopLeft, 52, -16).Hidden(),
            Amount = Caption().Outlined(Tone.Plum).At(Align.BottomRight, -48, 40).Hidden(),
            txtIconName = Caption().At(Align.Top, 0, -36).Hidden()
        );
        // The prices of a list's cards are alike but for their figures, and share the pictures of their capsules.
        foreach (
            var price in (Pill[])
                [Currency.DollarView, Currency.DiamondView, Currency.LevelUnlockView, Currency.FreeView]
        )
            price.KeepsPicture = true;
    }
}
