/// <summary>Turns its node by a step in degrees, once or without end.</summary>
public sealed class Rotator(
    float _stepRotate = 30, float _timeRotation = 2, bool _isContinuousRotation = false, bool _isOnEnableStarted = false) : Component
{
    private Tween? t;

    public void StartRotation()
    {
        t?.Kill();
        t = Node.RotateTo(Node.LocalRotation + _stepRotate, _timeRotation).Eased(Ease.Linear);
        if (_isContinuousRotation)
            t.Looped(Tween.Forever, LoopKind.Incremental);
    }

    public void StopRotation() => Node.KillTweens();

    protected override void OnEnable()
    {
        if (_isOnEnableStarted)
            StartRotation();
    }

    protected override void OnDisable() => t?.Kill();
}
