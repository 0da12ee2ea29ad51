namespace Wumble.Sets;

/// <summary>A pale copy of the cup in the child's hand, at the place where it is wanted.</summary>
public sealed class CupGhost
{
    private readonly Node ghost = Ghost.Of(Cup.PictureOf(CupType.Standart));

    public void Show(Cup cup, Vector2 place)
    {
        ghost.Need<Sprite>().Picture = Cup.PictureOf(cup.Type);
        (ghost.Position, ghost.Active) = (place, true);
    }

    public void Hide() => ghost.Active = false;
}
