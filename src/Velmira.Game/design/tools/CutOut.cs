namespace Velmira.Game.Design;

/// <summary>The two looks of a hollow-out's sprite, whose hole is drawn in pure green inside a finished edge.</summary>
internal static class CutOut
{
    /// <summary>Opaque where the sprite is green, and cuts that out of the sheet.</summary>
    public static Material Hole() =>
        new ChannelMaterial(_ => new(default, default, default, new Vector4(-1, 1, -1, 0))) { Blend = Blend.Cut };

    /// <summary>The edge around the hole, in the colour it is given, on the cloth only.</summary>
    public static Material Edge() =>
        new ChannelMaterial(tint =>
            new(Vector4.UnitX * tint.R, Vector4.UnitY * tint.G, Vector4.UnitZ * tint.B, new Vector4(1, -1, 0, 1))
        )
        {
            Blend = Blend.Inside,
        };
}
