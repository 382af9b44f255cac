using System.Diagnostics;

namespace Velmira.Game.Framework;

/// <summary>Steps the polled tasks once a frame, newest first, until the frame's budget is used.</summary>
public class TaskInitializer : Component, IXTaskHelper
{
    public const long DEFAULT_TIMEOUT = 10;

    private readonly List<IUpdater> _tasks = new(32);
    private readonly Stopwatch _watch = new();

    /// <summary>The budget in milliseconds. A step shorter than one counts as nothing.</summary>
    public long TaskTimeout { get; set; } = DEFAULT_TIMEOUT;
    public long Frame { get; private set; }
    public virtual float EscapeTime => Clock.Delta;
    public int ExecCount => _tasks.Count;

    public void Register(IUpdater task) => _tasks.Add(task);

    public void UnRegister(IUpdater task) => _tasks.Remove(task);

    public void LogException(Exception e) => Log.Exception(e);

    protected override void OnWake() => XTaskHelper.SetHelper(this);

    protected override void OnFrame()
    {
        Frame++;
        long used = 0;
        for (int i = _tasks.Count - 1; i >= 0 && used < TaskTimeout; i = Math.Min(i, _tasks.Count) - 1)
        {
            _watch.Restart();
            _tasks[i].OnUpdate(EscapeTime);
            used += _watch.ElapsedMilliseconds;
        }
    }
}
