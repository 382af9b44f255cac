/*
 * Downloads the textures of items before they are needed. GetCatalogKeys turns an icon name into
 * asset keys, and DownloadByIconName passes them one at a time to DownloadDependenciesAsync, which
 * asks for the download size first and fetches only what is still missing. OnInit starts
 * PreDownload, a background pass in batches that filters AssetData.AllAssetConfig as it goes, so
 * the asset tables must be loaded by then. Failures reach callers through callbacks, because a
 * coroutine returns no result.
 */
using static Velmira.Game.Data.EUnlockCondition;

namespace Velmira.Game.Data;

/// <summary>Fetches the textures of items into the asset system's cache, on demand and in the background.</summary>
public sealed class AssetLoader : Singleton<AssetLoader>
{
    /// <summary>
    /// GetCatalogKeys builds one key from each name for a skin's folder without checking that it
    /// exists, so a missing piece shows up as a failed download.
    /// </summary>
    private static readonly string[] SkinPieces =
    [
        "js_shou3",
        "js_shou4",
        "js_shou5",
        "js1_you2",
        "js1_zuo1",
        "js1_zuo2",
        "shenti_1",
        "shou1_you",
        "shou1_zuo",
        "tou_1",
    ];

    public void OnInit() => PreDownload().Start();

    /// <summary>The asset keys of an item's textures. Hair and head ornaments have a front (s) and a back (x) layer.</summary>
    public List<string> GetCatalogKeys(string iconName)
    {
        string name = Util.ToAssetName(iconName);
        if (Util.IsDiyAsset(iconName))
            return [$"Diy/{name}.png"];

        string? type = Util.GetTypeByIconName(iconName);
        int i = Util.GetIndexByIconName(iconName);
        // For index 12 the names end in _#12_s.png and _#12_x.png.
        var (front, back) = ($"Dress/{type}_#{i}_s.png", $"Dress/{type}_#{i}_x.png");
        // The index appears in both folder and file name: number 3 gives
        // ZhuangRong/ZhuangRong_3/CaiZhuang_#3.png and four more keys.
        string[] makeUp =
        [
            $"CaiZhuang_#{i}",
            $"KouHong_#{i}_zhang",
            $"KouHong_#{i}_bi",
            $"MeiMao_#{i}",
            $"MeiTong_#{i}",
        ];
        // Hair always yields its front key, so a missing front is noticed as a failure, and only
        // the back is optional. A head ornament may lack either layer, so both are checked and the
        // list can be empty.
        return type switch
        {
            Const.TouFa => ResMgr.ExistKey(back) ? [front, back] : [front],
            Const.TouShi => [.. new[] { front, back }.Where(ResMgr.ExistKey)],
            Const.ZhuangRong => [.. makeUp.Select(piece => $"ZhuangRong/ZhuangRong_{i}/{piece}.png")],
            Const.FuSe => [.. SkinPieces.Select(piece => $"RoleSkin/FuSe_{i}/{piece}.png")],
            _ => [$"Dress/{name}.png"],
        };
    }

    public IEnumerator DownloadByIconName(
        string iconName,
        Action<float>? progressCb = null,
        Action? finishCb = null,
        Action? failCb = null,
        bool isAutoKillOnFail = false,
        bool isShowLoadUI = false
    ) => DownloadByIconName([iconName], progressCb, finishCb, failCb, isAutoKillOnFail, isShowLoadUI);

    /// <param name="finishCb">Runs only when every key has arrived.</param>
    /// <param name="failCb">Runs for each key that fails.</param>
    /// <param name="isAutoKillOnFail">Stop at the first failure.</param>
    public IEnumerator DownloadByIconName(
        IReadOnlyList<string> iconNameList,
        Action<float>? progressCb = null,
        Action? finishCb = null,
        Action? failCb = null,
        bool isAutoKillOnFail = false,
        bool isShowLoadUI = false
    )
    {
        // Remembers a failure while the loop carries on with the remaining keys.
        bool isComplete = true;
        progressCb?.Invoke(0);
        for (int i = 0; i < iconNameList.Count; i++)
        {
            // The player's own designs are files, not assets.
            if (Util.IsUserDiyDress(iconNameList[i]))
                continue;
            foreach (string key in GetCatalogKeys(iconNameList[i]))
            {
                // Declared anew for each key, so that one failure does not count against the next.
                // The callback sets it before the yield returns.
                bool hasFailed = false;
                yield return DownloadDependenciesAsync(key, () => hasFailed = true, isShowLoadUI);
                if (!hasFailed)
                    continue;
                Log.Info("DownloadByIconName Error,key=" + key);
                isComplete = false;
                failCb?.Invoke();
                if (isAutoKillOnFail)
                    yield break;
            }
            // Progress counts icon names, not keys: with 4 names it reads 0.5 after the second,
            // even if one of its keys failed.
            progressCb?.Invoke((i + 1f) / iconNameList.Count);
        }
        // An empty list has no failures, so finishCb runs straight away.
        if (!isComplete)
            yield break;
        Log.Info("下载资源成功：" + string.Join(',', iconNameList));
        finishCb?.Invoke();
    }

    public IEnumerator DownloadByAssetKeys(IReadOnlyList<string> keys)
    {
        // No failure callback is passed, so a key that fails is skipped and the next one is tried.
        foreach (string key in keys)
            yield return DownloadDependenciesAsync(key);
    }

    /// <summary>Waits, without a time limit, while the network is unreachable.</summary>
    public IEnumerator DownloadDependenciesAsync(string key, Action? failCb = null, bool isShowLoadUI = false)
    {
        var size = AssetSystem.DownloadSize(key);
        // Both conditions must hold in the same check, so a finished request still waits if the
        // network has gone.
        yield return Wait.Until(() => Util.NetAvailable && size.IsDone);
        if (!size.Succeeded)
            failCb?.Invoke();
        // A size of 0 means there is nothing to fetch. It ends without failCb, so
        // DownloadByIconName counts the key as arrived and no loading screen appears.
        if (!size.Succeeded || size.Result == 0)
            yield break;

        if (isShowLoadUI)
            UIMgr.Ins.OnOpen(new BlackLoadUI.Args(Opaque: false));
        var download = AssetSystem.Download(key);
        yield return Wait.Until(() => Util.NetAvailable && download.IsDone);
        // Closed before the result is examined, so the screen also goes away after a failed
        // download.
        if (isShowLoadUI)
            UIMgr.Ins.OnClose<BlackLoadUI>();
        if (!download.Succeeded)
            failCb?.Invoke();
    }

    /// <summary>
    /// The rows are filtered when this is called, so later changes to the catalogue do not affect a
    /// batch already started.
    /// </summary>
    public Routine PreDownloadAsset(Predicate<AssetConfigModel> condition) =>
        DownloadByIconName(AssetData.AllAssetConfig.FindAll(condition).ConvertAll(row => row.iconName)).Start();

    /// <summary>What a new player meets first comes first. Task rewards and special items come only on demand.</summary>
    private IEnumerator PreDownload()
    {
        Log.Warning("*** 开始资源下载 开始所有线上资源的预下载");
        // Each yield waits for its batch to end, which keeps the order and leaves one batch
        // running at a time.
        yield return DesignParts(Normal);
        Log.Info("*** 开始资源下载 111");
        yield return DesignParts(Dollar);
        Log.Info("*** 开始资源下载 222");
        yield return DesignParts(AdReward);
        Log.Info("*** 开始资源下载 333");
        yield return Clothing(Normal);
        yield return Clothing(Dollar);
        yield return Clothing(AdReward);
        yield return DesignParts(Level);
        yield return Clothing(Level);
        Log.Info("*** 开始资源下载 444");
        yield return ContestBackgrounds(contest => contest.SmallBgKey);
        // Takes every kind of item won in contests, unlike the steps above, which split parts from
        // clothing.
        yield return PreDownloadAsset(row => row.unlockCondition == Activity);
        Log.Info("*** 开始资源下载 555");
        yield return ContestBackgrounds(contest => contest.BigBgKey);
        Log.Warning("已完成所有资源的预下载");
    }

    private Routine DesignParts(EUnlockCondition condition) =>
        PreDownloadAsset(row => row.unlockCondition == condition && Util.IsDiyAsset(row.iconName));

    private Routine Clothing(EUnlockCondition condition) =>
        PreDownloadAsset(row => row.unlockCondition == condition && Util.IsShiZhuang(row.iconName));

    /// <summary>
    /// Not an iterator itself, so the contest list is read when PreDownload reaches this step.
    /// Small backgrounds are fetched well before the big ones.
    /// </summary>
    private IEnumerator ContestBackgrounds(Converter<ThemeActivityConfigDataModel, string> keyOf) =>
        DownloadByAssetKeys(ThemeMadeActivityData.Ins.AllThemeActivityConfig.ConvertAll(keyOf));
}
