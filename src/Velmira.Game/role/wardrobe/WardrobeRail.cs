namespace Velmira.Game.Role;

/// <summary>The strip down the right of the screen that both wardrobe lists lie on.</summary>
internal static class WardrobeRail
{
    public const float Width = 378;

    /// <summary>The room above the list, for its heading.</summary>
    public const float Head = 150;

    /// <summary>Low enough that the close button of the dressing step stands clear above it.</summary>
    private const float Top = 330;

    /// <summary>The room below the list, for the search button.</summary>
    private const float Foot = 272;

    /// <summary>Gives a screen the rail, which slides in from the side with the list and the other children on it.</summary>
    public static void Build(BaseUI screen, ScrollView list, params Child[] children)
    {
        var rail = Panel(Width + 60, Viewport.Height - Top + 60)
            .Pin(Align.TopRight, -60, Top)
            .With(
                Layer(
                        list.Stretched(7, Head, 0, Foot),
                        Seam(Width - 50).At(Align.Top, 3, -Head),
                        Seam(Width - 50).At(Align.Bottom, 3, Foot)
                    )
                    .Stretched(0, 0, 60, 60)
                    .With(children)
            );
        screen.With(rail).Slides(rail, Width, 0);
    }
}
