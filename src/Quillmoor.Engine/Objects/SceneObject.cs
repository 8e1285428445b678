namespace Quillmoor.Engine;

/// <summary>
/// A named node of the scene tree, with a rectangle, a transform and components. A new object is an inert template; it comes
/// to life when it is instantiated under a live parent or into the scene.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : IDestructible
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Destruction has been asked for and takes effect at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool SurvivesSceneLoads { get; private set; }
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public SceneObject Root => Parent?.Root ?? this;

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            if (Parent?.group is not null)
                InvalidateLayout();
            SyncActivity();
        }
    }

    /// <summary>The place among the siblings; later ones draw on top. Values out of range mean first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            InvalidateLayout();
        }
    }

    internal bool IsLive { get; private set; }

    /// <summary>Counts deactivations, so that a routine notices one that has been undone before its next step.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool value) => Active = value;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        RefreshLayoutRoles();
        if (IsLive)
        {
            component.Create();
            component.SyncRunning();
        }

        return component;
    }

    /// <summary>Makes a template the last child. If this object is live, the template comes to life before the call returns.</summary>
    public SceneObject Instantiate(SceneObject template)
    {
        template.SetParent(this);
        return template;
    }

    /// <inheritdoc cref="Instantiate(SceneObject)"/>
    public T Instantiate<T>(T template) where T : Component
    {
        template.Owner.Root.SetParent(this);
        return template;
    }

    /// <summary>Moves this object under another one, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        var position = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent.children.Add(this);
        else if (IsLive)
            Runtime.Current.Stage.Roots.Add(this);
        InvalidateLayout();
        if (keepWorldPosition)
            WorldPosition = position;

        if (parent is { IsDestroyed: true })
            Tear();
        else if (IsLive)
            SyncActivity();
        else if (parent is { IsLive: true })
            Stage.BringToLife([this]);
    }

    /// <summary>Moves this object to the top of the scene and keeps it there through scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        if (Parent is not null)
            SetParent(null);
    }

    /// <summary>Destroys this object and its descendants at the end of the frame. Until then it still counts as a child.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Runtime.Current.Stage.Doom(this);
    }

    public void Destroy(float afterSeconds) => this.TweenDelay(afterSeconds).OnComplete(Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Tear();
        Detach();
        Parent = null;
    }

    public T? Get<T>() where T : class?
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class? =>
        GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class? => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class? => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class? =>
        SelfAndDescendants(includeInactive).SelectMany(item => item.components.OfType<T>());

    /// <summary>The first descendant with that name, active or not.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants(includeInactive: true).Skip(1).FirstOrDefault(item => item.Name == name);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, parents first, in drawing order.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].active)
                    pending.Push(next.children[i]);
            }
        }
    }

    public override string ToString() => Path;

    internal void MarkLive()
    {
        IsLive = true;
        ActiveInHierarchy = active && (Parent?.ActiveInHierarchy ?? true);
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        RefreshLayoutRoles();
    }

    private void Detach()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.InvalidateLayout();
        }
        else if (IsLive)
        {
            Runtime.Current.Stage.Roots.Remove(this);
        }
    }

    // The whole subtree has its new state before any script hears of it.
    private void SyncActivity()
    {
        if (IsLive && !IsDestroyed && SpreadActivity())
            AnnounceActivity();
    }

    private bool SpreadActivity()
    {
        bool now = active && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = now;
        if (!now)
            Deactivations++;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    private void AnnounceActivity()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].SyncRunning();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.AnnounceActivity();
            if (i >= children.Count || children[i] != child)
                i = -1; // A script rearranged the children; announcing twice is harmless.
        }
    }

    private void Tear()
    {
        IsDoomed = true;
        foreach (var component in components.ToArray())
            component.Tear();
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var child in children.ToArray())
            child.Tear();
    }
}
