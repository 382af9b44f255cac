using System.Reflection;

namespace Velmira.Game.Devtools;

/// <summary>
/// The developer's window over the game: closed, one button in the top left corner; open, a row of controls, a menu
/// of panels, the selected panel and a command line. A production build never shows it.
/// </summary>
public sealed partial class Console : SceneSingleton<Console>
{
    public const string CONSOLE = "Console";
    public const float DESIGN_WIDTH = 1440;
    public const int FPS_GAP = 10;

    // In front of every canvas of the game, the input blocker and the tutorial mask included.
    private const int SortingOrder = 10_000;

    private readonly List<PanelInfo> m_Panels = [];
    private readonly Dictionary<string, MethodInfo> m_Methods = [];
    private readonly Dictionary<Key, MethodInfo> m_KeyCommandsMethods = [];
    private Rect m_RootRect;
    private Rect m_EnterBtnRect;
    private bool m_EnterBtnInit;
    private Vector2 m_MenuScrollPos;
    private Vector2 m_ViewScrollPos;
    private bool m_Inited;
    private bool m_Opening;
    private bool m_Callapse;
    private bool m_DisplayFps;
    private float m_WindowHeight;
    private PanelBase? m_Current;
    private string m_Cmd = "";
    private CommandList m_CommandList = null!;
    private KeyCommandList m_KeyCommands = null!;
    private Key[] Keys = [];
    private float m_FitWidth = 1;
    private float m_Fps;
    private int m_FpsFrame;
    private float m_FpsCount;
    private Gui? m_Gui;

    public bool IsOpen => m_Opening;

    /// <summary>The panels in menu order.</summary>
    public IEnumerable<PanelBase> Panels => m_Panels.Select(info => info.Panel);

    public PanelBase? CurrentPanel => m_Current;

    /// <summary>What the console draws now; empty while it is switched off.</summary>
    public Gui? Drawing => Enabled ? m_Gui : null;

    /// <summary>Makes the console, switched off until the main module sets it up.</summary>
    public static void Create() =>
        new SceneObject(CONSOLE) { IsPersistent = true }
            .Add<Console>()
            .Enabled = false;

    public void OnInit()
    {
        if (AppConst.Environment == Environment.Production && !AppConst.IsEditor)
        {
            Enabled = false;
            return;
        }

        Enabled = true;
        m_FitWidth = Viewport.Width / DESIGN_WIDTH;
        m_CommandList = new CommandList();
        m_KeyCommands = new KeyCommandList();
        m_Methods.Clear();
        m_KeyCommandsMethods.Clear();
        m_Panels.Clear();
        FindPanels();
        FindCommands();
        m_Gui ??= new Gui(CONSOLE + "Canvas", SortingOrder);
        m_Current = m_Panels.FirstOrDefault()?.Panel;
        m_Current?.Activate();
    }

    protected override void OnFrame()
    {
        m_FpsCount += Clock.UnscaledDelta;
        if (++m_FpsFrame > FPS_GAP - 1)
        {
            m_Fps = m_FpsCount > 0 ? FPS_GAP / m_FpsCount : 0;
            (m_FpsFrame, m_FpsCount) = (0, 0);
        }
        foreach (var key in Keys)
        {
            if (Input.WasPressed(key))
                Invoke(m_KeyCommandsMethods[key], m_KeyCommands, []);
        }
        OnGUI();
    }

    protected override void OnDisable() => m_Gui?.Clear();

    private void FindPanels()
    {
        var panels = typeof(Console)
            .GetNestedTypes(BindingFlags.NonPublic)
            .Where(type => !type.IsAbstract && !type.IsInterface && type.IsSubclassOf(typeof(PanelBase)))
            .Select(type => new PanelInfo(
                (PanelBase)Activator.CreateInstance(type, nonPublic: true)!,
                type.GetCustomAttribute<WindowAttribute>()?.Order ?? 0
            ));

        // A stable sort, so that panels of one order keep the order in which they are declared.
        m_Panels.AddRange(panels.OrderBy(info => info.Order));
    }

    private void FindCommands()
    {
        const BindingFlags all =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var method in typeof(CommandList).GetMethods(all))
        {
            if (method.GetCustomAttribute<CommandAttribute>() is { } command)
                m_Methods.Add((command.Name ?? method.Name).ToLowerInvariant(), method);
        }
        foreach (var method in typeof(KeyCommandList).GetMethods(all))
        {
            if (method.GetCustomAttribute<KeyCommandAttribute>() is { } keyCommand)
                m_KeyCommandsMethods.Add(keyCommand.Key, method);
        }
        Keys = [.. m_KeyCommandsMethods.Keys];
    }

    /// <summary>A developer's command that fails is reported, and the console goes on.</summary>
    private static void Invoke(MethodInfo method, object target, object?[] arguments)
    {
        try
        {
            method.Invoke(method.IsStatic ? null : target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception error)
        {
            Log.Error($"command {method.Name.ToLowerInvariant()} failed: {error.Message}");
        }
    }
}
