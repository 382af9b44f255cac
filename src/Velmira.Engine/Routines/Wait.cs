namespace Velmira.Engine;

/// <summary>Something that a <see cref="Routine"/> can wait for; it is asked once a frame.</summary>
public interface IWait
{
    bool IsDone { get; }
}

public static class Wait
{
    /// <summary>Until all else in this frame has moved and been laid out.</summary>
    public static readonly IWait EndOfFrame = Until(() => true);

    /// <summary>Game time, counted from this call.</summary>
    public static IWait Seconds(float seconds)
    {
        float end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end);
    }

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    public static IWait While(Func<bool> condition) => Until(() => !condition());

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
