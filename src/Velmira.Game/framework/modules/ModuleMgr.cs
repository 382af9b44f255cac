/*
 * Switches the game from one module to another and keeps the current one. LoadModule hands
 * MakeCurrent to the new module's OnLoadStart as its finish callback, so a failed load leaves
 * CurModule as it was.
 */
using System.Reflection;

namespace Velmira.Game.Framework;

public sealed class ModuleMgr : Singleton<ModuleMgr>
{
    public BaseModule? CurModule { get; set; }

    /// <summary>The main module as it first became current.</summary>
    public BaseModule? FirstMainModule { get; private set; }

    /// <summary>The current module is unloaded only once the new one's scene has loaded.</summary>
    public void LoadModule<T>(object? args = null, Action? onFinish = null, Action? onFail = null)
        where T : BaseModule, new()
    {
        var module = new T();
        module.OnLoadStart(DeclarationOf(module), args, MakeCurrent, onFail);

        // BaseModule calls this before OnLoadFinished, which therefore already sees the new module
        // as current; for the main module it runs at once, inside OnLoadStart.
        void MakeCurrent()
        {
            CurModule?.OnUnload();
            CurModule = module;
            if (module.IsMainModule)
                FirstMainModule ??= module;
            onFinish?.Invoke();
        }
    }

    public void ReloadCurModule(object? args = null)
    {
        var old = CurModule ?? throw new InvalidOperationException("No module is loaded.");
        // Unlike LoadModule, this unloads first and makes the new instance current before its
        // scene has loaded.
        old.OnUnload();
        CurModule = (BaseModule)Activator.CreateInstance(old.GetType())!;
        CurModule.OnLoadStart(DeclarationOf(CurModule), args, null, null);
    }

    /// <summary>
    /// The attribute is not inherited, so each concrete module class must carry its own.
    /// </summary>
    private static ModuleAttribute DeclarationOf(BaseModule module) =>
        module.GetType().GetCustomAttribute<ModuleAttribute>()
        ?? throw new InvalidOperationException($"{module.GetType().Name} names no scene.");
}
