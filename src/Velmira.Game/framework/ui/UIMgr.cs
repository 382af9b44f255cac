namespace Velmira.Game.Framework;

/// <summary>Opens and closes screens by type: one instance of each, under the canvas that it declares.</summary>
public sealed partial class UIMgr : SceneSingleton<UIMgr>
{
    /// <summary>The sorting orders of neighbouring canvases lie this far apart.</summary>
    public const int OrderStep = 100;

    private const int GuideMaskOrder = 5 * OrderStep;
    private const int RayMaskOrder = 6 * OrderStep;

    private readonly Dictionary<Type, BaseUI> uiDic = [];

    // A load counts only while its ticket is here; closing a screen that is still loading takes the ticket away.
    private readonly Dictionary<Type, object> _loading = [];

    public Dictionary<ESortingLayer, UiRect> allUICanvasDic { get; } = [];

    /// <summary>Swallows all input while active. It is a switch, not a counter.</summary>
    public SceneObject objRayMask { get; private set; } = null!;

    /// <summary>
    /// Set while a page covers every screen, as the title page does: screens that load meanwhile send nothing ahead to
    /// the graphics device, which would let go of it again before any screen that shows it came out from under.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>The loaded screens, hidden ones included.</summary>
    public IReadOnlyCollection<BaseUI> LoadedScreens => uiDic.Values;

    /// <summary>Offers a screen's template to the asset system.</summary>
    public static void Register<T>()
        where T : BaseUI, new() => AssetSystem.Register(BaseUI.DeclarationOf(typeof(T)).AssetKey, BaseUI.Build<T>);

    public void OnInit() => Object.IsPersistent = true;

    /// <summary>
    /// Opens a screen. While it is open or loading, a further call does nothing and calls nothing back; a screen that
    /// is on its way out comes back.
    /// </summary>
    /// <param name="openedCb">Runs after the screen's <see cref="BaseUI.OnOpen"/>.</param>
    /// <param name="initedCb">Runs between <see cref="BaseUI.OnInit"/> and the first open.</param>
    /// <returns>The load, if one was started.</returns>
    public Routine? OnOpen<T>(ScreenArgs<T>? args = null, Action<T>? openedCb = null, Action<T>? initedCb = null)
        where T : BaseUI
    {
        if (GetUI<T>() is not { } screen)
            return InLoading<T>() ? null : Load(args, openedCb, initedCb);

        if (screen.Object.IsActive && !screen.IsClosing)
            Log.Error($"当前UI已经处于开启状态了,不能重复开启!! {typeof(T).Name}");
        else
        {
            screen.OnOpen(args);
            openedCb?.Invoke(screen);
            PreparePictures(screen);
            Runtime.HoldPicture();
        }
        return null;
    }

    /// <returns>The screen, or nothing when it could not be loaded or was closed meanwhile.</returns>
    public async XTask<T?> Open<T>(ScreenArgs<T>? args = null)
        where T : BaseUI
    {
        OnOpen(args);
        await XTask.Condition(() => !InLoading<T>());
        return GetUI<T>();
    }

    public void OnClose<T>()
        where T : BaseUI
    {
        if (GetUI<T>() is not { } screen)
            _loading.Remove(typeof(T));
        else if (screen.Object.IsActive && !screen.IsClosing)
            screen.OnClose();
    }

    /// <summary>The loaded instance, open or hidden.</summary>
    public T? GetUI<T>()
        where T : BaseUI => (T?)uiDic.GetValueOrDefault(typeof(T));

    public bool InLoading<T>()
        where T : BaseUI => _loading.ContainsKey(typeof(T));

    public void MemoryListRemoveItem(BaseUI screen)
    {
        if (uiDic.GetValueOrDefault(screen.GetType()) == screen)
            uiDic.Remove(screen.GetType());
    }

    protected override void OnWake()
    {
        base.OnWake();
        UiRect.Size = Viewport.Size;
        foreach (var layer in Enum.GetValues<ESortingLayer>())
            allUICanvasDic[layer] = AddCanvas(layer.ToString(), (int)layer * OrderStep).UiRect;
        objRayMask = AddCanvas("RayMask", RayMaskOrder);
        objRayMask.Add<HitArea>();
        objRayMask.IsActive = false;
    }

    private SceneObject AddCanvas(string name, int sortingOrder)
    {
        var canvas = SceneObject.Ui(name, Transform);
        canvas.UiRect.Stretch();
        canvas.Add(new UiCanvas { SortingOrder = sortingOrder });
        return canvas;
    }

    private Routine Load<T>(ScreenArgs<T>? args, Action<T>? openedCb, Action<T>? initedCb)
        where T : BaseUI
    {
        var declaration = BaseUI.DeclarationOf(typeof(T));
        object ticket = _loading[typeof(T)] = new();

        // What most screens show goes to the graphics device while the screen's template loads, a frame's share at a
        // time, and the screen opens once it is there: its first frame would otherwise send all the rest at once.
        if (!IsCovered)
            TextureUploads.SendStaged(Viewport.PixelScale);
        return ResMgr.LoadAsync<Template>(
            declaration.AssetKey,
            (template, handle) => CreateOnceSent(template, handle).Start(this),
            failCb: GiveUp
        );

        // A routine runs at once up to its first wait, so with nothing to send the screen is made right away.
        IEnumerator CreateOnceSent(Template template, AssetHandle<Template> handle)
        {
            if (TextureUploads.HasWaiting)
                yield return TextureUploads.Sent();
            Create(template, handle);
        }

        bool EndLoading() => _loading.GetValueOrDefault(typeof(T)) == ticket && _loading.Remove(typeof(T));

        void GiveUp()
        {
            // The caller may have blocked input until its opened callback, which will never run.
            if (EndLoading())
                Util.CloseRayMask();
        }

        void Create(Template template, AssetHandle<Template> handle)
        {
            if (!EndLoading())
            {
                handle.Release();
                return;
            }
            var root = template.Instantiate(allUICanvasDic[declaration.SortingLayer]);
            root.UiRect.Stretch();
            var screen = root.Get<T>()!;
            screen.aaHandle = handle;
            uiDic[typeof(T)] = screen;
            root.IsActive = true;
            screen.OnInit();
            initedCb?.Invoke(screen);
            screen.OnOpen(args);
            openedCb?.Invoke(screen);
            PreparePictures(screen);
            Runtime.HoldPicture();
        }
    }

    // Its pictures, those that it chose as it opened included, decode side by side before its first draw.
    private static void PreparePictures(BaseUI screen) =>
        TexturePreparation.PrepareNow(TexturePreparation.Shown(screen.Object), Viewport.PixelScale);
}
