/*
 * Paints on a sprite through DrawableExt and follows the painted share up to the win. Surface
 * builds the sprite and its brush; a test then calls InitPaint, dabs with UpdatePaint, and reads
 * GetDrawPercent and JudgeWin.
 */
namespace Velmira.Game.Tests.Design;

public sealed class MaskPaintingTests
{
    [Fact]
    public void PaintingCoversTheSpriteUntilTheGameIsWon() =>
        Isolated.Run(_ =>
        {
            var surface = Surface(pixels: 400);
            var target = surface.TargetRenderer!;
            // A dab made before the test's own InitPaint must not count: the share is still 0
            // afterwards.
            surface.UpdatePaint(0, 0, Vector2.Zero);
            surface.InitPaint(target);
            Assert.Equal(0, surface.GetDrawPercent());
            Assert.False(surface.JudgeWin(isClearOnWin: true));

            // Sixteen dabs, from -1.9 to 1.85, paint one row across the middle, too little to win.
            for (float x = -1.9f; x < 2; x += 0.25f)
            {
                surface.UpdatePaint(x, 0, Vector2.Zero);
                Assert.False(surface.JudgeWin(isClearOnWin: true));
            }
            Assert.InRange(surface.GetDrawPercent(), 0.02f, 0.2f);

            // A grid of 20 by 20 dabs at the same height and width fills the square.
            for (float y = -1.9f; y < 2; y += 0.2f)
            {
                for (float x = -1.9f; x < 2; x += 0.2f)
                    surface.UpdatePaint(x, y, Vector2.Zero);
            }
            Assert.True(surface.GetDrawPercent() > 0.9f);
            Assert.True(surface.JudgeWin(isClearOnWin: true));
            Assert.False(surface.canPaint);
            // Winning also takes the mask material off the sprite and ends painting.
            Assert.IsNotType<MaskMaterial>(target.Material);
        });

    [Fact]
    public void ASpriteTooSmallToMeasureIsNeverWon() =>
        Isolated.Run(_ =>
        {
            var surface = Surface(pixels: 3);
            surface.InitPaint(surface.TargetRenderer!);
            surface.UpdatePaint(0, 0, Vector2.Zero);
            // The share has no value here, and that must not pass for a win.
            Assert.True(float.IsNaN(surface.GetDrawPercent()));
            Assert.False(surface.JudgeWin(isClearOnWin: true));
        });

    /// <summary>A square sprite of that many pixels, ready to be set up for painting, with a small round brush.</summary>
    private static DrawableExt Surface(int pixels)
    {
        var picture = new RenderTexture(pixels, pixels, "Card");
        picture.Clear(Color.White);
        var brush = new RenderTexture(16, 16, "Brush");
        brush.Clear(Color.White);
        var card = new SceneObject("Card");
        var renderer = card.Add(new SpriteRenderer { Sprite = new Sprite(picture) });
        var surface = card.Add(new DrawableExt { brushTex = brush });
        surface.InitPaint(renderer);
        // Painting is shut off again, so callers run InitPaint themselves before the dabs that are
        // to count.
        surface.canPaint = false;
        return surface;
    }
}
