namespace Velmira.Game.Theme;

/// <summary>Font sizes in canvas pixels.</summary>
public static class TypeSize
{
    public const float Title = 72;
    public const float Heading = 64;
    public const float Button = 56;
    public const float Body = 44;
    public const float Caption = 36;

    /// <summary>How far a long translation may shrink to fit.</summary>
    public const float Smallest = 28;
}
