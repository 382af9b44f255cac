namespace Velmira.Game.Framework;

/// <summary>Names the scene of a module by its asset key.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ModuleAttribute(string sceneName) : Attribute
{
    public string SceneName => sceneName;
}

/// <summary>A scene with its start-up logic. Handlers and timers bound to it are dropped when it unloads.</summary>
public class BaseModule : IEventLife, ITimerLife
{
    public const string MainScene = "Main";

    public Action? OnUnRegAllHandler { get; set; }
    public Action? OnEndAllTimer { get; set; }
    public string SceneName { get; private set; } = "";

    /// <summary>The main module's scene is the one that the game starts in.</summary>
    public bool IsMainModule => SceneName == MainScene;

    public virtual void OnLoadStart(ModuleAttribute moduleAttribute, object? args, Action? onFinish, Action? onFail)
    {
        SceneName = moduleAttribute.SceneName;
        if (IsMainModule)
        {
            onFinish?.Invoke();
            return;
        }
        ResMgr.LoadSceneAsync(
            SceneName,
            progress => EventMgr.Notify(ELoadUI.OnUpdateProgress, progress),
            finishCb: () =>
            {
                onFinish?.Invoke();
                OnLoadFinished(args);
            },
            failCb: () =>
            {
                UIMgr.Ins.OnClose<LoadUI>();
                onFail?.Invoke();
            }
        );
    }

    public virtual void OnLoadFinished(object? args) => Scene.Find("EditorCamera")?.IsActive = false;

    public virtual void OnUnload()
    {
        Util.ClearMemory();
        this.UnRegAllHandlers();
        OnEndAllTimer?.Invoke();
    }
}
