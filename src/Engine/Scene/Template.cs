namespace PennyRow.Engine.Scene;

/// <summary>The recipe for a node and everything below it. Each method adds to the recipe and returns it.</summary>
public sealed class Template(string name, params IEnumerable<Template> children)
{
    private readonly List<Template> children = [.. children];
    private readonly List<Action<Node>> steps = [];
    private readonly List<Action<Node>> lastSteps = [];

    public string Name { get; private set; } = name;

    /// <summary>Builds a copy and puts it in the scene, where its components wake.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent ?? Runtime.Current.Root);
        return node;
    }

    /// <summary>Builds a copy outside the scene. Nothing in it wakes until it is given a parent.</summary>
    public Node Build()
    {
        var node = new Node(Name) { Origin = this };
        foreach (var child in children)
            child.Build().SetParent(node);
        foreach (var step in steps.Concat(lastSteps))
            step(node);
        return node;
    }

    public Template Named(string newName)
    {
        Name = newName;
        return this;
    }

    public Template Containing(params IEnumerable<Template> more)
    {
        children.AddRange(more);
        return this;
    }

    /// <summary>Adds a step that is run on each new node, once its children exist.</summary>
    public Template Do(Action<Node> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Adds a step that is run after all the others, wherever in the recipe it stands.</summary>
    public Template Finally(Action<Node> step)
    {
        lastSteps.Add(step);
        return this;
    }

    /// <summary>Adds a component.</summary>
    public Template With<T>(Action<T>? setUp = null) where T : Component, new() => Do(node =>
    {
        var component = node.Add<T>();
        setUp?.Invoke(component);
    });

    /// <summary>Changes a component that an earlier step added.</summary>
    public Template Set<T>(Action<T> change) where T : Component => Do(node => change(node.Get<T>()));

    public Template Hidden() => Do(node => node.Active = false);

    /// <summary>Places a widget, measured from its anchor: the parent's centre unless it has another.</summary>
    public Template At(float x, float y) => Do(node => node.AnchoredPosition = new Vector2(x, y));

    public Template At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Template At(Vector3 position) => Do(node => node.LocalPosition = position);

    /// <summary>In degrees; see <see cref="Maths.Euler"/>. Widgets turn about z, anticlockwise.</summary>
    public Template Turned(float x = 0, float y = 0, float z = 0) => Do(node => node.LocalRotation = Maths.Euler(x, y, z));

    public Template Scaled(float scale) => Scaled(scale, scale, scale);

    public Template Scaled(float x, float y, float z) => Do(node => node.LocalScale = new Vector3(x, y, z));
}
