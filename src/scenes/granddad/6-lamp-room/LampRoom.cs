namespace Wumble.Sets;

/// <summary>The glass room at the top of the lighthouse, where it is barely dawn outside until the day is let in.</summary>
public sealed class LampRoom
{
    public const string Drawing = "rooms/grands-lamp-room";
    public const float GranddadScale = 1.1f;

    private const float SunriseSeconds = 4;

    private static readonly Vector2 BelowTheHorizon = new(0, -4);

    public static readonly Rect Painted = new(new(-12, -5.2f), new(12, 5.2f));

    /// <summary>
    /// Where the screen's left side may fall, from the middle outwards: left of Granddad's outstretched arm where he takes the
    /// binoculars but right of the flower pot, between the pot and the life ring, or past the ring.
    /// </summary>
    public static readonly float[] Lefts = [-7.35f, -9.19f, -10.62f];

    /// <summary>
    /// Where its right side may fall: between the lamp's gauge and the trunk, so that neither touches it, or past the trunk. The
    /// nearest is for the narrowest screens, which must still show all of his arm as he cheers at the table.
    /// </summary>
    public static readonly float[] Rights = [6.6f, 7.1f, 9.45f];

    public LampRoom()
    {
        Root = Lighthouse.Build(Drawing, cameraSize: 5);
        (Camera.Main.Position, Camera.Main.Size) = Room.Between(Lefts, Rights, 0, 4.8f, Painted);
        foreach (var part in SunlitParts)
            part.Tint = Color.Hex(0xBC92DC);
        Root["sun"].LocalPosition += BelowTheHorizon;
        Root["stars"].Sway(Channel.Y, 0.03f, 3);
        Root["whale"].Sway(Channel.Turn, 4, 3.4f);
        Root["sun-rays"].Sway(Channel.Turn, 10, 7);
        for (var i = 1; i <= 3; i++)
        {
            Root[$"cloud-{i}"].Sway(Channel.X, 0.4f, 15 + 3 * i);
            Root[$"gull-{i}"].Sway(Channel.X, 0.6f, 9 + i).Sway(Channel.Y, 0.15f, 3 + i);
            Root[$"gull-{i}-wings"].Sway(Channel.ScaleY, 0.45f, 0.8f);
        }
        // Seen from the side, a beam that goes round swings from left to right.
        ClipPlayer.Of(Root["beam"]).Play(new Clip("sweep", 7, Loops: true).ScaleX(Clip.Self, (0, 1), (3.5, -1), (7, 1)));
        Root["lens-lit"].SetParent(Light);
        Things = [Root["binocle"], Root["mug"], Root["shell"]];
    }

    public Node Root { get; }

    /// <summary>The beam, the halo and the burning lens.</summary>
    public Node Light => Root["light-on"];

    /// <summary>What lies on the table; the binoculars come first.</summary>
    public IReadOnlyList<Node> Things { get; }

    private IEnumerable<Node> SunlitParts => Root["outside"].Children.Where(part => part.Name != "sun");

    public void Sunrise()
    {
        foreach (var part in SunlitParts)
            part.TintTo(Color.White, SunriseSeconds).Eased(Ease.InOutSine);
        Root["stars"].Vanish(Entrance.Fade, SunriseSeconds / 2);
        Root["sun"].MoveTo(Root["sun"].Position - BelowTheHorizon, SunriseSeconds);
        SceneSound.Create("seaside", loop: true).Play();
    }
}
