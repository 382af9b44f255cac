namespace Velmira.Game.Data;

/// <summary>The catalogue: every row of the asset tables, and what the player has of each.</summary>
public static partial class AssetData
{
    public const int DefaultGetCount = 1;
    private const int TableCount = 3;

    private static int _initedConfigCount;

    public static List<AssetConfigModel> AllAssetConfig { get; } = [];

    public static bool Initialized => _initedConfigCount >= TableCount;

    /// <summary>Adds one of the three asset tables.</summary>
    public static void OnInit(string configContent)
    {
        var rows = CsvDataParser.Deserialize<AssetConfigModel>(configContent);
        rows.ForEach(row => row.OnInit());
        AllAssetConfig.AddRange(rows);
        _initedConfigCount++;
        if (Initialized)
            NewAssetAddUnReadDot();
    }

    /// <summary>The table row of an item, or a row built for one of the player's own designs.</summary>
    public static AssetConfigModel? GetAssetConfig(string iconName) =>
        GetConfigByIconName(iconName) ?? (Util.IsUserDiyDress(iconName) ? BuildDesignRow(iconName) : null);

    public static AssetConfigModel? GetConfigByIconName(string name) =>
        AllAssetConfig.Find(row => row.iconName == name);

    public static AssetConfigModel? GetConfigByName(string name) => AllAssetConfig.Find(row => row.name == name);

    public static List<AssetConfigModel> GetConfigByIndex(List<int> positions) =>
        positions.ConvertAll(position => AllAssetConfig[position]);

    public static List<AssetConfigModel> ToList(AssetConfigModel row) => [row];

    /// <summary>The clothing that could still be won.</summary>
    public static List<AssetConfigModel> CollectShiZhuang(params EUnlockCondition[] conditions) =>
        CollectPool(conditions, Util.IsShiZhuang);

    /// <summary>The base garments that could still be won.</summary>
    public static List<AssetConfigModel> CollectDiyBanXingPoolReward(params EUnlockCondition[] conditions) =>
        CollectPool(conditions, Util.IsDiyBanXing);

    /// <summary>The design parts (SuCai: materials) that could still be won.</summary>
    public static List<AssetConfigModel> CollectDiySuCaiPoolReward(params EUnlockCondition[] conditions) =>
        CollectPool(conditions, Util.IsDiySparepart);

    /// <summary>How many pieces to buy, given a count that is negative for what is missing.</summary>
    public static int CalculateItemCount(AssetConfigModel config, int requireCount) => Math.Abs(requireCount);

    /// <returns>The running load, or nothing when there is no such icon.</returns>
    public static Routine? GetIcon(
        string iconName,
        Action<Sprite, AssetHandle<Sprite>>? finishCb,
        Action? failCb = null
    ) => LoadKnownSprite($"DIYAndDressIcon/{iconName}.png", finishCb, failCb);

    /// <summary>Loads the full picture of a design part or base garment.</summary>
    public static Routine GetDiyAsset(
        string assetName,
        Action<Sprite, AssetHandle<Sprite>>? finishCb,
        Action? failCb = null
    )
    {
        return Load().Start();

        IEnumerator Load()
        {
            yield return LoadKnownSprite($"Diy/{assetName}.png", finishCb, failCb);
        }
    }

    private static Routine? LoadKnownSprite(string key, Action<Sprite, AssetHandle<Sprite>>? finishCb, Action? failCb)
    {
        if (ResMgr.ExistKey(key))
            return ResMgr.LoadAsync(key, finishCb, failCb: failCb);
        failCb?.Invoke();
        return null;
    }

    private static List<AssetConfigModel> CollectPool(EUnlockCondition[] conditions, Func<string, bool> isOfKind) =>
        [
            .. from row in AllAssetConfig
            from condition in conditions
            where
                row.unlockCondition == condition
                && isOfKind(row.iconName)
                && GetIconState(row.iconName) != AssetState.Have
            select row,
        ];
}
