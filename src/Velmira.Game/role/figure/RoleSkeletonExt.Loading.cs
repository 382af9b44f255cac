using System.Diagnostics;

namespace Velmira.Game.Role;

// Loads overlap and end in any order, so whatever arrives is painted only if it is still wanted.
public sealed partial class RoleSkeletonExt
{
    private const int StandInSkin = 1;
    private static readonly int[] SkinsWithBlendedBrows = [4, 8];

    private int _skinRequests;

    // The garments being loaded. Those chosen meanwhile wait their turn, so that what is taken off again before it
    // comes is never decoded at all, and quick taps do not hold the pictures of a dozen garments at once.
    private Routine? _loading;

    /// <summary>Tells whether an item whose textures have arrived is still worn.</summary>
    public Func<string, bool> IsWorn { get; set; } = _ => true;

    public Routine LoadMultipleDressChangeToSkeleton(IReadOnlyList<string> iconNames, Action? finishCb = null) =>
        StartRoutine(_LoadMultipleDressChangeToAttachment(iconNames, finishCb));

    private Routine LoadMultipleDressTexture(
        IReadOnlyList<string> iconNames,
        List<List<Texture>> allTextures,
        List<TextureLoads> holds,
        Action? finishCb = null
    ) => StartRoutine(_LoadMultipleDressTexture(iconNames, allTextures, holds, finishCb));

    private Routine LoadDressTexture(
        string iconName,
        List<Texture> textures,
        List<TextureLoads> holds,
        Action? finishCb = null
    ) => StartRoutine(_LoadDressTexture(iconName, textures, holds, finishCb));

    public Routine ChangeSkinColor(int roleId, Action? finishCb = null) =>
        StartRoutine(_ChangeSkinColor(roleId, finishCb));

    public Routine TrySetNormalZhuangRong(IReadOnlyList<string> dressList) =>
        StartRoutine(_TrySetNormalZhuangRong(dressList));

    public IEnumerator _LoadMultipleDressChangeToAttachment(IReadOnlyList<string> iconNames, Action? finishCb = null)
    {
        while (_loading is { IsDone: false })
            yield return _loading;

        if (PaintsInSteps)
        {
            yield return PaintInSteps(iconNames);
            finishCb?.Invoke();
            yield break;
        }

        // The next garment starts to load once this one is painted and its pictures are let go, not as soon as they
        // have arrived: otherwise the two are decoded side by side.
        yield return _loading = StartRoutine(LoadAndPaint(iconNames));
        finishCb?.Invoke();
    }

    private IEnumerator LoadAndPaint(IReadOnlyList<string> iconNames)
    {
        List<string> wanted = [.. iconNames.Where(IsWorn)];
        List<List<Texture>> allTextures = [];
        List<TextureLoads> holds = [];
        yield return LoadMultipleDressTexture(wanted, allTextures, holds);

        // Decoding is most of the work, and it need not be done on the main thread: the garments are painted once
        // they are decoded, side by side, elsewhere.
        List<IDisposable> decoded = [];
        yield return ReadyToPaint([.. allTextures.SelectMany(textures => textures)], decoded);
        PaintElsewhere(() =>
        {
            foreach (var (iconName, textures) in wanted.Zip(allTextures).Where(item => IsWorn(item.First)))
                PaintItem(iconName, textures, wanted);
        });

        // Painted into the pages, the pictures need not stay decoded. The merged region is redrawn from some of them
        // later, and those decode again then.
        LetGoOnceBlended(() =>
        {
            LetGo(decoded);
            holds.ForEach(loads => loads.Release());
        });
    }

    /// <param name="iconNames">The items loaded with it, for the log.</param>
    private void PaintItem(
        string iconName,
        IReadOnlyList<Texture> textures,
        IReadOnlyList<string> iconNames,
        bool drawsMergedRegion = true
    )
    {
        if (textures.Count == 0)
        {
            Log.Error("_LoadMultipleDressChangeToAttachment list==null" + Json.Write(iconNames));
            ClearPlaceOf(iconName);
        }
        ChangeDress(textures, drawsMergedRegion);
    }

    /// <summary>Loads all items at once, and appends a list for each in the order of the names.</summary>
    private IEnumerator _LoadMultipleDressTexture(
        IReadOnlyList<string> iconNames,
        List<List<Texture>> allTextures,
        List<TextureLoads> holds,
        Action? finishCb = null
    )
    {
        List<List<Texture>> loaded = [.. iconNames.Select(_ => new List<Texture>())];
        yield return All(iconNames.Select((iconName, i) => LoadDressTexture(iconName, loaded[i], holds)));
        allTextures.AddRange(loaded);
        finishCb?.Invoke();
    }

    /// <param name="holds">Gains the loads that hold the textures, for the caller to release once they are painted.</param>
    private static IEnumerator _LoadDressTexture(
        string iconName,
        List<Texture> textures,
        List<TextureLoads> holds,
        Action? finishCb = null
    )
    {
        if (Util.IsUserDiyDress(iconName))
            yield return LoadDesign(Util.ToAssetName(iconName), textures);
        else
        {
            var loads = new TextureLoads(AssetLoader.Ins.GetCatalogKeys(iconName));
            holds.Add(loads);
            yield return loads;
            textures.AddRange(loads.Arrived);
        }
        finishCb?.Invoke();
    }

    /// <param name="roleId">The skin's number.</param>
    public IEnumerator _ChangeSkinColor(int roleId, Action? finishCb = null)
    {
        int request = ++_skinRequests;
        var loads = new TextureLoads(DressRegions.Skin.Select(region => SkinKey(roleId, Path.GetFileName(region))));
        yield return loads;
        List<IDisposable> decoded = [];
        yield return ReadyToPaint([.. loads.Arrived], decoded);
        if (request == _skinRequests && !loads.AreAllThere && roleId != StandInSkin)
            yield return ChangeSkinColor(StandInSkin);
        else if (request == _skinRequests)
            yield return PaintSkin(roleId, loads.Arrived, request);
        LetGoOnceBlended(() =>
        {
            loads.Release();
            LetGo(decoded);
        });
        finishCb?.Invoke();
    }

    /// <summary>Gives a figure that wears no make-up the plain face of its skin colour.</summary>
    /// <param name="dressList">The live list of what is worn; it is read again when the textures have arrived.</param>
    public IEnumerator _TrySetNormalZhuangRong(IReadOnlyList<string> dressList)
    {
        int skin = PlainFaceSkin(dressList);
        if (skin == 0)
            yield break;

        var loads = new TextureLoads([
            "ZhuangRong/ZhuangRong_0/CaiZhuang_#0.png",
            "ZhuangRong/ZhuangRong_0/MeiTong_#0.png",
            SkinKey(skin, "zui_bi_1"),
            SkinKey(skin, "zui_zhang_1"),
            SkinKey(skin, "meimao"),
        ]);
        yield return loads;
        List<IDisposable> decoded = [];
        yield return ReadyToPaint([.. loads.Arrived], decoded);
        if (skin == PlainFaceSkin(dressList))
            PaintElsewhere(() => ChangeDress([.. loads.Arrived]));
        LetGoOnceBlended(() =>
        {
            loads.Release();
            LetGo(decoded);
        });
    }

    /// <returns>0 when make-up, or no skin, is worn.</returns>
    private static int PlainFaceSkin(IReadOnlyList<string> dressList) =>
        dressList.FirstOfType(Const.ZhuangRong) is null && dressList.FirstOfType(Const.FuSe) is { } skin
            ? Util.GetIndexByIconName(skin)
            : 0;

    private static string SkinKey(int skin, string part) => $"RoleSkin/FuSe_{skin}/{part}.png";

    private static IWait All(IEnumerable<Routine> routines)
    {
        List<Routine> started = [.. routines];
        return Wait.Until(() => started.TrueForAll(routine => routine.IsDone));
    }

    private static Routine? LoadDesign(string name, List<Texture> textures)
    {
        string path = DesignPictures.AddressOf(name);
        var watch = Stopwatch.StartNew();
        return WebMgr.Ins.ReqTexture(
            path,
            texture =>
            {
                Util.Log($"加载耗时:{watch.ElapsedMilliseconds}，Path={path}");
                texture.Name = name;
                textures.Add(texture);
            }
        );
    }

    /// <summary>In steps, a part a frame, for as long as no later skin has been asked for.</summary>
    private IEnumerator PaintSkin(int skin, IEnumerable<Texture> parts, int request)
    {
        bool isFirst = true;
        foreach (var part in parts)
        {
            if (!isFirst)
                yield return FrameToPaint();
            if (request != _skinRequests)
                yield break;
            isFirst = false;
            string region = DressRegions.Skin.First(path => Path.GetFileName(path) == part.Name);
            PaintElsewhere(() => ChangeAttachmentTexture(part, region, isErase: true));
        }
        if (materialMeiMao is null)
            yield break;
        materialMeiMao.Multiplies = SkinsWithBlendedBrows.Contains(skin);
        materialMeiMao.Alpha = materialMeiMao.Multiplies ? 0.8f : 1;
    }

    /// <summary>
    /// Paints with the pictures blended into the pages off the main thread: they must not be let go of while
    /// <see cref="ArePagesBlending"/>.
    /// </summary>
    private void PaintElsewhere(Action paint)
    {
        SetBlendsElsewhere(true);
        try
        {
            paint();
        }
        finally
        {
            SetBlendsElsewhere(false);
        }
    }

    private void SetBlendsElsewhere(bool value)
    {
        foreach (var info in allMaterialInfo)
            info.renderTexDrawTarget.BlendsElsewhere = value;
    }

    /// <summary>Waits for the pictures being blended into the pages off the main thread, which read them till then.</summary>
    private IEnumerator Blended()
    {
        while (ArePagesBlending)
            yield return null;
    }

    // What to let go of once the pages have blended in the pictures that they still read.
    private readonly List<Action> _afterBlending = [];
    private Routine? _lettingGo;

    /// <summary>
    /// Lets go of pictures once the pages have blended them in, without holding up what follows: the next outfit's
    /// strokes are blended after these.
    /// </summary>
    private void LetGoOnceBlended(Action letGo)
    {
        _afterBlending.Add(letGo);
        if (_lettingGo is not { IsDone: false })
            _lettingGo = StartRoutine(LetGoWhenBlended());
    }

    private IEnumerator LetGoWhenBlended()
    {
        yield return Blended();
        LetGoBlended();
    }

    private void LetGoBlended()
    {
        foreach (var letGo in _afterBlending)
            letGo();
        _afterBlending.Clear();
    }

    private bool ArePagesBlending
    {
        get
        {
            foreach (var info in allMaterialInfo)
            {
                if (info.renderTexDrawTarget.IsBlending)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The slots of an item that could not be loaded must not show what was painted there before it.</summary>
    private void ClearPlaceOf(string iconName)
    {
        foreach (string region in DressRegions.OfItem(Util.GetTypeByIconName(iconName)).Append(DressRegions.Merged))
            AreaErase(region);
        RefreshDrawMergeLayer();
    }
}
