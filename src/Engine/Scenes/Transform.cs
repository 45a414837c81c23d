namespace Ridgeline.Engine.Scenes;

/// <summary>An object's place in the tree and in space. It lives and dies with its object.</summary>
public sealed class Transform : Destructible
{
    private readonly List<Transform> children = [];
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Link(parent);
    }

    /// <summary>
    /// Raised when the world pose goes out of date, by this transform's change or an ancestor's. It is not raised again until
    /// the pose has been read, so a listener should only note the change.
    /// </summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Update();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a rotated child lies under an uneven scale.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Update();
            return ref toWorld;
        }
    }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Scalar.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world)
    {
        Vector3 inParent = Parent?.PointToLocal(world) ?? world;
        return Divide(Quaternion.Conjugate(LocalRotation) * (inParent - LocalPosition), LocalScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Leaves the rotation alone when the point is the transform's own position.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Unit != Vector3.Zero)
            Forward = point - Position;
    }

    /// <summary>Turns about its own axes by Euler angles.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(degrees));

    /// <summary>Swings round a world point, turning with the swing.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.Around(axis, degrees);
        SetPose(centre + turn * (Position - centre), turn * Rotation);
    }

    /// <summary>Without a parent, the object stays in the scene of its former root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot become its own descendant.");

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        SceneObject.Scene = Root.SceneObject.Scene;
        Unlink();
        Link(parent);
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.Scale ?? Vector3.One);
        }

        SceneObject.Wake();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows child names separated by "/", active or not.</summary>
    public Transform? Find(string path)
    {
        Transform? found = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = name switch { "." => found, ".." => found?.Parent, _ => found?.children.Find(child => child.SceneObject.Name == name) };
        return found;
    }

    /// <summary>The shallowest descendant of that name, active or not.</summary>
    public Transform? FindDeep(string name)
    {
        Queue<Transform> pending = new(children);
        while (pending.TryDequeue(out Transform? next))
        {
            if (next.SceneObject.Name == name)
                return next;
            next.children.ForEach(pending.Enqueue);
        }

        return null;
    }

    public override void DestroyNow() => SceneObject.DestroyNow();

    public override string ToString() => SceneObject.ToString();

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Unlink()
    {
        if (Parent is null)
            World.Current.Objects.Roots.Remove(SceneObject);
        else
            Parent.children.Remove(this);
    }

    private static Vector3 Divide(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    private void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            World.Current.Objects.Roots.Add(SceneObject);
        else
            parent.children.Add(this);
    }

    private void Change<T>(ref T held, T value) where T : IEquatable<T>
    {
        if (held.Equals(value))
            return;
        held = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (Transform child in children)
            child.MarkStale();
    }

    private void Update()
    {
        if (!isStale)
            return;
        isStale = false;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
