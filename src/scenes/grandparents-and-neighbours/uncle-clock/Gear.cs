namespace Wumble.Sets;

/// <summary>A wheel that has fallen out of the clock.</summary>
/// <param name="place">The axle that it belongs on.</param>
/// <param name="teeth">As many as are drawn, or it would not mesh.</param>
public sealed class Gear(Node place, int teeth) : Component
{
    public Node Place => place;

    public int Teeth => teeth;

    public Collider Collider => Node.Need<Collider>();

    public bool IsIn => Node.Parent == place;
}
