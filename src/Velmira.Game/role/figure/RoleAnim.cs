namespace Velmira.Game.Role;

/// <summary>The animations of the role's rig that have a job of their own.</summary>
public static class RoleAnim
{
    public const string Stand = "1";
    public const string Portrait = "12";
}
