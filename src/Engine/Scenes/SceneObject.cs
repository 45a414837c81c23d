namespace Ridgeline.Engine.Scenes;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed class SceneObject : Destructible
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool isDestroying;

    /// <summary>Makes an empty, active object in the active scene, or at the origin of a parent.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent, isActiveSelf: true) => Wake();

    /// <summary>Makes an object that stays asleep, with whatever is added to it, until <see cref="Wake"/>.</summary>
    internal SceneObject(string name, Transform? parent, bool isActiveSelf)
    {
        Name = name;
        IsActiveSelf = isActiveSelf;
        Scene = World.Current.Scenes.Active;
        Transform = new(this, parent);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public Layer Layer { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Switched on, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The scene that takes this root with it; null when it is kept across scenes.</summary>
    internal Scene? Scene { get; set; }

    /// <summary>The first active object of that name, in any scene.</summary>
    public static SceneObject? Find(string name) => World.Current.Objects.All(false).FirstOrDefault(found => found.Name == name);

    public static SceneObject? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static List<SceneObject> FindAllTagged(string tag) => [.. World.Current.Objects.All(false).Where(found => found.Tag == tag)];

    /// <summary>The first such component on any active object.</summary>
    public static T? FindComponent<T>() where T : class => FindComponents<T>().FirstOrDefault();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class =>
        [.. World.Current.Objects.All(includeInactive).SelectMany(found => found.components.OfType<T>())];

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        Wake();
    }

    /// <summary>Lets the object's whole tree, from its root down, outlive scene changes.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.Scene = null;

    /// <summary>On an active object the create and enable steps run inside the call, after <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        T component = new();
        Attach(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    public Component Add(Type type)
    {
        Component component = Attach((Component)Activator.CreateInstance(type)!);
        component.Refresh();
        return component;
    }

    /// <summary>The object's first component of that class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the object cannot do without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).Select(found => found.Get<T>()).FirstOrDefault(component => component is not null);

    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(found => found.components.OfType<T>())];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetUpward<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetUpward<T>();

    /// <summary>This object and its descendants, depth first. Switched-off branches below it are left out unless asked for.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out SceneObject? next))
        {
            if (!includeInactive && !next.IsActiveSelf && next != this)
                continue;
            yield return next;
            for (int index = next.Transform.Children.Count - 1; index >= 0; index--)
                pending.Push(next.Transform.Children[index].SceneObject);
        }
    }

    /// <summary>Calls the method of that name on each component that has one. False when none has.</summary>
    public bool Send(string methodName, object? argument = null)
    {
        bool heard = false;
        foreach (Component component in components.ToArray())
            heard |= NamedMethods.TryCall(component, methodName, argument);
        return heard;
    }

    public override void DestroyNow()
    {
        if (isDestroying)
            return;
        SceneObject[] tree = [.. Tree()];
        foreach (SceneObject member in tree)
            member.isDestroying = true;
        foreach (Component component in tree.SelectMany(member => member.components).ToArray())
            component.RunDestroy();

        // A destroy step may have added to the tree, or moved a child out of it.
        foreach (SceneObject member in tree.Union(Tree()).ToArray())
            member.MarkDestroyed();
        Transform.Unlink();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal Component Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
        return component;
    }

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Works out anew which objects of this tree are active, then runs the steps that follow in authored order.</summary>
    internal void Wake()
    {
        List<Component> affected = [];
        UpdateActivity(affected);
        foreach (Component component in affected)
            component.Refresh();
    }

    internal void UpdateActivity(List<Component> affected)
    {
        bool active = IsActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (Transform child in Transform.Children)
            child.SceneObject.UpdateActivity(affected);
    }

    private void MarkDestroyed()
    {
        isDestroying = true;
        foreach (Component component in components.ToArray())
        {
            component.RunDestroy();
            component.MarkDestroyed();
        }

        IsDestroyed = true;
        IsActive = false;
        Transform.MarkDestroyed();
    }
}
