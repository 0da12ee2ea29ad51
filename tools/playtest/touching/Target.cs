namespace Wumble.Playtest;

/// <summary>What a walkthrough aims at: a node, by name or itself, or a point of the world.</summary>
public sealed class Target
{
    private readonly Func<IEnumerable<Node>> find;

    private Target(string name, Func<IEnumerable<Node>> find, Vector2? point = null) => (Name, this.find, Point) = (name, find, point);

    public string Name { get; }

    internal Vector2? Point { get; }

    /// <summary>All nodes that it could mean, active ones first.</summary>
    internal IEnumerable<Node> Nodes => find().OrderByDescending(node => node.IsActiveInTree);

    /// <summary>A name in any letter case; one that ends in * stands for all names that begin so.</summary>
    public static implicit operator Target(string name) => new(name, () => Named(name));

    public static implicit operator Target(Node node) => new(node.Name, () => [node]);

    public static implicit operator Target(Component component) => component.Node;

    public static implicit operator Target(Vector2 worldPoint) =>
        new(FormattableString.Invariant($"{worldPoint:0.##}"), () => [], worldPoint);

    public override string ToString() => Name;

    private static List<Node> Named(string name)
    {
        var found = new List<Node>();
        var (stem, open) = (name.TrimEnd('*'), name.EndsWith('*'));
        foreach (var scene in SceneHost.Open.Append(SceneHost.Lasting))
            Search(scene.Roots);
        return found;

        void Search(IReadOnlyList<Node> nodes)
        {
            for (var i = 0; i < nodes.Count; i++)
            {
                if ((open || nodes[i].Name.Length == stem.Length) && nodes[i].Name.StartsWith(stem, StringComparison.OrdinalIgnoreCase))
                    found.Add(nodes[i]);
                Search(nodes[i].Children);
            }
        }
    }
}
