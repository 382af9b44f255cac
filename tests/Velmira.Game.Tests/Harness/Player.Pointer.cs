using System.Runtime.CompilerServices;

namespace Velmira.Game.Tests;

// Widgets are pressed where they are drawn, so one that is hidden, covered or off the screen fails the journey.
public sealed partial class Player
{
    // The middle first; then a few more, for a widget that is partly covered or cut off.
    private static readonly Vector2[] Aims =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
    ];

    public void Tap<T>(Func<T, Component?> widget, [CallerArgumentExpression(nameof(widget))] string what = "")
        where T : BaseUI =>
        TapAt(Reach(() => Find<T>() is { } screen ? widget(screen) : null, $"{typeof(T).Name}: {what}"));

    public void Tap(Func<Component?> widget, [CallerArgumentExpression(nameof(widget))] string what = "") =>
        TapAt(Reach(widget, what));

    public void Tap(Component widget, [CallerArgumentExpression(nameof(widget))] string what = "") =>
        Tap(() => widget, what);

    /// <summary>At a point of the screen, whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Host.Press(point);
        Host.Step(2);
        Host.Release();
        Host.Step();
    }

    public void Hold(Component widget, float seconds)
    {
        Host.Press(Reach(() => widget, widget.Object.ToString()));
        Wait(seconds);
        Host.Release();
    }

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Host.Press(from);
        for (int i = 1; i <= frames; i++)
            Host.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Host.Step(8);
        Host.Release();
    }

    /// <summary>Turns the wheel over a list, first forward and then back, until the widget can be pressed.</summary>
    public T ScrollTo<T>(Component list, Func<T?> widget, [CallerArgumentExpression(nameof(widget))] string what = "")
        where T : Component
    {
        const int turnsEachWay = 150;
        var over = Reach(() => list, list.Object.ToString());
        for (int turn = 0; turn < 3 * turnsEachWay; turn++)
        {
            if (widget() is { } found && AimAt(found) == found.UiRect.WorldRect.Center)
                return found;
            Host.TurnWheel(over, turn < turnsEachWay ? -1 : 1);
            Wait(0.2f);
        }

        throw new Xunit.Sdk.XunitException($"Scrolling never brought this into view: {what}");
    }

    public bool CanTap(Component? widget) => AimAt(widget) is not null;

    /// <summary>Waits until the widget is enabled, uncovered and at rest, and answers where to press it.</summary>
    public Vector2 Reach(Func<Component?> widget, string what)
    {
        Vector2? before = null;
        Vector2? aim = null;
        if (TryWaitUntil(IsSteady, Patience))
            return aim!.Value;

        throw new Xunit.Sdk.XunitException($"Cannot press {what}: {Obstacle(widget())}");

        bool IsSteady()
        {
            (before, aim) = (aim, AimAt(widget()));
            return before is { } last && aim is { } now && Vector2.Distance(last, now) < 4;
        }
    }

    private static Vector2? AimAt(Component? widget)
    {
        if (widget is not { Object.IsActiveInScene: true } || widget is Control { Interactable: false })
            return null;

        var bounds = widget.UiRect.WorldRect;
        return Aims.Select(aim => aim == Aims[0] ? bounds.Center : bounds.Min + aim * bounds.Size)
            .Where(point => Viewport.Bounds.Contains(point) && UiInput.Reaches(point, widget.UiRect))
            .Cast<Vector2?>()
            .FirstOrDefault();
    }

    private static string Obstacle(Component? widget) =>
        widget switch
        {
            null => "it is not there.",
            { Object.IsActiveInScene: false } => "it is hidden.",
            Control { Interactable: false } => "it is disabled.",
            _ =>
                $"at {widget.UiRect.WorldRect} the pointer meets {UiInput.TopAt(widget.UiRect.WorldRect.Center)?.Object.ToString() ?? "nothing"}.",
        };
}
