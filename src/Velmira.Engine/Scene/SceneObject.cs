namespace Velmira.Engine;

/// <summary>A named node of the scene: a transform, its children and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool isActive;

    /// <summary>An object in the world.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
        : this(name, new Transform(), parent, active) { }

    private SceneObject(string name, Transform transform, Transform? parent, bool active)
    {
        Name = name;
        Transform = transform;
        Layer = parent?.Object.Layer ?? 0;
        isActive = active;
        transform.Attach(this, parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; a camera draws the layers in its mask. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object on a canvas.</summary>
    public UiRect UiRect => (UiRect)Transform;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;

            isActive = value;
            Scene.Revision++;
            RefreshActivity();
        }
    }

    /// <summary>Active along with all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root object with this set outlives <see cref="Scene.Clear"/>.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>An object for a canvas, placed by a <see cref="Engine.UiRect"/>.</summary>
    public static SceneObject Ui(string name, Transform? parent = null, bool active = true) =>
        new(name, new UiRect(), parent, active);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        Scene.Revision++;
        if (IsDestroyed)
            component.DestroyNow();
        else
            component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and below it, parents first.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Subtree()
            .Where(item => includeInactive || item.IsActiveInScene)
            .SelectMany(item => item.components.OfType<T>());

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject item)
        {
            found.Add(item);
            foreach (var child in item.Transform.Children)
                Collect(child.Object);
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    /// <summary>Destroys the object and all below it at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = Subtree();
        foreach (var item in doomed)
            item.IsDestroyed = true;
        RefreshActivity();
        foreach (var item in doomed)
        {
            for (int i = 0; i < item.components.Count; i++)
                item.components[i].DestroyNow();
        }

        Transform.Detach();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Remove(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
        Scene.Revision++;
    }

    internal void RefreshActivity()
    {
        // The whole subtree changes first, so that a waking parent can start routines on its children.
        List<SceneObject>? changed = null;
        SpreadActivity(ref changed);
        if (changed is null)
            return;

        foreach (var item in changed)
        {
            for (int i = 0; i < item.components.Count; i++)
            {
                item.components[i].Refresh();
                if (!item.IsActiveInScene)
                    item.components[i].StopAllRoutines();
            }
        }
    }

    private void SpreadActivity(ref List<SceneObject>? changed)
    {
        bool active = isActive && !IsDestroyed && (Transform.Parent?.Object.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        (changed ??= []).Add(this);
        foreach (var child in Transform.Children)
            child.Object.SpreadActivity(ref changed);
    }
}
