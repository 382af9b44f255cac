namespace Velmira.Game.Shell;

/// <summary>
/// The largest pictures of the first frames: the role's backdrop behind the title page, and the title page itself.
/// Decoding them is the longest work of those frames, so it starts off the main thread as the game launches.
/// </summary>
internal static class FirstPictures
{
    public static void StartDecoding()
    {
        foreach (var picture in new[] { Backdrops.Boutique, ShellArt.ShopWindow, ShellArt.Logo })
            Background.Run(() =>
            {
                picture.Texture.Decode();
                return picture;
            });
    }
}
