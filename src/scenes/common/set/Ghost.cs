namespace Wumble.Staging;

public static class Ghost
{
    /// <summary>A pale, pulsing picture of a thing, to show where it goes. It starts switched off.</summary>
    public static Node Of(Picture picture, Vector2 at = default)
    {
        var ghost = new Node("ghost", null, at) { Active = false, Order = Drag.CarriedOrder - 1 };
        ghost.Add(new Sprite(picture));
        ClipPlayer.Of(ghost).Play(new Clip("pulse", 1.2f, Loops: true).Fade(Clip.Self, (0, 0.3), (0.6, 0.6), (1.2, 0.3)));
        return ghost;
    }
}
