/*
 * Offers the wardrobe's categories as cards, leaving out those that clash with a type just
 * designed. OnOpen settles the switches, works out what to hide, creates the cards and makes sure
 * the style search is open. A tap on a card, or Select from code, replaces this screen with the
 * clothing list.
 */
namespace Velmira.Game.Role;

/// <summary>The categories of the wardrobe.</summary>
[UI("DressTypeSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class DressTypeSelectUI : BaseUI
{
    /// <summary>
    /// The cards appear in this order.
    /// </summary>
    private static readonly string[] Categories =
    [
        Const.TouFa,
        Const.LianTiFu,
        Const.NeiDa,
        Const.QunZi,
        Const.KuZi,
        Const.WaiTao,
        Const.XieWa,
        Const.ShouShi,
        Const.MianZhuang,
    ];

    public readonly List<DressTypeCard> allDressTypeCard = [];

    public sealed record Args(bool ShowStoreCount = false, bool RequireBuy = false) : ScreenArgs<DressTypeSelectUI>;

    /// <summary>The type just designed: neither its category nor those that would take it off are offered.</summary>
    public static string HideDressType { get; set; } = "";

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        // Opened without arguments, the screen requires buying, unlike a plain new Args().
        var switches = args as Args ?? new Args(ShowStoreCount: false, RequireBuy: true);
        HideDressType = Util.ToFirstType(HideDressType);
        // A type without an entry hides nothing, not even itself.
        string[] hidden = GameConstConfig.dressKeZhiDic.TryGetValue(HideDressType, out var rivals)
            ? [HideDressType, .. rivals]
            : [];
        // The count before adding gives the tones 0, 1, 2 and so on, without gaps for hidden
        // categories.
        foreach (string category in Categories.Except(hidden))
            allDressTypeCard.Add(DressTypeCard.Create(category, Tone.Cycle(allDressTypeCard.Count), switches));
        transCardParent.With([.. allDressTypeCard]);

        if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is null)
            UIMgr.Ins.OnOpen<StyleTagSearchUI>();
    }

    /// <summary>Taps a category's card.</summary>
    public void Select(string dressType)
    {
        // A hidden category has no card, so asking for it only logs an error.
        if (allDressTypeCard.Find(card => card.DressType == dressType) is { } found)
            found.OnClickBtnBody();
        else
            Log.Error(dressType);
    }
}
