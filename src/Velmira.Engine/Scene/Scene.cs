namespace Velmira.Engine;

/// <summary>All living objects.</summary>
public static class Scene
{
    private static readonly List<Component> Running = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];

    public static IReadOnlyList<Transform> Roots => RootList;

    /// <summary>Rises whenever the tree's shape, order, components or activity change.</summary>
    public static int Revision { get; internal set; }

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Every match on an active object.</summary>
    public static List<T> FindAll<T>() => [.. RootList.SelectMany(root => root.Object.GetAllInChildren<T>())];

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        RootList.SelectMany(root => root.Object.Subtree()).FirstOrDefault(o => o.IsActiveInScene && o.Name == name);

    /// <summary>Destroys every root that is not persistent, to make room for another scene.</summary>
    public static void Clear() => DestroyRoots(root => !root.IsPersistent);

    internal static void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        Running.Add(component);
    }

    internal static void DestroyLater(SceneObject item) => DoomedObjects.Enqueue(item);

    internal static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    internal static void Run(FramePhase phase)
    {
        // Components that appear meanwhile join in: all start before they are first drawn.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning)
                Running[i].Run(phase);
        }
    }

    internal static void EndFrame()
    {
        while (DoomedComponents.TryDequeue(out var component))
            component.Object.Remove(component);
        while (DoomedObjects.TryDequeue(out var item))
            item.DestroyNow();
        Running.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    internal static void Reset()
    {
        DestroyRoots(_ => true);
        EndFrame();
    }

    private static void DestroyRoots(Func<SceneObject, bool> condition)
    {
        foreach (var root in RootList.Select(root => root.Object).Where(condition).Reverse().ToList())
            root.DestroyNow();
    }
}
