using System.Reflection;

namespace Velmira.Game.Framework;

/// <summary>
/// A screen, opened and closed by its type through <see cref="UIMgr"/>. Its life: <see cref="Layout"/> while inactive,
/// waking, <see cref="OnInit"/>, then <see cref="OnOpen"/> and <see cref="OnClose"/> (more than once only if cached).
/// </summary>
public abstract class BaseUI : Component
{
    private UIAttribute Declaration => field ??= DeclarationOf(GetType());

    /// <summary>Runs at the end of every close.</summary>
    public event Action? OnCloseEvent;

    public bool IsCache => Declaration.IsCache;

    /// <summary>The screen's own rectangle. It fills its canvas.</summary>
    public UiRect Root => UiRect;

    /// <summary>The panel animation that <see cref="Layout"/> added to the screen's object, if any.</summary>
    public UIAnimation? Animation => Get<UIAnimation>();

    internal AssetHandle<Template>? aaHandle { get; set; }

    public virtual void OnInit() { }

    /// <summary>Its hide animation is under way; it is still drawn, but already on its way out.</summary>
    public bool IsClosing { get; private set; }

    public virtual void OnOpen(ScreenArgs? args)
    {
        // Opened again while it was leaving: the entrance takes over from the exit, which never ends.
        if (IsClosing)
        {
            IsClosing = false;
            Util.CloseRayMask();
            TakeTaps(true);
        }
        Object.IsActive = true;
        Animation?.Show();
    }

    public virtual void OnClose()
    {
        if (Animation is null)
        {
            Hide();
            return;
        }
        IsClosing = true;
        Util.OpenRayMask();
        TakeTaps(false);
        Animation.Hide(() =>
        {
            IsClosing = false;
            TakeTaps(true);
            Util.CloseRayMask();
            Hide();
        });
    }

    // A screen on its way out lets taps through to what lies below: the input block is one switch, which whatever
    // opens meanwhile (a camera set at once, say) may lift before the exit has ended.
    private void TakeTaps(bool isTaking) => Object.GetOrAdd<UiGroup>().BlocksHits = isTaking;

    /// <summary>Takes the screen away at once.</summary>
    public void Hide()
    {
        if (IsCache)
            Object.IsActive = false;
        else
        {
            if (aaHandle?.IsValid == true)
                aaHandle.Release();
            UIMgr.Ins.MemoryListRemoveItem(this);
            Object.Destroy();
        }
        OnCloseEvent?.Invoke();
        Util.ClearMemory();
    }

    public void MoveToCanvas(ESortingLayer sortingLayer, int orderInLayer)
    {
        Transform.SetParent(UIMgr.Ins.allUICanvasDic[sortingLayer]);
        Transform.SiblingIndex = orderInLayer;
    }

    public void MoveToOriginCanvasTopLayer() => MoveToCanvas(Declaration.SortingLayer, int.MaxValue);

    internal static UIAttribute DeclarationOf(Type screen) =>
        screen.GetCustomAttribute<UIAttribute>()
        ?? throw new InvalidOperationException($"{screen.Name} has no [UI] declaration.");

    /// <summary>The screen's template: a new, inactive object with all its widgets.</summary>
    internal static SceneObject Build<T>()
        where T : BaseUI, new()
    {
        var root = SceneObject.Ui(typeof(T).Name, active: false);
        root.UiRect.Size = Viewport.Size;
        root.Add<T>().Layout();
        return root;
    }

    /// <summary>Builds the widgets under <see cref="Root"/>.</summary>
    protected virtual void Layout() { }
}
