using SkiaSharp;

namespace Velmira.Engine.Graphics;

public sealed partial class RenderTexture
{
    // Painted in this frame, and in the one before.
    private static HashSet<RenderTexture> paintedNow = [];
    private static HashSet<RenderTexture> paintedBefore = [];

    // The most halvings that a draw has asked for, or that were copied: those that painting leaves to be made again.
    private int halvings;
    private Task<SKImage[]>? refreshing;

    // The version that the copies being made are of.
    private int refreshingVersion;
    private bool isStaged;

    private bool HasStaleHalvings => halvings > 0 && (changed.Count > 0 || chain.Find(halvings) is null);

    /// <summary>
    /// Makes again, off the main thread, the smaller copies of the textures whose painting has stopped before they
    /// were drawn, such as the pages of a figure dressed out of sight, so that their next draw need not. Call it once
    /// a frame. A texture painted in every frame, as a camera's target is, is left to its draws. Pages drawn only
    /// smaller for a while let go of their larger pixels here too.
    /// </summary>
    internal static void RefreshPainted()
    {
        ReviewSizes();
        foreach (var texture in paintedBefore)
        {
            if (paintedNow.Contains(texture))
                continue;
            if (texture.IsPaintedInSteps)
                paintedNow.Add(texture);
            else
                texture.StartRefresh();
        }
        paintedBefore.Clear();
        (paintedBefore, paintedNow) = (paintedNow, paintedBefore);
    }

    /// <summary>
    /// Leaves its smaller copies to <see cref="SettleLater"/> while it is painted a little at a time, with frames
    /// between, as the pages of a figure dressed in steps are: otherwise each pause would start them off the main
    /// thread, and the next stroke would wait for them only to throw them away.
    /// </summary>
    public bool IsPaintedInSteps { get; set; }

    /// <summary>Keeps at least this many halvings up to date, made off the main thread once painting stops.</summary>
    internal void KeepHalvings(int count)
    {
        if (!isStaged)
            TextureUploads.Stage(this);
        keptHalvings = Math.Max(keptHalvings, count);
        (halvings, isStaged) = (Math.Max(halvings, count - HeldLevel), true);
        NotePainted();
    }

    private void NotePainted()
    {
        if (halvings > 0)
            paintedNow.Add(this);
    }

    /// <returns>Done once the copies are in place; null when there is nothing to do now.</returns>
    private Job<bool>? StartRefresh()
    {
        if (IsDisposed || !HasStaleHalvings)
            return null;

        // Strokes blended in by now are done with, though nothing has drawn the page since.
        if (!IsBlending)
            FinishBlending();
        if (refreshing is not null || settling is not null || blending is not null)
        {
            // Painted again while the last refresh was under way, which will come to nothing, being settled by the
            // caller, or still being blended: try again later.
            paintedNow.Add(this);
            return null;
        }

        // The chain's own full-size copy, not a snapshot of its own: the surface hands out one picture for both, and
        // the copy stays until Settle has waited for this.
        var (count, original) = (halvings, chain.Get(0, snapshot));
        refreshingVersion = Version;

        // The smaller copies there are now are all made again, and nothing takes them meanwhile: a draw or a paint
        // waits for the new ones. Let go of now, they are not held beside their replacements.
        for (int level = 1; level < MipChain.Levels; level++)
            chain.Drop(level);
        var work = refreshing = Task.Run(() => MipChain.Halvings(original, count));
        return WhenDone(work, () => refreshing, FinishRefresh);
    }

    /// <summary>
    /// Calls <paramref name="finish"/> on the main thread once work off it is done, unless other work has been started
    /// in its place or it has been waited for already.
    /// </summary>
    private static Job<bool> WhenDone<T>(Task<T> work, Func<Task<T>?> current, Action finish) =>
        Background.RunAsync(
            async () =>
            {
                await work;
                return true;
            },
            _ =>
            {
                if (current() == work)
                    finish();
            }
        );

    /// <summary>Waits for the copies being made, if any, and takes them unless the page has been painted since.</summary>
    private void FinishRefresh()
    {
        if (refreshing is not { } work)
            return;
        refreshing = null;
        ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        var made = work.IsCompletedSuccessfully ? work.Result : [];
        if (!IsDisposed && Version == refreshingVersion && HasStaleHalvings && made.Length > 0)
        {
            chain.TakeHalvings(made);
            changed.Clear();
        }
        else
        {
            foreach (var image in made)
                image.Dispose();
        }
    }
}
