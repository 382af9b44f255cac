/*
 * Parses the built-in sample once at start and shows the result as a scrolling list that is drawn
 * again every frame. The constructor flag picks the reader: LayersLoaderWithGroup for the skins
 * other than the default, LayersLoader for the default one. Both branches fill the same list of
 * lines, and OnFrame only reads it. OnStart has to run before the first OnFrame, because it makes
 * the Gui.
 */
namespace Velmira.Game.Devtools;

/// <summary>Reads a sample layout with one of the two readers and lists what it found.</summary>
internal sealed class LayoutReadout(bool grouped) : Component
{
    private const string Sample = """
        {"skins": {
          "default": {
            "bg": {"bg": {"x": 0, "y": 0, "width": 1440, "height": 2800, "name": "bg"}},
            "title": {"title": {"x": 120, "y": 2400, "width": 1200, "height": 220, "name": "ui/title"},
                      "title_child": {"x": 140, "y": 2420, "width": 300, "height": 80, "name": "ui/title_child"}}
          },
          "summer": {
            "dress": {"dress_a": {"x": 300, "y": 600, "width": 840, "height": 1400, "name": "summer/dress_a"},
                      "dress_b": {"x": 320, "y": 620, "width": 800, "height": 1380, "name": "summer/dress_b"}},
            "hat": {"hat": {"x": 520, "y": 2050, "width": 400, "height": 260, "name": "summer/hat"}}
          }
        }}
        """;

    private readonly List<string> lines = [];
    private Vector2 scroll;
    private Gui? gui;
    private readonly GuiStyle style = new()
    {
        FontSize = 44,
        Align = Align.Left,
        Padding = new Insets(24, 0, 24, 0),
    };

    protected override void OnStart()
    {
        gui = new Gui(nameof(LayoutReadout), UIMgr.OrderStep * 10, Transform);
        if (grouped)
        {
            // From the sample this gives three lines, all of group "summer": two named "dress",
            // since a record takes its slot's name, and one named "hat".
            foreach (var group in LayersLoaderWithGroup.LoadTemplatePsdJson(Sample))
                lines.AddRange(
                    group.spritesInfo.Select(sprite => $"{group.name} / {sprite.name}: {sprite.path} {sprite.rect}")
                );
        }
        else
        {
            // The size comes from the reader's constants, not from the JSON. Of the sample's three
            // default attachments, "bg" and "title" are listed and "title_child" is left out for
            // its name.
            var (width, height, rects) = LayersLoader.LoadTemplatePsdJson(Sample);
            lines.Add($"{width} x {height}");
            lines.AddRange(rects.Select(pair => $"{pair.Key}: {pair.Value}"));
        }
    }

    protected override void OnFrame()
    {
        gui!.Begin();
        gui.BeginWindow(
            new Rect(0, 0, Viewport.Width, 0),
            style with
            {
                Padding = new Insets(20, 20, 20, 20),
            },
            Viewport.Height
        );
        gui.Label(
            grouped ? nameof(LayersLoaderWithGroup) : nameof(LayersLoader),
            style with
            {
                Align = Align.Center,
            },
            Gui.Expand,
            120
        );
        gui.BeginScroll(ref scroll, Viewport.Height - 200);
        foreach (string line in lines)
            gui.Label(line, style, Gui.Expand, 100);
        // The answered position is kept for the next frame's BeginScroll; without this the old
        // position would be asked for again and the list could not stay scrolled.
        scroll = gui.EndScroll();
        gui.EndWindow();
        gui.End();
    }
}
