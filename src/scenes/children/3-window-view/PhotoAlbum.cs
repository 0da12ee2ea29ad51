namespace Wumble.Sets;

/// <summary>Shows each new photo large over its subject, then stands it on the window sill with the others.</summary>
public sealed class PhotoAlbum
{
    private const int Order = 900;

    private const float OnTheSill = 0.45f;

    // Each print stands on the sill's top, clear of its front edge, in a row between Vossa and the flower pot.
    private static readonly Vector2 FirstPlace = new(-2.1f, -4.2f), Spacing = new(1.25f, 0);

    private readonly Node flash = new("flash") { Order = Order - 1 };
    private readonly Animator animator;
    private readonly Particles confetti = new Node("confetti", null, new(0, -4)) { Order = Order }.Add(new Particles(Effects.Confetti));
    private int taken;

    public PhotoAlbum()
    {
        flash.Prop("glow", Art.Picture("ui/hints", "glow"));
        animator = flash.Add(new Animator()
            .State(new Clip("dark", 0).Hide("glow"))
            .State(new Clip("photo", 0.5f).Show("glow", until: 0.5f).Scale("glow", (0, 3), (0.5, 6)).Fade("glow", (0, 1), (0.5, 0))));
    }

    public void Take(Node subject)
    {
        flash.Position = subject.Need<Collider>().Bounds.Centre;
        animator.Play("photo", 0);
        var print = Photos.Print(subject.Name, at: flash.Position);
        (print.Order, print.LocalScale, print.LocalRotation) = (Order + taken, Vector2.Zero, -12);
        var (place, lean) = (FirstPlace + Spacing * taken, taken % 2 == 0 ? 5 : -4);
        taken++;
        print.RotateTo(lean, 0.4f);
        print.MoveTo(new(flash.Position.X * 0.7f, flash.Position.Y * 0.5f), 0.35f);
        print.ScaleTo(1.7f, 0.35f).Eased(Ease.OutBack).OnComplete(() =>
        {
            print.ScaleTo(OnTheSill, 0.5f).Delayed(0.7f).Eased(Ease.InOutSine);
            print.MoveTo(place, 0.5f).Delayed(0.7f).Eased(Ease.InOutSine);
        });
    }

    public void Celebrate()
    {
        Sounds.Effect("success");
        confetti.Play();
    }
}
