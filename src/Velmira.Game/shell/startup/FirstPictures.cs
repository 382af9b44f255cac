namespace Velmira.Game.Shell;

/// <summary>
/// The largest pictures of the first frames: the role and her backdrop behind the title page, and the title page
/// itself. Decoding them is the longest work of those frames, so it is done off the main thread, ahead of them.
/// </summary>
internal static class FirstPictures
{
    private static bool started;

    /// <summary>Needs nothing of the engine, so that a host can start it before it opens its window.</summary>
    public static void StartDecoding()
    {
        if (started)
            return;
        started = true;

        // Only once the rig's pages are copied: they are copied at full size, which takes more than the whole budget of
        // decoded pictures, and the budget would let go of pictures decoded before them without their being drawn.
        RoleSkeletonExt.StartLoadingRig(afterwards: () =>
            Parallel.ForEach(
                [Backdrops.Boutique, ShellArt.ShopWindow, ShellArt.Logo],
                picture => picture.Texture.Decode()
            )
        );
    }
}
