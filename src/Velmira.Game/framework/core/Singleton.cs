using System.Reflection;

namespace Velmira.Game.Framework;

/// <summary>Base of the managers that are plain objects: one instance, made on first use.</summary>
public class Singleton<T>
    where T : class
{
    // A constructor's own exception reaches the caller, and the next access tries again.
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static readonly Lock lockObj = new();
    private static T? ins;

    public static T Ins
    {
        get
        {
            if (ins is not null)
                return ins;
            lock (lockObj)
                return ins ??= (T)Activator.CreateInstance(typeof(T), AnyConstructor, null, null, null)!;
        }
        set => ins = value;
    }
}
