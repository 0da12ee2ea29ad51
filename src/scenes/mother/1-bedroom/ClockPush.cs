/// <summary>The alarm clock's rattle. The first press on the rattling clock ends it and asks for silence.</summary>
public sealed class ClockPush : Component
{
    /// <summary>Above the layer of the clock's own animator, whose clips move its button and case.</summary>
    private const int Layer = 1;

    /// <summary>A ringing clock shakes on its feet and hops on the table: a swelling would read as nothing a clock does.</summary>
    private static readonly Clip Rattle = new Clip("rattle", 0.6f, Loops: true)
        .Sway(Clip.Self, Channel.Turn, 6, times: 4)
        .Y(Clip.Self, (0, 0), (0.075, 0.05), (0.15, 0), (0.225, 0.05), (0.3, 0), (0.375, 0.05), (0.45, 0), (0.525, 0.05), (0.6, 0));

    private bool started;

    public delegate void StopZvonok();

    public event StopZvonok? stopZvonok;

    private BoxCollider boxColl => Node.Need<BoxCollider>();

    public void StartPush()
    {
        started = true;
        ClipPlayer.Of(Node).Play(Rattle, Layer);
    }

    public void StopPush()
    {
        ClipPlayer.Of(Node).Stop(Layer, blend: 0.1f);
    }

    protected override void OnWake() => boxColl.Pressed += AnswerPress;

    private void AnswerPress()
    {
        if (!started)
            return;
        stopZvonok?.Invoke();
        StopPush();
        boxColl.Enabled = false;
    }
}
