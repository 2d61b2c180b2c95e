namespace Bandbox.Engine;

/// <summary>A named node of the scene that carries components. A child of a UI object is a UI object too.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, isUi: parent?.Transform is UiRect)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool isUi)
    {
        Name = name;
        Transform = isUi ? new UiRect(this) : new Transform(this);
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31, for ray casts and cameras. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of a UI object.</summary>
    public UiRect Rect => (UiRect)Transform;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch, whatever its parents say.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>It and all its parents are shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal bool OutlivesScene { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    /// <summary>The component wakes at once, or with the rest when a scene or template is being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        Stage.Admit(component);
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsAlive && component is T found)
                return found;
        }

        return null;
    }

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object and all below it, hidden ones included, depth first.</summary>
    public IEnumerable<T> FindBelow<T>() where T : class =>
        components.Where(component => component.IsAlive).OfType<T>().Concat(children.SelectMany(child => child.FindBelow<T>()));

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool isShown)
    {
        IsShown = isShown;
        RefreshActivity();
    }

    /// <summary>Makes it the parent's last child, which in the UI is drawn on top. The local pose is kept.</summary>
    public void SetParent(SceneObject? parent)
    {
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshActivity();
    }

    /// <summary>Lets this object's whole tree survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        OutlivesScene = true;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>Stops it and all below it now, and removes them at the end of the tick.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        IsAlive = IsActive = false;
        foreach (var component in components.ToArray())
            component.Destroy();
        foreach (var child in children.ToArray())
            child.Destroy();
        Stage.Discard(this);
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components.Remove(component);

    internal void Unlink() => Siblings.Remove(this);

    private void RefreshActivity()
    {
        var isActive = IsAlive && IsShown && (Parent?.IsActive ?? true);
        if (IsActive == isActive)
            return;

        // The whole branch changes first, so that each callback sees its children as they now are.
        SpreadActivity(isActive);
        RefreshComponents();
    }

    private void SpreadActivity(bool isActive)
    {
        IsActive = isActive;
        foreach (var child in children)
            child.SpreadActivity(isActive && child.IsShown && child.IsAlive);
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshComponents();
    }
}
