namespace Wumble.Sets;

/// <summary>The smell of the pie, made visible: golden curls, and now and then a tiny pie.</summary>
internal static class PieSmell
{
    /// <summary>A stream that takes so many seconds from one point to another, bent aside by a draught.</summary>
    public static Particles Drifting(Vector2 from, Vector2 to, float seconds, Vector2 draught)
    {
        var velocity = (to - from) / seconds - draught * seconds / 2;
        var (curl, puff) = (Picture("smell-curl"), Picture("smell-puff"));
        var style = new ParticleStyle(curl, curl, curl, curl, curl, puff, puff, puff, Picture("smell-pie"))
        {
            PerSecond = 8,
            Life = seconds * 1.2f,
            Area = new(0.35f),
            Direction = float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X)),
            Speed = velocity.Length(),
            Gravity = draught,
            Sway = 0.1f,
            Size = (0.42f, 0.6f),
            Growth = 1.4f,
            Spin = (-12, 12),
        };
        return new Node("smell", null, from) { Order = Character.DrawOrder - 1 }.Add(new Particles(style));
    }

    private static Picture Picture(string id) => Art.Picture(GranddadParts.Props, id);
}
