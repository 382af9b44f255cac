/*
 * Turns the row's kind into a selection on whichever screen is loaded: the material panel, the
 * dress-type cards or the style and tag search. DirectTo is bound to the row's button and reads
 * the fields that the Init methods have set. For a style or tag it first sets the search, then
 * JumpToBestList counts matches per list and opens one. Screens are looked up at the moment of the
 * tap, and one that is not loaded is passed over.
 */
namespace Velmira.Game.Tasks;

// A tap on a row opens the screen, tab or list where its requirement can be met.
public sealed partial class TaskTipUI3Item
{
    private static readonly string[] DressGroups = [Const.NeiDa, Const.QunZi, Const.KuZi, Const.WaiTao, Const.LianTiFu];

    private static MaterialPanel? Materials => UIMgr.Ins.GetUI<DiyStepSelectUI2>()?.MatPanel;

    public void DirectTo()
    {
        switch (m_TargetType)
        {
            case TaskTargetType.Style:
                // The selection has to come before the jump, which counts matches by what the
                // search asks for at that time.
                UIMgr.Ins.GetUI<StyleTagSearchUI>()?.Select(m_Style, true);
                JumpToBestList();
                break;
            case TaskTargetType.Tag:
                UIMgr.Ins.GetUI<StyleTagSearchUI>()?.Select(m_ETag, true);
                JumpToBestList();
                break;
            case TaskTargetType.StepLevel1:
                Materials?.Select(m_StepName, null);
                break;
            case TaskTargetType.StepLevel2:
                // For these rows m_StepName is the parent step and m_Step2Name the kind under it,
                // so both levels are selected.
                Materials?.Select(m_StepName, m_Step2Name);
                break;
            case TaskTargetType.Color:
                Materials?.Select(Const.RanSe, null);
                break;
            case TaskTargetType.Item:
                SelectItem();
                break;
            case TaskTargetType.Part:
                // The dress-type screen's cards are the groups over the task's type.
                UIMgr.Ins.GetUI<DressTypeSelectUI>()?.Select(Util.ToFirstType(m_StepName) ?? m_StepName);
                break;
        }
    }

    private void SelectItem()
    {
        if (Materials is not { } materials)
            return;
        // Item rows keep their icon name in m_StepName. A name without a config row is logged and
        // the tap does nothing more.
        if (AssetData.GetAssetConfig(m_StepName) is not { } row)
        {
            Log.Error(m_StepName);
            return;
        }
        Log.Warning("seelct " + m_StepName);
        materials.Select(row);
    }

    /// <summary>Opens the list that holds the most of what the search now asks for.</summary>
    private static void JumpToBestList()
    {
        var search = StyleTagSearchData.Ins;
        if (Materials is { } materials)
        {
            // The base garments are on show.
            if (!materials.Object.IsActiveInScene)
                return;
            var ornaments = materials.GetLevel1(Const.ShiPin);
            // Ornament kinds are tried in their listed order and the first with any match wins,
            // whatever the other lists hold: one match here is chosen over nine in another
            // first-level list.
            if (
                Const.OrnamentKinds.FirstOrDefault(kind =>
                    ornaments is not null && search.FilterCount(ornaments.GetData(kind, true)) > 0
                ) is
                { } found
            )
            {
                materials.Select(Const.ShiPin, found);
                return;
            }
            // Ornaments are left out because none of their kinds had a match.
            var best = Best(
                materials.Level1Items.Where(card => card.StepName != Const.ShiPin),
                card => search.FilterCount(card.GetData(null, true))
            );
            // With no match anywhere the panel stays on the list it was showing.
            if (best is not null)
                materials.Select(best.StepName, null);
            return;
        }

        if (UIMgr.Ins.GetUI<DressTypeSelectUI>() is not { } dressTypes)
            return;
        // Only cards of the five groups in DressGroups compete, even if others hold more matches.
        var cards = dressTypes.allDressTypeCard.Where(card => DressGroups.Contains(card.DressType));
        var chosen = Best(
            cards,
            card =>
            {
                Log.Warning(card.DressType);
                return search.FilterCount(AssetData.GetListByDressType(card.DressType));
            }
        );
        chosen?.OnClickBtnBody();
    }

    /// <summary>The first of those with the largest count; none when every count is 0.</summary>
    private static T? Best<T>(IEnumerable<T> candidates, Func<T, int> count)
        where T : class
    {
        (T? best, int most) = (null, 0);
        foreach (var candidate in candidates)
        {
            int n = count(candidate);
            // The strict comparison keeps the earlier of equals: counts 2, 5, 5 give the second
            // candidate. As most starts at 0, counts of 0 never replace null.
            if (n > most)
                (best, most) = (candidate, n);
        }
        return best;
    }
}
