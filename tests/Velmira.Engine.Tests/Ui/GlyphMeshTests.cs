/*
 * Checks labels that draw from a mesh of glyph quads, six vertices to a letter, which modifiers
 * may change. CountingModifier leaves the vertices alone and counts its calls, so adding it puts a
 * label on the mesh route without altering its look. The tests compare the bounds that Ink finds
 * for a colour, or the vertices themselves, before and after a change.
 */
using SkiaSharp;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class GlyphMeshTests : UiTest
{
    [Fact]
    public void ModifiersAreAskedOnlyWhenTheLabelChangesAndAnIdleFrameAllocatesNothing()
    {
        var label = Place<Label>(100, 1200, 1200, 300);
        label.Text = "Hi !";
        var counter = label.Object.Add<CountingModifier>();
        // One surface serves all the frames, so making it does not count in the allocation check.
        using var screen = SKSurface.Create(new SKImageInfo(360, 640));
        // The first frames build the mesh and do the one-time work, which would otherwise show up
        // as allocations below.
        Frames(3);
        Assert.Equal((1, 3 * 6), (counter.Calls, counter.LastCount)); // the space has no ink and no quad

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, counter.Calls);

        Action<Label>[] changes =
        [
            l => l.Text = "Silk",
            l => l.FontSize = 60,
            l => l.Color = Color.Black,
            l => l.VisibleCharacters = 2,
            l => l.UiRect.Size = new Vector2(900, 300),
            l => l.RebuildMesh(),
        ];
        // Two frames follow each change and one call is expected, so a rebuild that repeated in
        // the second frame would fail. RebuildMesh has to bring a call even though no property
        // changed.
        foreach (var change in changes)
        {
            int calls = counter.Calls;
            change(label);
            Frames(2);
            Assert.Equal(calls + 1, counter.Calls);
        }
        // The visible count of 2 set above still holds, so "Silk" has two quads left.
        Assert.Equal(2 * 6, label.Mesh.Count);

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Runtime.Step(HeadlessHost.FrameSeconds);
                Runtime.Draw(screen.Canvas, new Vector2(360, 640));
            }
        }
    }

    [Theory]
    [InlineData("Silk 连衣裙 Ag", 160, 2)]
    [InlineData("W", 1400, 6)] // drawn from smaller glyphs, stretched, so a little softer at the edges
    public void AnUnchangedMeshDrawsTheLettersWhereTheTextDraws(string words, float size, float tolerance)
    {
        var label = Place<Label>(50, 800, 1340, 1400);
        (label.Text, label.FontSize) = (words, size);
        // Measured before a modifier is added, so this is the plain text drawing that the mesh has
        // to match.
        var text = Ink(SKColors.White);

        var modifier = label.Object.Add<CountingModifier>();
        var mesh = Ink(SKColors.White);
        Assert.Equal(1, modifier.Calls);
        Assert.Equal(text.Left, mesh.Left, tolerance);
        Assert.Equal(text.Right, mesh.Right, tolerance);
        Assert.Equal(text.Top, mesh.Top, tolerance);
        Assert.Equal(text.Bottom, mesh.Bottom, tolerance);

        // Emptying the text must clear the old quads too, or the last word would stay on screen.
        label.Text = "";
        Assert.Equal(default, Ink(SKColors.White));
        Assert.Empty(label.Mesh);
    }

    [Fact]
    public void AShadowIsACopyInItsColourAtItsDistanceBehindTheLetters()
    {
        var label = Place<Label>(100, 1200, 1200, 300);
        (label.Text, label.FontSize) = ("Silk", 160);
        var white = Ink(SKColors.White);
        var shadow = label.Object.Add(
            new MeshShadow { EffectColor = new Color(0, 0, 1), EffectDistance = new(20, -30) }
        );

        // The shadow doubles the mesh. Its copy fills the first half and the letters the second,
        // so the letters are drawn over it.
        int n = label.Mesh.Count / 2;
        Assert.Equal(4 * 6, n);
        for (int k = 0; k < n; k++)
        {
            Assert.Equal(label.Mesh[n + k].Position + new Vector2(20, -30), label.Mesh[k].Position);
            Assert.Equal(new ByteColor(0, 0, 255), label.Mesh[k].Color);
        }
        Assert.Equal(white, Ink(SKColors.White));
        var blue = Ink(SKColors.Blue);
        // The shadow is moved right and down, so its right and bottom edges stand clear of the
        // letters, while parts of the other two lie hidden behind them.
        Assert.Equal(white.Right + 20, blue.Right, 2f);
        Assert.Equal(white.Bottom - 30, blue.Bottom, 2f);

        shadow.Enabled = false;
        Assert.Equal(n, label.Mesh.Count);
        Assert.Equal(default, Ink(SKColors.Blue));
    }

    [Fact]
    public void ALabelDrawsTheSameAfterOthersHaveFilledTheGlyphAtlasOver()
    {
        var label = Place<Label>(100, 2200, 1200, 300);
        (label.Text, label.FontSize) = ("Silk 连衣裙", 160);
        label.Object.Add<CountingModifier>();
        var before = Ink(SKColors.White);

        // Some hundreds of large characters, more than the atlas holds at once.
        var crowd = Place<Label>(0, 0, 1440, 2000);
        (crowd.Text, crowd.FontSize) = (new string([.. Enumerable.Range(0x4E00, 400).Select(c => (char)c)]), 200);
        crowd.Object.Add<CountingModifier>();
        // The picture is thrown away; drawing the crowd is what pushes the first label's glyphs
        // out.
        Host.Capture(720).Dispose();
        // The crowd is white as well, so it has to be hidden or Ink would measure it too.
        crowd.Object.IsActive = false;

        Assert.Equal(before, Ink(SKColors.White));
    }

    /// <summary>
    /// Replaces its record on each call, so LastCount belongs to the latest rebuild.
    /// </summary>
    private sealed class CountingModifier : UiComponent, IMeshModifier
    {
        public int Calls { get; private set; }
        public int LastCount { get; private set; }

        public void ModifyMesh(List<GlyphVertex> vertices) => (Calls, LastCount) = (Calls + 1, vertices.Count);
    }
}
