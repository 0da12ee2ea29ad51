/*
 * Builds the cabinet from its drawing with the loose parts already swaying, and makes the sleeping
 * Uncle and his snores as separate pieces.
 */
namespace Wumble.Sets;

/// <summary>The clockmaker's cabinet, as he sleeps in it and as he dresses in it.</summary>
internal static class Cabinet
{
    public const string Drawing = "rooms/uncle-cabinet";

    private static readonly Vector2 Bedside = new(0.4f, -3.49f), Mattress = new(-0.45f, -2.2f);

    public static Node Build()
    {
        var room = Room.Build(Drawing, cameraAt: new(0.1f, -0.8f), cameraSize: 4.8f);
        room.Order = -30;
        // The index adds 0.2 each time, giving 1.3, 1.5, 1.7 and so on, so the pendulums drift out
        // of step.
        foreach (var (i, pendulum) in room.Children.Where(part => part.Name.StartsWith("pendulum-")).Index())
            pendulum.Sway(Channel.Turn, 10, 1.3f + 0.2f * i);
        room["window-gull"].Sway(Channel.Y, 0.08f, 3);
        room["mouse"].Sway(Channel.X, 0.35f, 7);
        room["mouse-key"].Sway(Channel.ScaleX, 0.5f, 0.9f);
        // Takes its length from the snore, so the blanket keeps time with it.
        room["blanket"].Sway(Channel.ScaleY, 0.02f, Motions.Snore.Length);
        return room;
    }

    public static Character UncleInBed() => Character.Create(Who.Uncle, Outfit.Night, Bedside, facing: Facing.Left).LieOn(Mattress);

    public static Particles Snores() =>
        new Node("snores", null, new(1, -0.4f)) { Order = 120 }.Add(new Particles(Effects.Snores) { PlayOnEnable = true });
}
