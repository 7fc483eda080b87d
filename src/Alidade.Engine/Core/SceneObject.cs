namespace Alidade.Engine;

/// <summary>A node of the scene tree. It does nothing itself; its components do.</summary>
public sealed class SceneObject : ISceneNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a loose object. No callback runs in it until it is adopted by an active one.</summary>
    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Transform Transform { get; }
    public Box Box => field ??= new Box(this);
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a loaded scene and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    SceneObject ISceneNode.Object => this;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Layout.Invalidate();
        }
    }

    public void MoveToEnd() => SiblingIndex = int.MaxValue;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (IsDestroyed || IsActiveSelf == active) return;
        IsActiveSelf = active;
        FollowParent();
    }

    /// <summary>Makes another object this one's last child; its local placement is kept.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        Transform.ParentChanged();
        children.Add(child);
        child.FollowParent();
        return child;
    }

    /// <summary>Destroys the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Hide();
        var doomed = this.FindAll<Component>(includeInactive: true);
        MarkDestroyed();
        Parent?.children.Remove(this);
        foreach (var component in doomed) component.NoticeDestruction();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject Root(string name) => new(name) { IsActive = true };

    internal void Attach(Component component)
    {
        component.Object = this;
        components.Add(component);
        if (!IsActive) return;
        Layout.Invalidate();
        component.Create();
        component.FollowObject();
    }

    private void FollowParent()
    {
        Layout.Invalidate();
        var active = IsActiveSelf && Parent is { IsActive: true };
        if (active == IsActive) return;

        // The list is taken first, so that a component that hides its object while being created does not keep the others from it.
        List<Component> affected = [];
        Spread(active, affected);
        foreach (var component in affected)
        {
            if (active) component.Create();
            else component.StopRoutines();
        }

        foreach (var component in affected) component.FollowObject();
    }

    private void Spread(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.IsActiveSelf) child.Spread(active, affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }
}
