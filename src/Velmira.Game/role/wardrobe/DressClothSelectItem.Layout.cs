namespace Velmira.Game.Role;

public sealed partial class DressClothSelectItem
{
    private const float Width = 306;

    /// <summary>The foot holds the marker, the price and the channel. It is drawn a little smaller than it is measured.</summary>
    private const float FootWidth = 373.68f;
    private const float FootScale = 0.75f;

    public Button m_DelBtn = null!;

    private CardFrame frame = null!;
    private Image Icon = null!;
    private Plate LeftLine = null!;
    private Plate SelectObj = null!;
    private Image SelectIcon = null!;

    /// <summary>Long garments and socks get a tall card.</summary>
    public static Vector2 SizeFor(AssetConfigModel row) =>
        new(
            Width,
            Outfit.IsOfType(row.iconName, Const.LianYiQun, Const.ChangWaiTao, Const.ChangKu, Const.ChangQun, Const.WaZi)
                ? 400
                : 320
        );

    public static DressClothSelectItem Create() => Make<DressClothSelectItem>(Width, Width).Do(card => card.Layout());

    private void Layout()
    {
        StackLayout pictureAndChips;
        this.With(
            frame = ItemFrame(),
            pictureAndChips = Column(0, Icon = Picture(null, Width - 36, 0).Growing())
                .Stretched(2, 20, 2, 36)
                .Do(column => column.FitWidth = column.FitHeight = false),
            LeftLine = Surface([new(0, Looks.Round, Tone.Pink.Light, Palette.Rose)], 0, 120).Pin(Align.Left, -8)
        );
        BuildFace();
        // Shoes and other garments drawn low in their pictures show whole above the chips, which take the room they need.
        ChipRow.Padding = new Insets(0, 4, 0, 36);
        pictureAndChips.With(ChipRow);
        this.With(
            Box(
                    FootWidth,
                    84,
                    SelectObj = Surface(
                            Looks.Badge(Tone.Pink),
                            0,
                            MarkerHeight,
                            SelectIcon = Kit.Icon(Glyphs.Check, 54)
                        )
                        .Pin(Align.Left),
                    Currency.Sized(FootWidth, 84).Pin(Align.Right),
                    Channel.At(Align.Right, -42, 6).Scaled(1.2f)
                )
                .At(Align.Bottom, 0, 46)
                .Scaled(FootScale),
            m_DelBtn = RoundButton(Glyphs.Delete, size: 88).At(Align.TopRight, -34, -34)
        );
        SelectIcon.Color = Color.White.WithAlpha(0);
        // Cards of a tone share one picture of their frame, laid again wherever the list scrolls them.
        frame.KeepsPicture = true;

        // The badge's capsules keep their full size inside the foot.
        foreach (var view in Currency.Transform.Children)
            view.SetLocalScale(1 / FootScale);
        m_DelBtn.BindEvent(OnClickDelete, clickSound: false);
    }
}
