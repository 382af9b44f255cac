namespace Velmira.Game.Framework;

public static partial class Util
{
    /// <summary>A finished picture of what has been painted so far.</summary>
    public static Texture ToTexture2D(this RenderTexture target) => target.Copy();

    /// <summary>The whole texture, pivoted at its centre, at 100 pixels a unit.</summary>
    public static Sprite ToSprite(this Texture texture) => new(texture);

    /// <summary>A copy to paint on. The caller disposes it.</summary>
    public static RenderTexture ToRenderTex(this Texture texture) => RenderTexture.CopyOf(texture);

    public static void Clear(RenderTexture target) => target.Clear();

    public static Texture CopyTexture(Texture texture) => texture.Copy();

    public static Texture VerticalFlipTexture(Texture texture) => texture.Copy(flipY: true);

    public static Texture HorizontalFlipTexture(Texture texture) => texture.Copy(flipX: true);

    /// <summary>Decodes the pictures' pixels off the main thread, side by side, so that drawing them next does not.</summary>
    /// <returns>Done in a later frame.</returns>
    public static Job<bool> DecodeOffThread(IEnumerable<Texture> textures)
    {
        Texture[] all = [.. textures];
        return Background.Run(() =>
        {
            Parallel.ForEach(all, texture => texture.Decode());
            return true;
        });
    }

    public static Sprite? Base64ToSprite(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return Texture.FromEncoded(Convert.FromBase64String(text)).ToSprite();
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            Log("FromBase64String编译出错！ e:" + e);
            return null;
        }
    }
}
