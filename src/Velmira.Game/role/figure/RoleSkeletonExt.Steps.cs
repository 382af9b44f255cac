namespace Velmira.Game.Role;

// A figure that nobody sees while it changes need not be dressed in one frame: it can take an item a frame, each
// decoded off the main thread while the one before it is painted.
public sealed partial class RoleSkeletonExt
{
    /// <summary>
    /// Paints at most once a frame, each item decoded off the main thread while the one before it is painted. Only for
    /// a figure out of sight while it is dressed, or an outfit would come on piece by piece.
    /// </summary>
    public bool PaintsInSteps
    {
        get;
        set
        {
            field = value;
            foreach (var info in allMaterialInfo)
                info.renderTexDrawTarget.IsPaintedInSteps = value;
        }
    }

    private int _paintedInFrame = -1;

    // Whether the merged region has been left to be drawn again after the items painted in steps.
    private bool _isMergedRegionStale;

    // Pictures decoded ahead of their turn to be painted, which the budget leaves be until they are; all let go of
    // when the figure stops, whatever was painting then.
    private readonly List<IDisposable> _decodedAhead = [];

    /// <summary>
    /// Brings the smaller copies of the pages up to date with what was painted, off the main thread, so that drawing
    /// the figure next does not have to. In steps, nothing else does.
    /// </summary>
    /// <returns>Done in a later frame.</returns>
    public IWait SettlePages()
    {
        List<Job<bool>> pages = [.. allMaterialInfo.Select(info => info.renderTexDrawTarget.SettleLater())];
        return Wait.Until(() => pages.TrueForAll(page => page.IsDone));
    }

    private IEnumerator PaintInSteps(IReadOnlyList<string> iconNames)
    {
        // The merged region is drawn again from all its garments at the end, so those stay loaded till then.
        List<TextureLoads> kept = [];
        var next = iconNames.Count > 0 ? new Item(this, iconNames[0]) : null;
        for (int i = 0; next is { } item; i++)
        {
            yield return item.Loading;
            next = i + 1 < iconNames.Count ? new Item(this, iconNames[i + 1]) : null;
            yield return ReadyToPaint(item.Textures, item.Decoded);
            if (IsWorn(item.IconName))
                PaintElsewhere(() => PaintItem(item.IconName, item.Textures, iconNames, drawsMergedRegion: false));

            // Out of sight there is no hurry: an item's strokes are blended in before the next is painted.
            yield return Blended();

            LetGo(item.Decoded);
            if (allMergeLayerDress.Contains(Util.GetTypeByIconName(item.IconName) ?? ""))
                kept.AddRange(item.Holds);
            else
                item.Holds.ForEach(loads => loads.Release());
        }
        if (_isMergedRegionStale)
            yield return DrawMergedRegionInSteps();
        kept.ForEach(loads => loads.Release());
    }

    /// <summary>
    /// Draws the merged region again, a garment a frame, unless it is drawn again otherwise meanwhile. Garments that
    /// the budget has let go of since they were painted decode again first, off the main thread.
    /// </summary>
    private IEnumerator DrawMergedRegionInSteps()
    {
        _isMergedRegionStale = false;
        Texture[] garments = [.. curMergeDressList];
        List<IDisposable> decoded = [];
        yield return ReadyToPaint(garments, decoded);
        for (int i = 0; i < garments.Length; i++)
        {
            if (i > 0)
                yield return FrameToPaint();
            if (_isMergedRegionStale || !curMergeDressList.SequenceEqual(garments))
                break;
            PaintElsewhere(() => ChangeAttachmentTexture(garments[i], DressRegions.Merged, isErase: i == 0));
        }
        yield return Blended();
        LetGo(decoded);
    }

    /// <summary>
    /// Decodes the pictures off the main thread; in steps, then waits for a frame in which nothing else has been
    /// painted on the figure, since its skin, make-up and clothes arrive side by side.
    /// </summary>
    /// <param name="decoded">Gains the hold that keeps the pictures decoded, for the caller to let go once painted.</param>
    private IEnumerator ReadyToPaint(IReadOnlyCollection<Texture> textures, List<IDisposable> decoded)
    {
        var hold = TextureBudget.Hold(textures);
        _decodedAhead.Add(hold);
        decoded.Add(hold);
        yield return Util.DecodeOffThread(textures);
        yield return FrameToPaint();
    }

    private void LetGo(List<IDisposable> decoded)
    {
        foreach (var hold in decoded)
        {
            hold.Dispose();
            _decodedAhead.Remove(hold);
        }
        decoded.Clear();
    }

    // A figure put away stops its routines, which would never let go of what they hold.
    protected override void OnDisable()
    {
        foreach (var info in allMaterialInfo)
            info.renderTexDrawTarget.FinishBlending();
        LetGoBlended();
        _decodedAhead.ForEach(hold => hold.Dispose());
        _decodedAhead.Clear();
    }

    /// <summary>In steps, waits for a frame in which nothing else has been painted on the figure, and takes it.</summary>
    private IEnumerator FrameToPaint()
    {
        if (!PaintsInSteps)
            yield break;
        while (_paintedInFrame == Clock.Frame)
            yield return null;
        _paintedInFrame = Clock.Frame;
    }

    /// <summary>One item on its way to the pages.</summary>
    private sealed class Item
    {
        public Item(RoleSkeletonExt figure, string iconName)
        {
            IconName = iconName;
            Loading = figure.LoadDressTexture(iconName, Textures, Holds);
        }

        public string IconName { get; }
        public List<Texture> Textures { get; } = [];
        public List<TextureLoads> Holds { get; } = [];
        public List<IDisposable> Decoded { get; } = [];
        public Routine Loading { get; }
    }
}
