namespace Velmira.Game.Activities;

/// <summary>What an outfit is made of: its wardrobe items, and each designed garment with its parts and colours.</summary>
[UI("DressMatchInfoUI", ESortingLayer.MiddleCanvas)]
public sealed class DressMatchInfoUI : BaseUI
{
    public Button btnClose = null!;
    private StackLayout sections = null!;

    public sealed record Args(DressMatchDataModel Outfit) : ScreenArgs<DressMatchInfoUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        btnClose.ClearListeners();
        btnClose.BindEvent(OnClickBtnClose);
        var outfit = args.As<Args>().Outfit;
        sections.Transform.ClearChild();
        if (outfit.allSystemDress.Count > 0)
            Add().OnInit(outfit.allSystemDress);
        foreach (var design in outfit.allDiyDress)
            Add().OnInit(design);
    }

    public void OnClickBtnClose() => OnClose();

    private DressInfoView Add() => DressInfoView.Create().Do(view => sections.With(view));

    protected override void Layout() =>
        this.Dialog(
                TextId.OutfitDetails,
                Well(
                    DialogFrame.InnerWidth,
                    1300,
                    Scroller(Axis.Vertical, sections = Column(30).Padded(new Insets(0, 30, 0, 30)))
                ),
                btnClose = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1600);
}

/// <summary>One section of an outfit's details: a title and a flow of item cards.</summary>
public sealed class DressInfoView : UiComponent
{
    private const float Width = DialogFrame.InnerWidth - 40;

    private Label txtTitle = null!;
    private FlowLayout cards = null!;

    public static DressInfoView Create()
    {
        var view = Make<DressInfoView>(Width, 0);
        view.Object.Add(
            new StackLayout
            {
                Axis = Axis.Vertical,
                Spacing = 16,
                FitHeight = true,
            }
        );
        view.With(view.txtTitle = Heading().Tinted(Palette.Plum), view.cards = Flow(Width, 18));
        return view;
    }

    public void OnInit(List<string> allFashionDress)
    {
        txtTitle.SetLocalizedText(TextId.WardrobeItems);
        foreach (string iconName in allFashionDress)
            AddCard().OnInit(iconName);
    }

    public void OnInit(DressDiyMadeDataModel design)
    {
        string baseGarment = design.diyDressIconName ?? "";
        string type = Util.ToFirstType(Util.GetTypeByIconName(baseGarment) ?? "");
        txtTitle.SetLocalizedText(GameConstConfig.dressNameLocalized.GetValueOrDefault(type) ?? TextId.WardrobeItems);
        AddCard().OnInit(baseGarment, Util.ToColorRGBA(design.dressColor ?? ""));
        HashSet<(string?, string?)> shown = [];
        foreach (var part in design.allDiyAssetInfo)
        {
            if (shown.Add((part.iconName, part.color)))
                AddCard().OnInit(part.iconName ?? "", Util.ToColorRGBA(part.color ?? ""));
        }
    }

    private AssetCard AddCard() => AssetCard.Create().Do(card => cards.With(card));
}

/// <summary>An item's icon, with a swatch of its colour where it was dyed.</summary>
public sealed class AssetCard : UiComponent
{
    private const float Size = 200;

    private Image imgIcon = null!;
    private Image imgColor = null!;
    private Plate swatch = null!;

    public static AssetCard Create()
    {
        var card = Make<AssetCard>(Size, Size);
        card.With(
            Card(Size, Size, Tone.Cream),
            card.imgIcon = Picture(null, Size - 30, Size - 30),
            card.swatch = Surface(
                    Looks.Badge(Tone.Cream),
                    64,
                    64,
                    card.imgColor = Wash(Color.White).Stretched(8, 8, 8, 8)
                )
                .Pin(Align.BottomRight, 8, 8)
        );
        return card;
    }

    public void OnInit(string iconName)
    {
        swatch.Hidden();
        AssetData.GetIcon(iconName, ResMgr.For<Sprite>(this, sprite => imgIcon.Sprite = sprite));
        this.Shown();
    }

    public void OnInit(string iconName, Color color)
    {
        OnInit(iconName);
        imgColor.Color = color;
        swatch.Shown();
    }
}
