namespace Velmira.Game.Tasks;

/// <summary>The scripted tutorial of the very first task.</summary>
public sealed partial class TaskGuideMgr : Singleton<TaskGuideMgr>
{
    /// <summary>The game's tutorial mode: every item is unlocked, prices are hidden and nothing is consumed.</summary>
    public static bool InGuide { get; set; }
}
