namespace Velmira.Game.Activities;

/// <summary>A scheduled contest goes from WaitStart to Joing; a submitted work from Voting to Finish.</summary>
public enum EActivityStatus
{
    None,
    Overdue,
    WaitStart,
    WaitJoin,

    /// <summary>Paid for and begun, but not yet submitted.</summary>
    Joing,
    Voting,
    GetReward,
    Finish,
}
