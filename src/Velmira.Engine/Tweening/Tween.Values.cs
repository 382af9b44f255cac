/*
 * Builds tweens over numbers, vectors and colours by giving the constructor a callback that
 * interpolates between two ends and hands the result to a setter. The getter forms share Between
 * and differ only in the lerp they pass.
 */
namespace Velmira.Engine.Tweening;

// The forms that take a getter read their starting value when the tween begins to move, after any delay.
public partial class Tween
{
    public static Tween To(float from, float to, float seconds, Action<float> set) =>
        new(seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Func<float> get, float to, float seconds, Action<float> set) =>
        Between(get, to, seconds, set, float.Lerp);

    public static Tween To(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Between(get, to, seconds, set, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Between(get, to, seconds, set, Vector3.Lerp);

    public static Tween To(Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Between(get, to, seconds, set, Color.Lerp);

    private static Tween Between<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp)
        where T : struct
    {
        // Captured by the lambda and filled on its first call; later calls, further loops
        // included, reuse it.
        T? from = null;
        return new Tween(seconds, t => set(lerp(from ??= get(), to, t)));
    }
}
