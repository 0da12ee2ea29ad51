namespace Wumble.Sets;

/// <summary>A cup of the kitchen shelf, which can be filled with steaming coffee.</summary>
public sealed class Cup(CupType type, Node coffee) : Component
{
    public CupType Type => type;

    public Collider Collider => Node.Need<Collider>();

    /// <summary>The group of the kitchen's art that shows this kind of cup.</summary>
    public static string PartOf(CupType type) => type switch
    {
        CupType.Fox => "cup-fox",
        CupType.Cherry => "cup-cherry",
        CupType.Purple => "cup-purple",
        CupType.Eliphane => "cup-elephant",
        _ => "cup-plain",
    };

    public static Picture PictureOf(CupType type) => Art.Picture(Kitchen.Drawing, PartOf(type));

    public void Fill(float seconds)
    {
        (coffee.Active, coffee.Alpha) = (true, 0);
        coffee.FadeTo(1, seconds).Eased(Ease.InQuad);
        coffee[$"{PartOf(type)}-steam"].Sway(Channel.Turn, 7, 1.7f).Sway(Channel.ScaleY, 0.15f, 1.1f);
    }
}
