namespace PennyRow.Engine.Scene;

/// <summary>A named place in the scene that holds components and other nodes.</summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Active itself, as are all of its ancestors up to the scene's root.</summary>
    public bool ActiveInScene { get; private set; }

    public string Path => Parent?.Parent == null ? Name : $"{Parent.Path}/{Name}";

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The place among its siblings. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            var siblings = Parent?.children;
            siblings?.Remove(this);
            siblings?.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal Template? Origin { get; init; }

    public event Action? Destroyed;

    /// <summary>A new, empty node at the top of the scene.</summary>
    public static Node Create(string name)
    {
        var node = new Node(name);
        node.SetParent(Runtime.Current.Root);
        return node;
    }

    internal static Node CreateRoot() => new("") { ActiveInScene = true };

    /// <summary>Makes this the parent's last child, keeping its local placement.</summary>
    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Rect?.Refresh();
        Invalidate();
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Builds this node's template again beside it, and shows the copy. For list rows and the like.</summary>
    public Node Clone()
    {
        var copy = (Origin ?? throw new InvalidOperationException($"'{Path}' was not made from a template.")).Build();
        copy.Active = true;
        copy.SetParent(Parent);
        return copy;
    }

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        SetParent(null);
        foreach (var node in Descendants().ToArray())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.NotifyDestroyed();
            Runtime.Guard(node.Destroyed);
        }
    }

    /// <summary>The descendant at a path of names such as "imgBG/btnClose", or null.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a descendant that the template must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAdded();
        component.RefreshActivity();
        return component;
    }

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    /// <summary>The components of a kind on this node and below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAll<T>() where T : class => Descendants().SelectMany(node => node.components.OfType<T>());

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => TryGet<T>() ?? Parent?.GetAbove<T>();

    public override string ToString() => Path;

    // Children go first, so that a component that wakes can use everything below it.
    private void RefreshActivity()
    {
        bool activeNow = active && Parent is { ActiveInScene: true };
        if (activeNow == ActiveInScene)
            return;

        ActiveInScene = activeNow;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActivity();
            if (i >= children.Count || children[i] != child)
                i = -1; // A callback rearranged the children; those already done are passed over at no cost.
        }

        for (int i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
    }
}
