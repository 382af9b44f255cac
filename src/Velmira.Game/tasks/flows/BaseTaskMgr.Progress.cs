/*
 * Connects the shared task flow to a state machine over the kind's own enum, and hands state names
 * on as strings because the shared step code compares them with TaskStep and knows none of the
 * enums.
 */
namespace Velmira.Game.Tasks;

/// <summary>A task flow over its own enum of progress states.</summary>
public abstract class BaseTaskMgr<TProgress> : BaseTaskMgr
    where TProgress : struct, Enum
{
    public readonly StateMachine<TProgress> stateMachineTaskProgress = new();

    public TProgress CurState => stateMachineTaskProgress.curState;

    public override string CurStateName => CurState.ToString();

    protected override void NextState() => stateMachineTaskProgress.NextState();

    protected override void BackOne() => stateMachineTaskProgress.BackLastState();

    protected override void WatchSteps()
    {
        stateMachineTaskProgress.onStateEnter += state => OnStepOpen(state.ToString());
        stateMachineTaskProgress.onStateExit += state => OnStepOver(state.ToString());
    }
}
