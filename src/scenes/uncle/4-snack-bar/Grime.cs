namespace Wumble.Sets;

/// <summary>The dullness of the snack bar, which lifts a little with every chore until the room gleams.</summary>
public sealed class Grime(Node walls, Node shine, int chores) : Component
{
    private static readonly Color Dull = new(0.78f, 0.74f, 0.74f);

    private int done;

    public void Lift()
    {
        walls.TintTo(Color.Lerp(Dull, Color.White, (float)++done / chores), 0.8f);
        if (done < chores)
            return;
        (shine.Active, shine.Alpha) = (true, 0);
        shine.FadeTo(1, 0.8f);
        foreach (var twinkle in shine.Children.Where(part => part.Name.StartsWith("twinkle-")))
            twinkle.Sway(Channel.ScaleX, 0.45f, 1.3f).Sway(Channel.ScaleY, 0.45f, 1.3f).Sway(Channel.Turn, 20, 2.6f);
    }

    protected override void OnWake() => walls.Tint = Dull;
}
