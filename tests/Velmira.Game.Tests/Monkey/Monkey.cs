namespace Velmira.Game.Tests.Monkey;

/// <summary>Presses what it sees, mostly buttons, and watches that the game never locks the player out.</summary>
public sealed class Monkey(Player player, int seed)
{
    // Game seconds that the input block or the curtain may stay up before the game counts as stuck.
    private const float LongestBlock = 20;
    private const int Remembered = 40;

    private readonly Random dice = new(seed);
    private readonly Queue<string> trail = new();
    private float blockedSince = float.NaN;
    private float curtainSince = float.NaN;

    private HeadlessHost Host => player.Host;

    /// <summary>Answers how many it played: fewer when the game has quit.</summary>
    public int Play(int actions)
    {
        int action = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (; action < actions && !Runtime.IsQuitRequested; action++)
        {
            Remember($"{action}: {Act()}");
            Check(action);
            // A game that runs out of time is ended from outside, with what it wrote so far.
            if (action % 1000 == 999)
                Console.WriteLine(
                    $"Monkey {seed}: {action + 1} actions, {Clock.UnscaledTime:0} s of play in {clock.Elapsed.TotalSeconds:0} s"
                );
        }

        return action;
    }

    private string Act()
    {
        int roll = dice.Next(100);
        if (roll < 62 && PickButton() is { } button)
        {
            var point = button.UiRect.WorldRect.Center;
            player.TapAt(point);
            return $"tap {button.Object} at {point}";
        }

        var spot = new Vector2(dice.NextSingle() * Viewport.Width, dice.NextSingle() * Viewport.Height);
        if (roll < 74)
        {
            player.TapAt(spot);
            return $"tap at {spot}";
        }
        if (roll < 80)
        {
            Host.Tap(spot);
            Host.Tap(spot);
            return $"double tap at {spot}";
        }
        if (roll < 90)
        {
            var to = spot + new Vector2(dice.Next(-700, 700), dice.Next(-900, 900));
            Host.Drag(spot, to, frames: dice.Next(3, 20));
            return $"drag from {spot} to {to}";
        }
        if (roll < 96)
        {
            float notches = dice.Next(-6, 7);
            Host.TurnWheel(spot, notches);
            return $"wheel {notches} at {spot}";
        }

        Key[] keys = [Key.Escape, Key.Enter, Key.Backspace, Key.Tab, Key.A, Key.Digit1, Key.Left, Key.Space];
        var key = keys[dice.Next(keys.Length)];
        Host.Strike(key);
        return $"key {key}";
    }

    /// <summary>
    /// Any of the buttons that can be tapped, each as likely as another: the first such in a shuffled order. Asking
    /// each whether it can be tapped costs a search of what is drawn above it, which a large design makes long.
    /// </summary>
    private Button? PickButton()
    {
        var buttons = Scene.FindAll<Button>().ToArray();
        dice.Shuffle(buttons);
        return Array.Find(buttons, player.CanTap);
    }

    private void Check(int action)
    {
        Host.Step(dice.Next(1, 30));
        if (Host.DescribeErrors() is { Length: > 0 } errors)
            Fail($"an error after action {action}:\n{errors}");

        blockedSince = Track(blockedSince, UIMgr.Ins.objRayMask.IsActive, "input stayed blocked");
        curtainSince = Track(
            curtainSince,
            UIMgr.Ins.GetUI<LoadUI>() is { Object.IsActiveInScene: true },
            "the curtain stayed closed"
        );
    }

    private float Track(float since, bool isUp, string what)
    {
        if (!isUp)
            return float.NaN;
        if (float.IsNaN(since))
            return Clock.UnscaledTime;
        if (Clock.UnscaledTime - since > LongestBlock)
            Fail($"{what} for {LongestBlock} s");
        return since;
    }

    private void Remember(string line)
    {
        trail.Enqueue(line);
        if (trail.Count > Remembered)
            trail.Dequeue();
    }

    private void Fail(string what)
    {
        player.Snapshot($"monkey-{seed}", settle: 0);
        Assert.Fail(
            $"Monkey {seed}: {what}\nOpen: {string.Join(", ", player.Screens.Select(s => s.GetType().Name))}\n"
                + $"Its last actions:\n{string.Join('\n', trail)}"
        );
    }
}
