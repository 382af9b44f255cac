namespace Velmira.Game.Tasks;

/// <summary>Marks the object that holds a checklist's details; it has no behaviour of its own.</summary>
public sealed class TaskTipDetailPanel : Component
{
    public static TaskTipDetailPanel Create(float width, float height, params Child[] children) =>
        Box(width, height, children).Object.Add<TaskTipDetailPanel>();
}
