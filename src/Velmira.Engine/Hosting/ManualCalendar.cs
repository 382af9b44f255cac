namespace Velmira.Engine;

/// <summary>A calendar clock that moves only when told to. Any thread may read it.</summary>
public sealed class ManualCalendar(DateTimeOffset start) : TimeProvider
{
    private long ticks = start.UtcTicks;

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);
}
