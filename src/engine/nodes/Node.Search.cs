namespace Wumble.Engine;

public sealed partial class Node
{
    /// <summary>The nearest node of this name at any depth below. A missing one is a miss, and an empty node stands in for it.</summary>
    public Node this[string name] => Search(name) ?? StandIn(name);

    /// <summary>The node at a path of child names, such as "Noga_1/target_pos_l"; a missing one is treated as by the indexer.</summary>
    public Node Find(string path) => TryFind(path) ?? StandIn(path);

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The nearest node of this name at any depth below, or null.</summary>
    public Node? Search(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        foreach (var child in children)
        {
            if (child.Search(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and all below it, in tree order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the caller cannot do without.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    private Node StandIn(string name)
    {
        Misses.Report("child", $"{Path}/{name}");
        return new Node(name, this);
    }
}
