namespace Velmira.Game.Activities;

/// <summary>The player's saved record of a submitted work.</summary>
public sealed class SubmittedActivityInfoModel
{
    /// <summary>The work's number: how many the player had submitted before it.</summary>
    public int dressMatchId;
    public int onOffConfigIndex;
    public int activityId;
    public EActivityStatus activityStatus;

    /// <summary>When voting ends, by the server's clock.</summary>
    public DateTime countDownEndTime;

    /// <summary>0 until the reward is collected.</summary>
    public float score;
    public int notificationId = -1;
}
