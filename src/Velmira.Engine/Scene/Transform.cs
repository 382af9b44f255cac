namespace Velmira.Engine;

/// <summary>
/// Where an object lies in its parent, y up. Only x and y are drawn: z is carried along for those who order or
/// measure by it. Angles are degrees, anticlockwise.
/// </summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private Matrix3x2 worldMatrix;
    private bool isDirty = true;

    internal Transform() { }

    public SceneObject Object { get; private set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>In the world, or on the canvas for an object under one.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, LocalPosition.Z + (Parent?.Position.Z ?? 0));
        set =>
            LocalPosition = Parent is null
                ? value
                : new(Parent.ToLocal(value.AsVector2()), value.Z - Parent.Position.Z);
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
            if (localRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(localRotation));
            matrix.Translation = LocalPosition.AsVector2();
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isDirty)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isDirty = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>The place among its siblings; on a canvas later ones lie on top. Out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Scene.Revision++;
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Scene.RootList;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>The origin for an object that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Becomes the parent's last child, keeping its local values unless told to stay where it is seen.</summary>
    public void SetParent(Transform? parent, bool stayInPlace = false)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(Object, parent);
        if (!stayInPlace)
            return;

        Position = position;
        Rotation = rotation;
        if ((parent?.WorldScale ?? Vector3.One) is { X: not 0, Y: not 0, Z: not 0 } parentScale)
            LocalScale = scale / parentScale;
    }

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Panel/Title".</summary>
    public Transform? Find(string path) =>
        path.Split('/')
            .Aggregate((Transform?)this, (at, name) => at?.children.Find(child => child.Object.Name == name));

    internal void Attach(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
        Scene.Revision++;
        OnParentResized();
        owner.RefreshActivity();
        if (parent is { Object.IsDestroyed: true })
            owner.DestroyNow();
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        Scene.Revision++;
    }

    internal virtual void OnParentResized() => MarkDirty();

    private protected void MarkDirty()
    {
        if (isDirty)
            return;

        isDirty = true;
        foreach (var child in children)
            child.MarkDirty();
    }

    private protected void ResizeChildren()
    {
        for (int i = 0; i < children.Count; i++)
            children[i].OnParentResized();
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkDirty();
    }
}
