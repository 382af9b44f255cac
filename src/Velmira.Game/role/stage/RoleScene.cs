namespace Velmira.Game.Role;

/// <summary>The part of the main scene that shows and photographs the role.</summary>
public static class RoleScene
{
    public static void Create(Transform? parent = null)
    {
        GameCamera.Create();
        RoleController.Create(parent);
        CaptureTool.Create(parent);
    }
}
