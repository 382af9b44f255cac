/*
 * Shows one category with its icon, name and new-clothing mark, and opens its clothing list when
 * tapped. The card carries the store-count and buying switches from the category screen to the
 * list, which hands them back on return.
 */
namespace Velmira.Game.Role;

/// <summary>One category of the wardrobe.</summary>
public sealed class DressTypeCard : UiComponent
{
    private const float Width = 316;
    private const float Height = 190;

    public Button btn = null!;
    public Pill objNewDiyDressMark = null!;

    private DressTypeSelectUI.Args _switches = new();

    public string DressType { get; private set; } = "";

    /// <summary>
    /// Three categories have names of their own; any other must have an entry in
    /// dressNameLocalized, or the lookup fails.
    /// </summary>
    private string NameId =>
        DressType switch
        {
            Const.XieWa => TextId.ShoesAndSocks,
            Const.ShouShi => TextId.Accessories,
            Const.MianZhuang => TextId.Beauty,
            _ => GameConstConfig.dressNameLocalized[DressType],
        };

    /// <summary>
    /// A category without member types is checked as its own single type.
    /// </summary>
    private bool HasNewClothing =>
        GameConstConfig
            .allFashionSecondType.GetValueOrDefault(DressType, [DressType])
            .SelectMany(AssetData.GetAllUnReadShiZhuang)
            .Any(Util.IsShiZhuang);

    public static DressTypeCard Create(string dressType, Tone tone, DressTypeSelectUI.Args switches)
    {
        // Type and switches are filled in before the children are built, because NameId and
        // HasNewClothing read DressType.
        var card = Card(Width, Height, tone).As<DressTypeCard>();
        (card.DressType, card._switches, card.btn) = (dressType, switches, card.As<Button>());
        // The click sound is off because the handler plays its own.
        card.btn.BindEvent(card.OnClickBtnBody, clickSound: false);
        return card.With(
            Icon(Icons.Of(dressType), 124).At(0, 22),
            Caption(card.NameId).Tinted(tone.Line).AtMost(Width - 36).At(Align.Bottom, 0, 36),
            card.objNewDiyDressMark = NewMark()
                .At(Align.TopLeft, 52, -20)
                .Shown(UserData.GameMode == EGameMode.DressMatch && card.HasNewClothing)
        );
    }

    /// <summary>
    /// Also called by DressTypeSelectUI.Select, so a tap from code takes the same path as one on
    /// the card.
    /// </summary>
    public void OnClickBtnBody()
    {
        EventMgr.Notify(E.OnClickDressTypeCard);
        AudioMgr.Ins.PlaySound(Sounds.btnClick_FirstMenu);
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
        UIMgr.Ins.OnOpen(new DressClothSelectUI.Args(DressType, _switches.ShowStoreCount, _switches.RequireBuy));
    }
}
