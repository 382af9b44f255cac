/*
 * Checks the two readers that turn a layout in JSON into named rectangles. LayersLoader reads the
 * default skin into one table of rectangles, and LayersLoaderWithGroup turns the other skin into a
 * group with a list of sprites. Both work on the same sample text, and the remaining cases feed
 * them faulty text.
 */
using Velmira.Game.Devtools;

namespace Velmira.Game.Tests;

public class LayoutReaderTests
{
    /// <summary>
    /// The value "10" is quoted on purpose, so a number written as text must be read too. The entry
    /// one_child is there to be skipped.
    /// </summary>
    private const string Layout = """
        {"skins": {
          "default": {"a": {"one": {"x": 1, "y": 2, "width": 3, "height": 4, "name": "p/one"},
                            "one_child": {"x": 0, "y": 0, "width": 1, "height": 1, "name": "p/c"}}},
          "look": {"slot": {"first": {"x": "10", "y": 20, "width": 30, "height": 40, "name": "p/first"},
                            "second": {"x": 11, "y": 21, "width": 31, "height": 41, "name": "p/second"}}}
        }}
        """;

    [Fact]
    public void TheDefaultSkinGivesItsRectanglesWithoutChildLayers()
    {
        var (width, height, rects) = LayersLoader.LoadTemplatePsdJson(Layout);
        // This size appears nowhere in the sample, so it comes from the reader itself.
        Assert.Equal((1440f, 2800f), (width, height));
        Assert.Equal(new Rect(1, 2, 3, 4), Assert.Single(rects).Value);
    }

    /// <summary>
    /// Both attachments share one slot, so a table keyed by slot would lose the first of them.
    /// </summary>
    [Fact]
    public void EachAttachmentOfASlotKeepsARecordOfItsOwn()
    {
        var group = Assert.Single(LayersLoaderWithGroup.LoadTemplatePsdJson(Layout));
        Assert.Equal("look", group.name);
        Assert.Equal(
            [("slot", "p/first", new Rect(10, 20, 30, 40)), ("slot", "p/second", new Rect(11, 21, 31, 41))],
            group.spritesInfo.Select(sprite => (sprite.name, sprite.path, sprite.rect))
        );
    }

    /// <summary>
    /// The first text has no skins, and the second has a word where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"other": {}}""")]
    [InlineData("""{"skins": {"look": {"s": {"a": {"x": "wide", "y": 0, "width": 1, "height": 1}}}}}""")]
    public void AFaultyLayoutRaisesAnError(string json) =>
        Assert.ThrowsAny<FormatException>(() => LayersLoaderWithGroup.LoadTemplatePsdJson(json));

    /// <summary>
    /// The name n stands in two different slots, which shows that names must be unique across the
    /// whole skin.
    /// </summary>
    [Fact]
    public void ANameTwiceInTheDefaultSkinIsRefused() =>
        Assert.Throws<ArgumentException>(() =>
            LayersLoader.LoadTemplatePsdJson(
                """{"skins": {"default": {"a": {"n": {"x": 0, "y": 0, "width": 1, "height": 1}}, "b": {"n": {"x": 0, "y": 0, "width": 1, "height": 1}}}}}"""
            )
        );
}
