namespace Velmira.Game.Shell;

/// <summary>
/// The largest pictures of the first frames: the title page and its logo, the role's rig behind them, and the clouds
/// that part over the map as it opens. Decoding them is the longest work of those frames, so it is done off the main
/// thread, ahead of them.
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

        // Only once the rig's pages are copied, so that their pixels and the title page's are not all held at once.
        RoleSkeletonExt.StartLoadingRig(afterwards: () =>
            Parallel.ForEach(
                [
                    (ShellArt.ShopWindow, Covering(ShellArt.ShopWindow)),
                    (ShellArt.Logo, 1f),
                    (MapArt.Cloud, MapArt.SmallestCloudScale),
                ],
                Prepare
            )
        );
    }

    /// <summary>
    /// At the size that the window opened by default draws it, and at that size alone: the whole size of a large
    /// picture kept beside it would pass the budget, which would then let go of the title page before its first draw.
    /// A window of another size decodes the size it needs when it first draws it.
    /// </summary>
    private static void Prepare((Sprite Picture, float LayoutUnitsPerPixel) first) =>
        first.Picture.Texture.Prepare(Viewport.PixelScale * first.LayoutUnitsPerPixel);

    /// <summary>Layout units to a picture pixel of one stretched to cover the screen.</summary>
    private static float Covering(Sprite picture) =>
        Math.Max(Viewport.Width / picture.PixelSize.X, Viewport.Height / picture.PixelSize.Y);
}
