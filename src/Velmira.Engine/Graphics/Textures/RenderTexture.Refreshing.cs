namespace Velmira.Engine.Graphics;

public sealed partial class RenderTexture
{
    // Painted in this frame, and in the one before.
    private static HashSet<RenderTexture> paintedNow = [];
    private static HashSet<RenderTexture> paintedBefore = [];

    // The most halvings that a draw has asked for, or that were copied: those that painting leaves to be made again.
    private int halvings;
    private bool isRefreshing;
    private bool isStaged;

    private bool HasStaleHalvings => halvings > 0 && (changed.Count > 0 || chain.Find(halvings) is null);

    /// <summary>
    /// Makes again, off the main thread, the smaller copies of the textures whose painting has stopped before they
    /// were drawn, such as the pages of a figure dressed out of sight, so that their next draw need not. Call it once
    /// a frame. A texture painted in every frame, as a camera's target is, is left to its draws.
    /// </summary>
    internal static void RefreshPainted()
    {
        foreach (var texture in paintedBefore)
        {
            if (!paintedNow.Contains(texture))
                texture.StartRefresh();
        }
        paintedBefore.Clear();
        (paintedBefore, paintedNow) = (paintedNow, paintedBefore);
    }

    /// <summary>Keeps at least this many halvings up to date, made off the main thread once painting stops.</summary>
    internal void KeepHalvings(int count)
    {
        if (!isStaged)
            TextureUploads.Stage(this);
        (halvings, isStaged) = (Math.Max(halvings, count), true);
        NotePainted();
    }

    private void NotePainted()
    {
        if (halvings > 0)
            paintedNow.Add(this);
    }

    private void StartRefresh()
    {
        if (IsDisposed || !HasStaleHalvings)
            return;
        if (isRefreshing || settling is not null)
        {
            // Painted again while the last refresh was under way, which will come to nothing, or being settled by
            // the caller: try again later.
            paintedNow.Add(this);
            return;
        }

        isRefreshing = true;
        var (version, count, original) = (Version, halvings, surface.Snapshot());
        Background.Run(
            () =>
            {
                using (original)
                    return MipChain.Halvings(original, count);
            },
            job =>
            {
                isRefreshing = false;

                // Copies being settled meanwhile are read from the chain: they go in first, and this may be stale then.
                Settle();
                var made = job.Result ?? [];
                if (job.Error is null && !IsDisposed && Version == version && HasStaleHalvings)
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
        );
    }
}
