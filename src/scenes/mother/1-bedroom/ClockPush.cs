using System.Collections;

/// <summary>The alarm clock's pulse. The first press on the pulsing clock ends it and asks for silence.</summary>
public sealed class ClockPush : Component
{
    private static readonly Wait Beat = Wait.Seconds(0.3f);

    private Routine? cor;

    public delegate void StopZvonok();

    public event StopZvonok? stopZvonok;

    private BoxCollider boxColl => Node.Need<BoxCollider>();

    public void StartPush() => cor = Run(Pulse());

    public void StopPush()
    {
        cor?.Stop();
        Node.KillTweens();
        Node.ScaleTo(1, 0.01f);
    }

    protected override void OnWake() => boxColl.Pressed += AnswerPress;

    private void AnswerPress()
    {
        if (cor is null)
            return;
        stopZvonok?.Invoke();
        StopPush();
        boxColl.Enabled = false;
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            yield return Beat;
            Node.ScaleTo(1.2f, 0.2f);
            yield return Beat;
            Node.ScaleTo(1, 0.2f);
        }
    }
}
