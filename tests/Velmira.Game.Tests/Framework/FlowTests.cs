/*
 * Covers three parts of the control flow. The state machine is driven by a small script of moves,
 * and its callbacks are joined into one string so that their order is checked too. The flow test
 * counts calls across Begin, End and a second Begin. The async test lets one task await another
 * that throws, and steps the game so that both can finish.
 */
namespace Velmira.Game.Tests.Framework;

/// <summary>The ordered state machine, the flows' event lifetimes and the async methods that they await.</summary>
public class FlowTests
{
    public enum Step
    {
        Normal,
        A,
        B,
    }

    /// <summary>
    /// In each change the leaving state's event and callback come before the entering state's, and
    /// the shared event comes before the state's own callback. A move past either end, or to the
    /// current state, calls nothing. Going back from B reaches A even though A was never visited,
    /// because back follows the list and not the history.
    /// </summary>
    [Theory]
    [InlineData("next", "exit Normal|enter A|A on", Step.A)]
    [InlineData("next next", "exit Normal|enter A|A on|exit A|A off|enter B|B on", Step.B)]
    [InlineData("next next next", "exit Normal|enter A|A on|exit A|A off|enter B|B on", Step.B)]
    [InlineData("back", "", Step.Normal)]
    [InlineData("change:Normal", "", Step.Normal)]
    [InlineData("change:B back", "exit Normal|enter B|B on|exit B|B off|enter A|A on", Step.A)]
    public void TheMachineWalksItsListAndStopsAtTheEnds(string moves, string expected, Step end)
    {
        var calls = new List<string>();
        var machine = new StateMachine<Step>();
        machine.AddState(Step.Normal);
        machine.AddState(Step.A, () => calls.Add("A on"), () => calls.Add("A off"));
        machine.AddState(Step.B, () => calls.Add("B on"), () => calls.Add("B off"));
        machine.onStateEnter += state => calls.Add($"enter {state}");
        machine.onStateExit += state => calls.Add($"exit {state}");

        foreach (string move in moves.Split(' '))
        {
            if (move == "next")
                machine.NextState();
            else if (move == "back")
                machine.BackLastState();
            else
                machine.ChangeState(Enum.Parse<Step>(move["change:".Length..]));
        }

        Assert.Equal(expected, string.Join('|', calls));
        Assert.Equal(end, machine.curState);
        // Holds because the states were added in the order in which the enum declares them, so
        // list index and enum value agree.
        Assert.Equal((int)end, machine.curStateIndex);
    }

    [Fact]
    public void AStateIsAddedOnce()
    {
        var machine = new StateMachine<Step>();
        machine.AddState(Step.A);
        Assert.ThrowsAny<ArgumentException>(() => machine.AddState(Step.A));
        // B was never added, so changing to it must throw rather than leave the machine in an
        // unknown state.
        Assert.ThrowsAny<ArgumentException>(() => machine.ChangeState(Step.B));
    }

    [Fact]
    public void EndingAFlowDropsEveryHandlerItBound() =>
        Isolated.Run(host =>
        {
            int heard = 0;
            var flow = Flow.Ins;
            flow.Bind(() => heard++);
            flow.Begin();
            EventMgr.Notify(E.OnClickBtnBackHome);
            // One notification reaches all three handlers that Begin registered.
            Assert.Equal(3, heard);

            flow.End();
            EventMgr.Notify(E.OnClickBtnBackHome);
            Assert.Equal(3, heard);

            flow.Begin();
            EventMgr.Notify(E.OnClickBtnBackHome);
            // Three more calls and not six: the second Begin registers afresh, with nothing left
            // over from the first.
            Assert.Equal(6, heard);
        });

    [Fact]
    public void AMethodThatThrowsEndsItsTaskAndIsReported() =>
        Isolated.Run(host =>
        {
            // Added and stepped once before any task starts, so that the task system is set up.
            new SceneObject("runner").Add<TaskInitializer>();
            host.Step();
            var reported = new List<Exception>();
            XTask.ExceptionHandler = reported.Add;
            var state = XTaskState.None;
            bool after = false;

            async XTask Failing()
            {
                await XTask.Condition(() => true);
                throw new InvalidOperationException("broken");
            }

            async XTask Awaiting()
            {
                await Failing();
                after = true;
            }

            var outer = Awaiting();
            outer.OnCompleted(s => state = s);
            host.Step(5);

            // The exception passes through two async methods but is reported once.
            Assert.Single(reported, e => e.Message == "broken");
            // The outer task must reach an end state too, or whoever waits for it would wait
            // forever.
            Assert.NotEqual(XTaskState.None, state);
            Assert.False(after, "code after an await of a failed method ran as though it had succeeded");
        });

    private sealed class Flow : BaseLogicHandler<Flow>
    {
        /// <summary>
        /// The handlers read this field when they are called, so the bound action outlives End and
        /// serves the next Begin.
        /// </summary>
        private Action? listener;

        public void Bind(Action action) => listener = action;

        public override void Begin()
        {
            // Three handlers of their own: the bus keeps one copy of a handler registered twice.
            this.RegHandler(E.OnClickBtnBackHome, () => listener?.Invoke());
            this.RegHandler(E.OnClickBtnBackHome, () => listener?.Invoke());
            this.RegHandler(E.OnClickBtnBackHome, () => listener?.Invoke());
        }
    }
}
