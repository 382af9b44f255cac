namespace Velmira.Game.Framework;

/// <summary>Base of the managers that are plain objects: one instance, made on first use.</summary>
public class Singleton<T>
    where T : class
{
    private static readonly Lock lockObj = new();
    private static T? ins;

    public static T Ins
    {
        get
        {
            if (ins is not null)
                return ins;
            lock (lockObj)
                return ins ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
        set => ins = value;
    }
}
