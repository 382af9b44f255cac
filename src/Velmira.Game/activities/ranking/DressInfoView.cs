/*
 * Fills one titled section with item cards, from either a list of wardrobe icons or a single
 * designed garment. Each overload of OnInit sets the title and adds cards to the flow without
 * clearing it, so a view is meant to be filled once.
 */
namespace Velmira.Game.Activities;

/// <summary>One section of an outfit's details: a title and a flow of item cards.</summary>
public sealed class DressInfoView : UiComponent
{
    private const float Width = DialogFrame.InnerWidth - 40;

    private Label txtTitle = null!;
    private FlowLayout cards = null!;

    public static DressInfoView Create()
    {
        var view = Make<DressInfoView>(Width, 0);
        view.StackedDown(16);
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
        // A garment type with no entry in the name table falls back to the general wardrobe title.
        txtTitle.SetLocalizedText(GameConstConfig.dressNameLocalized.GetValueOrDefault(type) ?? TextId.WardrobeItems);
        AddCard().OnInit(baseGarment, Util.ToColorRGBA(design.dressColor ?? ""));
        // Parts that share both icon and colour get one card: two equal red sleeves show once, a
        // red and a blue one twice. The base garment is not entered in the set.
        HashSet<(string?, string?)> shown = [];
        foreach (var part in design.allDiyAssetInfo)
        {
            if (shown.Add((part.iconName, part.color)))
                AddCard().OnInit(part.iconName ?? "", Util.ToColorRGBA(part.color ?? ""));
        }
    }

    private AssetCard AddCard() => AssetCard.Create().Do(card => cards.With(card));
}
