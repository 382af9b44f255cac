/*
 * Saves the garments that the player designed in Prefs, under keys made of a prefix and a garment
 * type or icon name. Each type stores its highest number and its deleted numbers, and
 * GetAllDiyDress derives the remaining icon names from those two. The design record and the text
 * holding styles, tags and cost are saved separately under the icon name. GetAssetConfig calls
 * BuildDesignRow to turn a record into a priced catalogue row, and GetListByDressType then fills
 * in its styles and tags.
 */
namespace Velmira.Game.Data;

// The garments that the player designed. They have no table row: their number, record, styles and tags are saved.
public static partial class AssetData
{
    private const string DesignCountKey = "DiyCount_";
    private const string DeletedDesignsKey = "DressDeleted_";
    private const string DesignRecordKey = "DressDiyMadeData_";
    private const string StyleAndTagKey = "DiyDressStyleAndTag_";

    /// <summary>Another piece of a design costs this share of its materials.</summary>
    private const float DesignPriceShare = 0.4f;

    public static int FinishDiyDressCount
    {
        get => Prefs.GetInt(nameof(FinishDiyDressCount));
        set => Prefs.SetInt(nameof(FinishDiyDressCount), value);
    }

    /// <summary>The highest design number of a garment type. Numbers are never reused.</summary>
    public static int GetDressTypeDiyCount(string dressType) => Prefs.GetInt(DesignCountKey + dressType);

    /// <summary>
    /// Raising the count is what brings a new number into GetAllDiyDress. Its record must be saved
    /// too, because GetListByDressType drops a design whose row cannot be built.
    /// </summary>
    public static void SetDressTypeDiyCount(string dressType, int count) =>
        Prefs.SetInt(DesignCountKey + dressType, count);

    /// <summary>
    /// With a count of 5 and deleted numbers 2 and 4, this gives the names for 1, 3 and 5. Math.Max
    /// is needed because Enumerable.Range throws on a negative count.
    /// </summary>
    public static List<string> GetAllDiyDress(string dressType) =>
        [
            .. Enumerable
                .Range(1, Math.Max(0, GetDressTypeDiyCount(dressType)))
                .Except(GetAllDeletedDiyDress(dressType))
                .Select(number => Util.UserDiyIconName(dressType, number)),
        ];

    public static List<int> GetAllDeletedDiyDress(string dressType) =>
        Prefs.GetList<int>(DeletedDesignsKey + dressType);

    /// <summary>Takes a design out of the lists; its record and pictures stay.</summary>
    public static void DeleteDiyDress(string dressIconName)
    {
        string type = Util.GetTypeByIconName(dressIconName) ?? "";
        Prefs.SetJson(
            DeletedDesignsKey + type,
            GetAllDeletedDiyDress(type).Append(Util.GetIndexByIconName(dressIconName))
        );
        DaDianMgr.Click("delete_diy", ("test1", "test1"));
    }

    public static void SetDressDiyModeData(string diyDressIconName, DressDiyMadeDataModel diyDressMadeData)
    {
        Prefs.SetString(DesignRecordKey + diyDressIconName, Json.Write(diyDressMadeData));
        DaDianMgr.SetUserProperty("player_make", ++FinishDiyDressCount);
    }

    public static DressDiyMadeDataModel? GetDressDiyMadeData(string dressIconName) =>
        Json.ReadOrDefault<DressDiyMadeDataModel>(Prefs.GetString(DesignRecordKey + dressIconName));

    public static void SetDiyDressStyleAndTag(string dressIconName, List<EStyle> styles, List<ETag> tags, int spent)
    {
        // Both readers split this text on '|' and pick fields by position, so the order styles,
        // tags, cost must stay, and no field may contain the separator.
        Prefs.SetString(StyleAndTagKey + dressIconName, $"{Json.Write(styles)}|{Json.Write(tags)}|{spent}");
        Log.Info($"保存Diy服装{dressIconName}的风格为:{string.Join(',', styles)}，标签为:{string.Join(',', tags)}。’");
    }

    public static void GetDiyDressStyleAndTag(string dressIconName, out List<EStyle> styles, out List<ETag> tags)
    {
        string[] fields = Prefs.GetString(StyleAndTagKey + dressIconName).Split('|');
        styles = Json.ReadOrDefault<List<EStyle>>(fields[0]) ?? [];
        tags = Json.ReadOrDefault<List<ETag>>(fields.ElementAtOrDefault(1)) ?? [];
    }

    /// <returns>What the design cost to make.</returns>
    public static int GetDiyDressStyleAndTag(string dressIconName)
    {
        string text = Prefs.GetString(StyleAndTagKey + dressIconName);
        Log.Warning($"{dressIconName} {text}");
        return Json.ReadOrDefault<int>(text.Split('|').ElementAtOrDefault(2));
    }

    /// <returns>Nothing when the record is missing or names an item that the tables no longer hold.</returns>
    private static AssetConfigModel? BuildDesignRow(string iconName)
    {
        if (GetDressDiyMadeData(iconName) is not { } record)
            return null;

        // The base garment and each distinct part count once, however often a part was placed. A
        // base of 100, one part of 50 used three times and another of 30 add up to 180, which
        // gives a price of 72.
        int cost = 0;
        foreach (
            string? material in record
                .allDiyAssetInfo.Select(part => part.iconName)
                .Distinct()
                .Prepend(record.diyDressIconName)
        )
        {
            if (GetConfigByIconName(material ?? "") is not { } row)
                return null;
            cost += row.unlockCondition == EUnlockCondition.Dollar ? row.DollarCount + row.DiamondCount : row.BuySpend;
        }
        // The cast drops the fraction, so a cost of 101 gives 40.
        return new() { iconName = iconName, BuySpend = (int)(cost * DesignPriceShare) };
    }
}
