namespace Kwen.Utility;

/// <summary>Destroys its node some seconds after it is told to.</summary>
public class DestroyWithDelay : Component
{
    public float seconds = 3;

    /// <summary>For a scene's events to call; the engine does not.</summary>
    public new void OnStart() => DelayedCallHandler.DelayedCallScaled(Node.Destroy, seconds, true);
}
