namespace Wumble.Engine;

/// <summary>A named place in a scene's tree. Components give it looks and behaviour.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Scene scene;
    private bool active = true;

    /// <summary>A new node under a parent, or at the top of the active scene.</summary>
    public Node(string name, Node? parent = null, Vector2 localPosition = default)
    {
        Name = name;
        Parent = parent;
        LocalPosition = localPosition;
        scene = parent?.Scene ?? SceneHost.Active;
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; physics queries choose by layer.</summary>
    public int Layer { get; set; }

    /// <summary>Higher orders draw later, equal ones in tree order. Without one a node has its parent's.</summary>
    public int? Order { get; set; }

    public int WorldOrder => Order ?? Parent?.WorldOrder ?? 0;

    /// <summary>Multiplies the colours of this node and of all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The lists themselves, for the walks over every node in every frame, where calls through an interface add up.</summary>
    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    public Scene Scene => Parent?.Scene ?? scene;

    /// <summary>A node that is switched off is neither drawn nor stepped nor hit, and nor is anything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<Node> Siblings => Parent?.children ?? scene.RootList;

    /// <summary>Makes this the parent's last child, staying where it is in the world unless told otherwise.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"{Path} cannot be put below itself.", nameof(parent));
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        scene = Scene;
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Lets the node outlive every scene.</summary>
    public Node KeepAcrossScenes() => MoveToScene(SceneHost.Lasting);

    public Node MoveToScene(Scene target)
    {
        SetParent(null);
        Siblings.Remove(this);
        scene = target;
        Siblings.Add(this);
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are set. On an active node it wakes and is enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(DestroyNow);

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        if (Parent?.IsDestroyed != true)
            Siblings.Remove(this);
    }

    private void RefreshActivity()
    {
        var now = active && !IsDestroyed && Parent?.IsActiveInTree != false;
        if (now == IsActiveInTree)
            return;
        IsActiveInTree = now;
        // Children first, so that a component which is enabled finds the tree below it ready.
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
    }
}
