namespace Wumble.Sets;

/// <summary>Keeps a room in twilight, and lets the day in by thirds: a curtain, the other curtain, the window.</summary>
public sealed class Daybreak
{
    private static readonly Color[] Stages = [Color.Hex(0xBDB8E6), Color.Hex(0xD8D2EE), Color.Hex(0xF0EAF4), Color.White];

    private readonly Node[] lit;
    private int stage;

    public Daybreak(params Node[] lit)
    {
        this.lit = lit;
        foreach (var node in lit)
            node.Tint = Stages[0];
    }

    public void Brighten()
    {
        stage++;
        foreach (var node in lit)
            node.TintTo(Stages[stage], 0.6f);
    }
}
