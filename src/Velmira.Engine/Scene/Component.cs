namespace Velmira.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. It wakes when its object is first active, which for an active object
/// is inside <c>Add</c>; to finish building a subtree before anything in it wakes, build it under an inactive root.
/// An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isAwake;
    private bool hasStarted;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>The transform of an object on a canvas.</summary>
    public UiRect UiRect => (UiRect)Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Refresh();
        }
    }

    /// <summary>Enabled, and on an object that is active along with all its parents.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="OnDestroy"/> runs even if the component never woke.</summary>
    protected virtual bool IsToldOfDestructionAsleep => false;

    internal bool IsScheduled { get; set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>
    /// Runs the routine up to its first wait and resumes it on later frames, until it ends or this object is
    /// deactivated or destroyed. See <see cref="Routine"/> for what it may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Remove() => Scene.DestroyLater(this);

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (!isAwake && !IsDestroyed && Object.IsActiveInScene)
        {
            isAwake = true;
            Log.Guard(this, static c => c.OnWake());
        }

        bool shouldRun = enabled && !IsDestroyed && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scene.Schedule(this);
            Log.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Log.Guard(this, static c => c.OnDisable());
        }
    }

    internal void Run(FramePhase phase)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Log.Guard(this, static c => c.OnStart());
        }

        if (!IsRunning)
            return;

        switch (phase)
        {
            case FramePhase.FixedStep:
                Log.Guard(this, static c => c.OnFixedStep());
                break;
            case FramePhase.Frame:
                Log.Guard(this, static c => c.OnFrame());
                break;
            case FramePhase.LateFrame:
                Log.Guard(this, static c => c.OnLateFrame());
                break;
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        StopAllRoutines();
        if (isAwake || IsToldOfDestructionAsleep)
            Log.Guard(this, static c => c.OnDestroy());
    }
}

internal enum FramePhase
{
    Start,
    FixedStep,
    Frame,
    LateFrame,
}
