namespace Wumble.Engine;

/// <summary>A recipe for a tree of nodes.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>Builds a new copy, which keeps its local placement under the parent.</summary>
    public Node Create(Node? parent = null)
    {
        var node = build();
        if (parent is not null)
            node.SetParent(parent, keepWorldPose: false);
        return node;
    }
}
