/// <summary>A tap that turns for as long as it is held, and turns back unless it has been opened all the way.</summary>
public sealed class FaucetRotator : Component
{
    private const float _angleToOpen = 270, _rotationSpeed = 35;

    private float _alreadyRotated;
    private bool _isCatched, _isOpen;

    protected override void OnWake() => Node.Need<Collider>().Pressed += () => _isCatched = true;

    protected override void OnAppPause(bool paused) => _isCatched = false;

    protected override void OnStep()
    {
        if (_isOpen)
            return;
        _isCatched &= Pointer.Held;
        _alreadyRotated = Math.Clamp(_alreadyRotated + (_isCatched ? 1 : -1) * _rotationSpeed * Clock.Delta, 0, _angleToOpen);
        (Node.LocalRotation, _isOpen) = (_alreadyRotated, _alreadyRotated == _angleToOpen);
    }
}
