namespace Velmira.Game.Theme;

public static partial class Kit
{
    /// <summary>A dialog that is not a screen of its own, and so comes without the panel animation.</summary>
    public static DialogFrame DialogBox(string? titleId, params Child[] children) =>
        Make<DialogFrame>().Build(titleId, children);
}
