namespace Velmira.Game.Platform;

public static class PlatformServices
{
    /// <summary>Makes the scene object that carries the platform's components for the whole run.</summary>
    public static SceneObject Create()
    {
        var root = new SceneObject(SDKManager.ObjectName);
        root.Add<AdsManager>();
        root.Add<SDKManager>();
        root.Add<PluginMgr>();
        root.Add<AntiAddictionMgr>();
        return root;
    }
}
