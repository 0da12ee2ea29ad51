namespace Wumble.Sets;

/// <summary>The window of a child's room: two curtains, the leaves behind them and the sunbeam. All start shut and untouchable.</summary>
public sealed class CurtainedWindow
{
    private const string CurtainMove = "curtain_move";
    private const int Left = 1;

    /// <summary>The right curtain and the left.</summary>
    private readonly Collider[] _curtain;

    private readonly Animator leaves, _sunRayCast;
    private readonly Particles sparkles;
    private readonly SoundSource outside = SceneSound.Create("seaside", loop: true);

    public CurtainedWindow(Node room)
    {
        _curtain = [Hang(room["curtain_r"], 1), Hang(room["curtain_l"], -1)];
        _openedWindow = room["window"].AddTouchArea(enabled: false);
        leaves = _openedWindow.Node.Add(new Animator { Enabled = false }.State(Swing("window-left", 0).With(Swing("window-right", 0.1f))));
        _sunRayCast = room["sunbeam"].Add(new Animator()
            .State(new Clip("dark", 0).Fade(Clip.Self, (0, 0)))
            .Trigger("Start_ray_cast", new Clip("shine", 1).Fade(Clip.Self, (0, 0), (1, 1))));
        sparkles = new Node("sparkles", _openedWindow.Node) { Order = 60 }.Add(new Particles(Effects.Sparkles));
    }

    /// <summary>The window itself, to be touched once the curtains are drawn.</summary>
    public Collider _openedWindow { get; }

    /// <summary>Where the finger takes hold of the left curtain, and where it pulls it.</summary>
    public (Vector2 From, Vector2 To) LeftPull { get; init; }

    public (Vector2 From, Vector2 To) RightPull { get; init; }

    public bool IsCurtain(Collider hit) => _curtain.Contains(hit);

    /// <summary>Lets both curtains be touched.</summary>
    public void ArmCurtains() => _curtain.SetEnabled(true);

    public void HintAtLeftCurtain(float delay, float seconds = 0.7f) => Hint(LeftPull, delay, seconds);

    /// <summary>Draws a curtain aside, hints at the other while that is shut, and returns the seconds it takes.</summary>
    public float Draw(Collider curtain)
    {
        curtain.Enabled = false;
        Hints.Hide();
        if (_curtain.Any(other => other.Enabled))
            Hint(_curtain[Left].Enabled ? LeftPull : RightPull, 2.5f, 0.7f);
        Sounds.Effect("curtain");
        var animator = curtain.Node.Need<Animator>();
        animator.Enabled = true;
        return animator.ClipLength(CurtainMove);
    }

    public void Open()
    {
        (_openedWindow.Enabled, leaves.Enabled) = (false, true);
        Sounds.Effect("dver 2");
        _sunRayCast.SetTrigger("Start_ray_cast");
        sparkles.Play();
        outside.Play();
    }

    /// <summary>For a scene that finds everything open.</summary>
    public void LeaveOpen()
    {
        foreach (var animator in _curtain.Select(curtain => curtain.Node.Need<Animator>()).Append(leaves))
        {
            animator.Enabled = true;
            animator.Play(animator.CurrentState, 1);
        }
        _sunRayCast.Play("shine", 1);
        outside.Play();
    }

    private static void Hint((Vector2 From, Vector2 To) pull, float delay, float seconds)
    {
        if (AgeMode.Drags)
            Hints.Drag(pull.From, pull.To, delay, seconds);
        else
            Hints.Tap(pull.From, delay);
    }

    /// <summary>A leaf turns edge on, and its other picture carries the swing on into the room.</summary>
    private static Clip Swing(string leaf, float start)
    {
        var (open, edgeOn) = ($"{leaf}-open", start + 0.35f);
        return new Clip("open", 1)
            .ScaleX(leaf, (start, 1), (edgeOn, 0.1, Ease.InSine)).Show(leaf, until: edgeOn)
            .Show(open, from: edgeOn).ScaleX(open, (edgeOn, 0.1), (start + 0.9, 1, Ease.OutBack));
    }

    private static BoxCollider Hang(Node curtain, int side)
    {
        var (shut, open) = ($"{curtain.Name}-shut", $"{curtain.Name}-open");
        curtain.Add(new Animator { Enabled = false }.State(new Clip(CurtainMove, 0.7f)
            .ScaleX(shut, (0, 1), (0.28, 0.45, Ease.OutSine)).Show(shut, until: 0.28f)
            .Show(open, from: 0.28f).Turn(open, (0.28, 0), (0.42, 3 * side), (0.57, -1.5 * side), (0.7, 0))));
        return curtain.AddTouchArea(enabled: false, margin: 0, around: curtain[shut]);
    }
}
