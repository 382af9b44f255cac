namespace Velmira.Engine.Tests;

public sealed class TextureTests : DrawingTest
{
    [Fact]
    public void Fine_detail_averages_out_when_drawn_small()
    {
        var stripes = Paint(800, 800, (x, _) => x % 2 == 0 ? Color.White : Color.Black);
        Square(Color.White, 9.3f).Sprite = new Sprite(Texture.FromEncoded(stripes.EncodePng()));
        var pixels = Capture();
        Assert.All(Enumerable.Range(10, 80), x => Assert.InRange(pixels[x, 50].R, 0.47f, 0.53f));
    }

    [Fact]
    public void Pictures_over_the_budget_are_dropped_and_come_back()
    {
        long limit = TextureBudget.LimitBytes;
        TextureBudget.LimitBytes = 100 * 100 * 4 * 2;
        try
        {
            Color[] colors = [Red, Green, Blue, Color.White];
            var textures = colors.Select(c => Texture.FromEncoded(Paint(100, 100, (_, _) => c).EncodePng())).ToList();
            Assert.Equal([.. colors, .. colors], textures.Concat(textures).Select(t => t.ReadPixels()[9, 9]));
            Assert.InRange(TextureBudget.UsedBytes, 1, TextureBudget.LimitBytes);
        }
        finally
        {
            TextureBudget.LimitBytes = limit;
        }
    }

    [Fact]
    public void Painting_a_render_texture_shows_at_every_size_and_leaves_copies_alone()
    {
        using var page = RenderTexture.CopyOf(Paint(800, 800, (_, _) => Red));
        Square(Color.White, 10).Sprite = new Sprite(page);
        using var before = page.Copy();
        Assert.Equal(Red, At(-3, 3));

        page.Erase(0, 0, 400, 400);
        page.Draw(Paint(2, 2, (_, _) => Green), 400, 400, 400, 400);
        Assert.Equal([Color.Clear, Green, Red], [At(-3, 3), At(3, -3), before.ReadPixels()[0, 0]]);
    }

    [Fact]
    public void Bytes_that_are_no_picture_are_refused() =>
        Assert.Throws<InvalidDataException>(() => Texture.FromEncoded("not a picture"u8));
}
