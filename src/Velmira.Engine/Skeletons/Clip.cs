namespace Velmira.Engine.Skeletons;

/// <summary>A named animation: curves over time, and events at given moments.</summary>
public sealed record Clip(
    string Name,
    float Duration,
    IReadOnlyList<Channel> Channels,
    IReadOnlyList<ClipEvent> Events
);

public readonly record struct ClipEvent(float Time, string Name);

public enum ChannelKind : byte
{
    X,
    Y,

    /// <summary>Degrees, anticlockwise.</summary>
    Rotation,
    ScaleX,
    ScaleY,
    Opacity,

    /// <summary>The slot is drawn while the value is at least one half, so two slots swap without a cross-fade.</summary>
    Visibility,
}

/// <summary>How a value travels from the key before to this one.</summary>
public enum KeyEase : byte
{
    Smooth,
    Linear,
    In,
    Out,
    Step,
}

public readonly record struct Keyframe(float Time, float Value, KeyEase Ease = KeyEase.Smooth)
{
    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Keyframe((double Time, double Value, KeyEase Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}

/// <summary>One animated number of a bone or, for opacity and visibility, of a slot.</summary>
/// <param name="Keys">At least one, in order of time.</param>
public sealed record Channel(ChannelKind Kind, int Target, Keyframe[] Keys)
{
    public float ValueAt(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Eased(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }

    internal static float Eased(KeyEase ease, float t) =>
        ease switch
        {
            KeyEase.Smooth => t * t * (3 - 2 * t),
            KeyEase.In => t * t,
            KeyEase.Out => t * (2 - t),
            KeyEase.Step => 0,
            _ => t,
        };
}
