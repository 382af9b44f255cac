namespace Velmira.Game.Role;

/// <summary>The first-run choice of a character.</summary>
[UI("RoleSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class RoleSelectUI : BaseUI
{
    internal static readonly Vector2 CloseUpCentre = new(-0.6f, 5.56f);

    public static bool IsFinishSelectRole
    {
        get => Prefs.GetBool(nameof(IsFinishSelectRole));
        set => Prefs.SetBool(nameof(IsFinishSelectRole), value);
    }
}
