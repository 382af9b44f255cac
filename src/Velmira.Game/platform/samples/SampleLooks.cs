/*
 * Holds the flat, square-cornered background style that SDKBaseSample gives its window, built once
 * and shared by every sample screen.
 */
using Velmira.Game.Devtools;

namespace Velmira.Game.Platform.Samples;

internal static class SampleLooks
{
    public static GuiStyle Backdrop { get; } =
        new()
        {
            Fill = Color.Hex(0x20242C),
            Edge = null,
            Radius = 0,
            Padding = new Insets(0, 40, 0, 0),
        };
}
