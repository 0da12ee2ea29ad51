namespace Wumble.Sets;

/// <summary>The story's last picture: through the binoculars, the whole family waves from its boat.</summary>
public sealed class FamilyInTheBoat(Node view)
{
    private static readonly (Who Who, Vector2 At, float Scale, Facing Facing)[] Crew =
    [
        (Who.Grandmother, new(-2.55f, 0), 0.7f, Facing.Right),
        (Who.Father, new(-0.85f, -0.05f), 0.76f, Facing.Right),
        (Who.Mother, new(1.3f, -0.05f), 0.74f, Facing.Left),
        (Who.Jim, new(-1.65f, -0.1f), 0.66f, Facing.Right),
        (Who.Vossa, new(2.6f, 0.1f), 0.7f, Facing.Left),
        (Who.Lyalya, new(0.25f, 0.12f), 0.8f, Facing.Right),
    ];

    // A share of the screen's width between the rim and its edge.
    private const float Margin = 0.03f;

    /// <summary>Six figures would slow the scene's loading, so they are read while it plays.</summary>
    public static void ReadAhead()
    {
        foreach (var member in Crew)
            Art.ReadAhead($"cast/{member.Who}".ToLowerInvariant());
    }

    /// <summary>
    /// How far to move the view and how much to shrink it, so that its rim keeps a margin from the screen's right edge and from the
    /// binoculars at his eyes, which end at <paramref name="eyepiece"/>: on a narrow screen the view would otherwise end at the
    /// edge itself, or lie over his binoculars as if they were stuck to it.
    /// </summary>
    public static (float Shift, float Scale) Fitted(Rect rim, float pivot, float eyepiece, Rect screen)
    {
        var gap = Margin * screen.Size.X;
        var (left, right) = (eyepiece + gap, screen.Max.X - gap);
        var scale = Math.Min(1, (right - left) / rim.Size.X);
        var (from, to) = (pivot + (rim.Min.X - pivot) * scale, pivot + (rim.Max.X - pivot) * scale);
        var shift = Math.Min(0, right - to);
        return (from + shift < left ? left - from : shift, scale);
    }

    /// <summary>Drops the view in, clear of the binoculars at his eyes, which end at <paramref name="eyepiece"/>.</summary>
    public void Show(float eyepiece)
    {
        view.Active = true;
        var (shift, shrink) = Fitted(view["lookout-rim"].WorldBounds(), view.Position.X, eyepiece, Camera.Main.View);
        var deck = view["deck"];
        foreach (var (who, at, scale, facing) in Crew)
        {
            var member = Character.Create(who, at: deck.Position + at, scale: scale, facing: facing, parent: deck);
            member.Node.Order = null;
            if (who == Who.Mother)
                member.InChosenClothes();
            var greeting = who is Who.Jim or Who.Vossa ? Motions.Cheer : who == Who.Lyalya ? Motions.Clap : Motions.Wave;
            member.Play(greeting with { Loops = true }).Time = (int)who * 0.3f;
        }
        // The family is seated first, so that they shrink with their boat.
        view.LocalScale *= shrink;
        // It drops in, because growing would have six figures drawn anew at every size on the way.
        var place = view.Position + new Vector2(shift, 0);
        view.Position += new Vector2(0, 8);
        view.MoveTo(place, 0.7f).Eased(Ease.OutBack);
        Sounds.Effect("success");
        var confetti = Effects.Confetti with { PerSecond = 22, Area = new(14, 1), Direction = (240, 300), Life = (2.5f, 3.5f) };
        new Node("confetti", null, new(0, 5.2f)) { Order = 600 }.Add(new Particles(confetti)).Play();
    }
}
