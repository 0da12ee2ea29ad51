/// <summary>A mixer tap. The hot one only makes the father cosier; the cold one wakes him with a yelp.</summary>
public sealed class waterScript(Animator _wumbleDad) : Component
{
    private readonly Cues wakingSounds = new();

    /// <summary>The cold tap has been pressed.</summary>
    public static bool _wasOpened { get; private set; }

    /// <summary>
    /// Looked up on the parent at each use, so the tap needs a parent node that has an Animator.
    /// </summary>
    private Animator Taps => Node.Parent!.Need<Animator>();

    protected override void OnWake()
    {
        // The flag is static and outlives the scene, so it is cleared on waking; otherwise a
        // replay would begin with taps that ignore presses.
        _wasOpened = false;
        Node.Need<Collider>().Pressed += Turn;
    }

    private void Turn()
    {
        // The flag is shared, so once the cold tap has run the hot one is dead too.
        if (_wasOpened)
            return;
        BlindSwiper.Instance?.tweenStartSound.Cancel();
        if (Name == WumbleBathroomDadController.ColdTap)
            RunCold();
        else
            RunHot();
    }

    private void RunHot()
    {
        Taps.SetTrigger("hot");
        Sounds.ReleaseAll();
        Sounds.Say("wm-72");
        Sounds.Effect("SUSNI 2");
        BlindSwiper.Instance?.Remind();
    }

    private void RunCold()
    {
        _wasOpened = true;
        Hints.Hide();
        WumbleBathroomDadController.openBlindTween.Cancel();
        Sounds.Effect("Lapti");
        Taps.SetTrigger("cold");
        _wumbleDad.Play("papaAwake");
        // Counted from the press, the cry comes at 0.3 s, "Ydar" at 1.3, "Gira" at 3.3 and the
        // spoken line at 4.2.
        wakingSounds.After(0.3f, Sounds.ReleaseAll).Then(() => Sounds.Effect("PAPA kritsit"))
            .Wait(1).Then(() => Sounds.Effect("Ydar"))
            .Wait(2).Then(() => Sounds.Effect("Gira"))
            .Wait(0.9f).Say("bath-awake");
    }
}
