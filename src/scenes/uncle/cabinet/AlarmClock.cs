namespace Wumble.Sets;

/// <summary>Uncle's red alarm clock, which has the same parts in the cabinet and in the close-up. It starts broken.</summary>
public sealed class AlarmClock : Component
{
    private static readonly Clip Ringing = new Clip("ring", 1.6f, Loops: true)
        .Sway(Clip.Self, Channel.Turn, 2.5f, times: 8)
        .Sway("hammer", Channel.Turn, 28, times: 12)
        .Sway("bell-left", Channel.Turn, 6, times: 12)
        .Sway("bell-right", Channel.Turn, 6, times: 12, phase: 0.5f)
        .Turn("hands", (0, 0), (1.6, -360, Ease.Linear));

    private Node _brokenClockObject => Node["broken"];

    private Node _fixedClockObject => Node["mended"];

    /// <summary>Shows the mended clock, with its bells going.</summary>
    public void Ring()
    {
        (_brokenClockObject.Active, _fixedClockObject.Active) = (false, true);
        ClipPlayer.Of(Node).Play(Ringing, blend: 0);
        Sounds.Loop("Zvonok 2");
    }

    public void FallSilent()
    {
        ClipPlayer.Of(Node).Stop(blend: 0);
        AudioController.StopSound("Zvonok 2", StreamGroup.FX);
    }

    protected override void OnWake() => Node["spring"].Sway(Channel.Turn, 9, 1.1f).Sway(Channel.ScaleY, 0.1f, 0.7f);
}
