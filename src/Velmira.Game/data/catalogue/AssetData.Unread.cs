/*
 * Keeps the unread marks of items in saved lists, one for each first-level dress type, and changes
 * them through EditUnread. When the last asset table has loaded, OnInit calls
 * NewAssetAddUnReadDot, which compares the catalogue with the icon names saved earlier and marks
 * the clothing that was added.
 */
namespace Velmira.Game.Data;

// The red dots on new items: one list of icon names for each first-level dress type.
public static partial class AssetData
{
    private const string UnreadKey = "UnReadDiyDress_";
    private const string KnownIconsKey = "OldAsset";

    /// <summary>
    /// A type left out here can still hold unread names, but IsHaveNewDiyDress and HasUnRead do not
    /// look at them.
    /// </summary>
    private static readonly string[] TypesWithRedDots =
    [
        Const.TouFa,
        Const.LianTiFu,
        Const.NeiDa,
        Const.QunZi,
        Const.KuZi,
        Const.WaiTao,
        Const.Xie,
        Const.WaZi,
        Const.ErHuan,
        Const.XiangLian,
        Const.TouShi,
        Const.FuSe,
        Const.ZhuangRong,
    ];

    public static bool IsHaveNewDiyDress => TypesWithRedDots.SelectMany(GetAllUnReadShiZhuang).Any(Util.IsShiZhuang);

    public static bool HasUnRead() => TypesWithRedDots.SelectMany(GetAllUnReadShiZhuang).Any();

    public static List<string> GetAllUnReadShiZhuang(string dressType) => Prefs.GetList<string>(UnreadKey + dressType);

    public static bool CheckUnReadShiZhuang(string iconName) =>
        GetAllUnReadShiZhuang(FirstTypeOf(iconName)).Contains(iconName);

    public static void AddUnReadShiZhuang(string dressIconName)
    {
        Log.Info("AddUnReadDiyDress " + dressIconName);
        EditUnread(dressIconName, unread => unread.Add(dressIconName));
        if (Util.IsShiZhuang(dressIconName))
            FirstLevelMenuUI.IsShowHomeRedPot = true;
    }

    public static void MarkReadShiZhuang(string iconName) => EditUnread(iconName, unread => unread.Remove(iconName));

    /// <summary>
    /// The edit must change the list it is given, since that same list is written back.
    /// </summary>
    private static void EditUnread(string iconName, Action<List<string>> edit)
    {
        string type = FirstTypeOf(iconName);
        var unread = GetAllUnReadShiZhuang(type);
        edit(unread);
        Prefs.SetJson(UnreadKey + type, unread);
    }

    private static string FirstTypeOf(string iconName) => Util.ToFirstType(Util.GetTypeByIconName(iconName)) ?? "";

    /// <summary>On the first launch of an update, marks the clothing that the update brought.</summary>
    private static void NewAssetAddUnReadDot()
    {
        // The tables are read before the player data counts this launch.
        if (UserData.CurVersionLaunchTimes != 0)
            return;

        // A player who started on the current version gets no dots, as the whole catalogue would
        // count as new.
        var iconNames = AllAssetConfig.ConvertAll(row => row.iconName);
        if (UserData.FirstEnterGameVersion is not ("" or AppConst.CurVersion))
        {
            // If A and B are known and the tables hold A, B and C, only C is marked. Without a
            // saved list, all clothing is.
            var known = Prefs.GetObject<List<string>>(KnownIconsKey) ?? [];
            foreach (string iconName in iconNames.Where(Util.IsShiZhuang).Except(known))
                AddUnReadShiZhuang(iconName);
        }
        // Saved for new players too, so that the next update has a list to compare with.
        Prefs.SetObject(KnownIconsKey, iconNames);
    }
}
