using System.Collections;

/// <summary>Keeps a pause button from working in the first seconds of a scene.</summary>
public sealed class ActivePauseButton(Button _pause, float _timeToEnable = 5) : Component
{
    protected override void OnWake() => _pause.Enabled = false;

    protected override void OnStart() => Run(EnableLater());

    private IEnumerator EnableLater()
    {
        yield return Wait.RealSeconds(_timeToEnable);
        _pause.Enabled = true;
    }
}
