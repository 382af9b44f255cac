namespace Velmira.Game.Role;

/// <summary>An atlas page of one figure: the rig's own picture, and the copy that is painted and shown.</summary>
public sealed record SkeletonMatInfo(PageMaterial mat, Texture oldTexture, RenderTexture renderTexDrawTarget);

/// <summary>Dresses a figure by painting textures into its own copies of the rig's atlas pages.</summary>
public sealed partial class RoleSkeletonExt : Component
{
    private static readonly Lazy<Rig> RoleRig = new(() => RigFile.Read(BuiltIn.Bytes("rigs/role.rig")));

    // The most screen units that a pixel of her pages covers on the screens that show her: in the wardrobe, where the
    // camera comes closest. Drawn larger still, as in a portrait, the pages are painted again at that size.
    private const float LargestShown = 1.3f;

    // The copies of the rig's pages that were made with it, until the first figure that is dressed takes them.
    private static Dictionary<Texture, RenderTexture>? firstCopies;
    private static bool isAnyFigureDressed;

    // Whole copies made ahead for the figures that a screen sets up as it opens, a set for each; and how many times
    // those not taken were let go of, so that a set still being made then is let go of when it comes.
    private static readonly Queue<Dictionary<Texture, RenderTexture>> Spares = [];
    private static int sparesDropped;

    public readonly WorldSkeleton skeletonRole;
    public readonly List<SkeletonMatInfo> allMaterialInfo = [];
    public readonly PageMaterial? materialMeiMao;
    public readonly IReadOnlyList<string> allMergeLayerDress = [.. DressRegions.MergeLayers.SelectMany(types => types)];

    /// <summary>What the merged region shows, bottom first.</summary>
    public readonly List<Texture> curMergeDressList = [];

    private RoleSkeletonExt(WorldSkeleton skeleton)
    {
        skeletonRole = skeleton;
        materialMeiMao = skeleton.Skeleton.FindMaterial(Const.MeiMao);
    }

    /// <summary>A new figure on the role's rig.</summary>
    public static RoleSkeletonExt Create(string name, Transform? parent)
    {
        var figure = new SceneObject(name, parent);
        var skeleton = figure.Add<WorldSkeleton>();
        skeleton.Load(RoleRig.Value);
        return figure.Add(new RoleSkeletonExt(skeleton));
    }

    /// <summary>
    /// Reads her rig, decodes its pages into copies ready for painting, off the main thread, for whichever figure is
    /// dressed first; then does <paramref name="afterwards"/> on the same thread.
    /// </summary>
    internal static void StartLoadingRig(Action afterwards) =>
        Background.Run(
            () =>
            {
                var copies = CopyPages();
                afterwards();
                return copies;
            },
            copied =>
            {
                Offer(copied.Result);

                // Made before the window first drew, at the size of the window opened by default, they are made again
                // for a larger one, or its first frame that shows her would paint them again.
                if (firstCopies?.Values.All(copy => copy.Holds(PageScale)) == false)
                    Background.Run(CopyPages, again => Offer(again.Result));
            }
        );

    private static Dictionary<Texture, RenderTexture> CopyPages() => CopyPages(CopyAtShownSize);

    private static Dictionary<Texture, RenderTexture> CopyPages(Func<Texture, RenderTexture> copy)
    {
        var pages = RoleRig.Value.Atlas.Pages;
        return pages.AsParallel().ToDictionary(page => page.Texture, page => copy(page.Texture));
    }

    /// <summary>
    /// Copies her rig's pages whole, off the main thread, for figures about to be set up, a set for each, which their
    /// <see cref="OnInit"/> takes instead of decoding the pages there.
    /// </summary>
    /// <returns>Done in a later frame, once the copies are at hand.</returns>
    public static IWait CopyPagesAhead(int figures)
    {
        int dropped = sparesDropped;
        List<Job<Dictionary<Texture, RenderTexture>>> sets =
        [
            .. Enumerable
                .Range(0, figures)
                .Select(_ =>
                    Background.Run(
                        () => CopyPages(RenderTexture.CopyOf),
                        made =>
                        {
                            if (dropped != sparesDropped)
                                DisposeAll(made.Result);
                            else if (made.Result is { } set)
                                Spares.Enqueue(set);
                        }
                    )
                ),
        ];
        return Wait.Until(() => sets.TrueForAll(set => set.IsDone));
    }

    /// <summary>Lets go of the copies made ahead that no figure has taken.</summary>
    public static void DropSpareCopies()
    {
        sparesDropped++;
        while (Spares.TryDequeue(out var set))
            DisposeAll(set);
    }

    /// <summary>Keeps copies of the pages for the first figure to be dressed, in place of any kept before.</summary>
    private static void Offer(Dictionary<Texture, RenderTexture>? copies)
    {
        DisposeAll(firstCopies);
        firstCopies = isAnyFigureDressed ? null : copies;
        if (isAnyFigureDressed)
            DisposeAll(copies);
    }

    public void OnInit()
    {
        isAnyFigureDressed = true;
        var skeleton = skeletonRole.Skeleton;
        var spare = firstCopies is null && Spares.TryDequeue(out var set) ? set : null;
        foreach (var page in skeleton.Rig.Atlas.Pages)
        {
            var material = skeleton.Materials.First(candidate => candidate.Name == page.Name);
            // Only the first figure's pages come at the size that she is shown at. A second one stands beside her in the
            // vote game alone, which takes both their portraits every round: its pages are kept whole.
            var copy =
                TakeFirstCopy(material.Texture)
                ?? (spare?.Remove(material.Texture, out var made) == true ? made : null)
                ?? RenderTexture.CopyOf(material.Texture);
            copy.Name = "DrawTargetRenderTex_" + material.Name;
            allMaterialInfo.Add(new SkeletonMatInfo(material, material.Texture, copy));
            material.Texture = copy;
        }
        DisposeAll(firstCopies);
        DisposeAll(spare);
        firstCopies = null;

        // The rig's own pages are drawn nowhere: only the copies are. Another figure decodes them again.
        foreach (var info in allMaterialInfo)
            TextureBudget.Drop(info.oldTexture);
        materialMeiMao?.Texture = allMaterialInfo[0].renderTexDrawTarget;
    }

    private static float PageScale => Viewport.PixelScale * LargestShown;

    // The window's scale is read once the page is decoded, by when the window has most likely drawn at its own size.
    private static RenderTexture CopyAtShownSize(Texture page)
    {
        var copy = RenderTexture.CopyOf(page);
        copy.HoldFor(PageScale);
        return copy;
    }

    private static RenderTexture? TakeFirstCopy(Texture page) =>
        firstCopies?.Remove(page, out var copy) == true ? copy : null;

    private static void DisposeAll(Dictionary<Texture, RenderTexture>? copies)
    {
        foreach (var copy in copies?.Values ?? Enumerable.Empty<RenderTexture>())
            copy.Dispose();
    }

    /// <summary>
    /// Paints her pages again at full size if they are held smaller, off the main thread, for a screen that takes her
    /// portrait: otherwise the first portrait would, in the middle of the screen's play.
    /// </summary>
    /// <returns>Done in a later frame.</returns>
    public IWait PaintPagesWhole()
    {
        List<Job<bool>> pages = [.. allMaterialInfo.Select(info => info.renderTexDrawTarget.HoldWholeLater())];
        return Wait.Until(() => pages.TrueForAll(page => page.IsDone));
    }

    public void CloseAllDressSlot() =>
        skeletonRole.CloseSlot(GameConstConfig.dressSlotDic.Values.SelectMany(slots => slots));

    /// <summary>Paints the textures of one item. Their names tell its type.</summary>
    /// <param name="drawsMergedRegion">
    /// False leaves the merged region, which it would draw again whole, to be drawn later: it is then noted as stale.
    /// </param>
    public void ChangeDress(IReadOnlyList<Texture?> textures, bool drawsMergedRegion = true)
    {
        if (textures is not [{ } first, ..])
            return;

        string type = Util.GetTypeByDressName(first.Name);
        if (allMergeLayerDress.Contains(type))
            MergeLayerDraw(first, drawsMergedRegion);
        else if (DressRegions.IsMakeUp(type))
            PaintMakeUp(textures.OfType<Texture>());
        else if (DressRegions.OfItem(type) is [var back, var front])
            PaintBackAndFront(textures.OfType<Texture>(), back, front);
        else if (DressRegions.OfItem(type) is [var region])
        {
            ChangeAttachmentTexture(first, region, isErase: true);

            // Trousers may have taken the place of a dress or a skirt.
            if (region == DressRegions.Trousers)
                DrawMergedRegion(drawsMergedRegion);
        }
    }

    public void MergeLayerDraw(Texture texture, bool drawsMergedRegion = true)
    {
        string type = TypeOf(texture);
        if (!allMergeLayerDress.Contains(type))
            return;

        var displaced = GameConstConfig.dressKeZhiDic[type].Append(type);
        List<Texture> garments =
        [
            .. curMergeDressList.Where(worn => !displaced.Contains(TypeOf(worn))),
            // The editor disposes of a design's picture while the role may still wear it.
            Util.IsUserDiyDress(texture.Name)
                ? texture.Copy()
                : texture,
        ];
        curMergeDressList.Clear();
        curMergeDressList.AddRange(
            DressRegions
                .MergeLayers.Select(layer => garments.Find(garment => layer.Contains(TypeOf(garment))))
                .OfType<Texture>()
        );
        DrawMergedRegion(drawsMergedRegion);
    }

    public void RefreshDrawMergeLayer()
    {
        for (int i = 0; i < curMergeDressList.Count; i++)
            ChangeAttachmentTexture(curMergeDressList[i], DressRegions.Merged, isErase: i == 0);
    }

    private void DrawMergedRegion(bool now)
    {
        if (now)
            RefreshDrawMergeLayer();
        else
            _isMergedRegionStale = true;
    }

    public void ChangeAttachmentTexture(Texture texture, string regionName, bool isErase)
    {
        if (Find(regionName) is not var (region, page))
            return;
        if (isErase)
            AreaErase(regionName);
        var (top, bottom) = DressRegions.Margins(texture.Name);
        page.Draw(texture, region.X, region.Y + top * region.Height, region.Width, (1 - top - bottom) * region.Height);
    }

    public void AreaErase(string regionName)
    {
        if (Find(regionName) is var (region, page))
            page.Erase(region.X, region.Y, region.Width, region.Height);
    }

    protected override void OnDestroy()
    {
        foreach (var (material, original, copy) in allMaterialInfo)
        {
            material.Texture = original;
            copy.Dispose();
        }
    }

    private static string TypeOf(Texture texture) => Util.GetTypeByDressName(texture.Name);

    private void PaintMakeUp(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            ChangeAttachmentTexture(texture, DressRegions.OfMakeUp(texture.Name), isErase: true);
    }

    private void PaintBackAndFront(IEnumerable<Texture> textures, string back, string front)
    {
        AreaErase(back);
        AreaErase(front);
        foreach (var texture in textures)
            ChangeAttachmentTexture(texture, texture.Name.Contains("_x") ? back : front, isErase: false);
    }

    private (AtlasRegion Region, RenderTexture Page)? Find(string regionName)
    {
        if (skeletonRole.Skeleton.Rig.Atlas.FindRegion(regionName) is { } region)
            return (region, allMaterialInfo.First(info => info.mat.Name == region.Page.Name).renderTexDrawTarget);
        Log.Error($"The role's atlas has no region \"{regionName}\".");
        return null;
    }
}
