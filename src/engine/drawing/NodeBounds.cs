namespace Wumble.Engine;

public static class NodeBounds
{
    /// <summary>What is drawn of a node and its active children, in its own space; null when nothing is.</summary>
    public static Rect? LocalBounds(this Node node)
    {
        Rect? all = null;
        for (var i = 0; i < node.Components.Count; i++)
            all = Join(all, (node.Components[i] as Drawable)?.LocalBounds);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child)
                all = Join(all, child.LocalBounds()?.Transform(child.LocalMatrix));
        }
        return all;
    }

    /// <summary>The same in the world; a node that draws nothing is a point.</summary>
    public static Rect WorldBounds(this Node node) => (node.LocalBounds() ?? default).Transform(node.WorldMatrix);

    private static Rect? Join(Rect? a, Rect? b) => a is { } first && b is { } second ? first.Union(second) : a ?? b;
}
