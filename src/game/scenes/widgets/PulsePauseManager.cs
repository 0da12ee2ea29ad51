using System.Collections;
using Kwen;

/// <summary>Gives its node a heartbeat in real time, after a second or as soon as the game is paused.</summary>
public sealed class PulsePauseManager : Component
{
    private static readonly Clip Heartbeat =
        new Clip("heartbeat", 2.8f, Loops: true).Scale(Clip.Self, (0, 1), (0.2, 1.2), (0.4, 1), (0.6, 1.1), (0.8, 1));

    protected override void OnEnable() => Run(Pulse());

    protected override void OnDisable()
    {
        Node.Get<ClipPlayer>()?.Stop(blend: 0);
        Node.LocalScale = Vector2.One;
    }

    private IEnumerator Pulse()
    {
        var due = Clock.RealNow + 1;
        yield return Wait.Until(() => Clock.RealNow >= due || PauseManager.IsPaused());
        var player = ClipPlayer.Of(Node);
        player.InRealTime = true;
        player.Play(Heartbeat);
        if (!PauseManager.IsPaused())
            Log.Info("Show Tooltip now.");
    }
}
