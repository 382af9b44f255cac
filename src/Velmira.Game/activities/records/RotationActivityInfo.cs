namespace Velmira.Game.Activities;

/// <summary>The player's saved view of a scheduled contest that can still be joined.</summary>
public sealed class RotationActivityInfo
{
    /// <summary>The schedule index of the guided first contest, which has no schedule row.</summary>
    public const int GuideConfigIndex = -1;

    public int onOffConfigIndex;
    public int activityId;
    public EActivityStatus activityStatus;
}
