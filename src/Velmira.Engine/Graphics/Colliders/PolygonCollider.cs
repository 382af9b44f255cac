/*
 * Gives Collider an outline that is either assigned or traced by FitTo, which draws the sprite
 * into a small square and reads its alpha.
 */
namespace Velmira.Engine.Graphics;

public sealed class PolygonCollider : Collider
{
    private const int FittingResolution = 96;
    private const byte SolidAlpha = 64;

    public IReadOnlyList<Vector2> Points { get; set; } = [];

    protected override IReadOnlyList<Vector2> Outline => Points;

    /// <summary>Wraps the polygon round the visible pixels of a sprite, row by row.</summary>
    public void FitTo(Sprite sprite)
    {
        using var thumbnail = new RenderTexture(FittingResolution, FittingResolution);
        sprite.Texture.Draw(thumbnail.BeginPainting(), sprite.Source, thumbnail.Bounds);
        var pixels = thumbnail.ReadPixels();

        List<Vector2> left = [];
        List<Vector2> right = [];
        for (int y = 0; y < FittingResolution; y++)
        {
            int[] solid = [.. Enumerable.Range(0, FittingResolution).Where(x => pixels.Alpha(x, y) >= SolidAlpha)];
            if (solid.Length == 0)
                continue;
            // Rows run from the top down. Left points are appended and right ones inserted in
            // front, so the joined lists form one ring. Solid pixels 10 to 20 give edges at 10 and
            // 21.
            left.Add(ToLocal(solid[0], y + 0.5f));
            right.Insert(0, ToLocal(solid[^1] + 1, y + 0.5f));
        }
        Points = [.. left, .. right];

        // Turns y upwards and makes the pivot the origin: (48, 48) with a central pivot becomes
        // (0, 0).
        Vector2 ToLocal(float x, float y) =>
            (new Vector2(x, FittingResolution - y) / FittingResolution - sprite.Pivot) * sprite.Size;
    }
}
