namespace Wumble.Staging;

public static class Props
{
    /// <summary>A picture on a node of its own.</summary>
    public static Node Prop(this Node parent, string name, Picture picture, Vector2 at = default, float scale = 1, bool shown = true) =>
        new Node(name, parent, at) { LocalScale = new(scale), Active = shown }.Add(new Sprite(picture)).Node;
}
