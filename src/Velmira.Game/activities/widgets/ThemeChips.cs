namespace Velmira.Game.Activities;

/// <summary>The styles and tags that a contest asks for, as chips in a flow.</summary>
public sealed class ThemeChips : UiComponent
{
    private FlowLayout flow = null!;

    public static ThemeChips Create(float width)
    {
        var chips = Make<ThemeChips>(width, 0);
        chips.flow = Flow(width, 16).Pin(Align.Top);
        chips.With(chips.flow);
        chips.flow.Object.Add(new Resizer(chips));
        return chips;
    }

    public void OnInit(List<EStyle> styles, List<ETag> tags)
    {
        flow.Transform.ClearChild();
        foreach (var style in styles)
            flow.With(StyleTagCard.Create(72).Do(chip => chip.OnInit(style)));
        foreach (var tag in tags)
            flow.With(StyleTagCard.Create(72).Do(chip => chip.OnInit(tag)));
        if (styles.Count + tags.Count == 0)
            flow.With(Chip(TextId.AnyStyle, Tone.Teal, 72));
    }

    /// <summary>Keeps the owner as high as its chips, so that a column makes room for them.</summary>
    private sealed class Resizer(ThemeChips owner) : Component
    {
        protected override void OnLateFrame()
        {
            float height = owner.flow.UiRect.Height;
            if (owner.UiRect.Height != height)
                owner.UiRect.Height = height;
        }
    }
}
