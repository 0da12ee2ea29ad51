namespace Kwen;

/// <summary>Turns its node a little every frame, also during a pause.</summary>
public class EndlessRotation : Component
{
    /// <summary>Degrees a frame about each axis. The world is flat, so only the turn about z shows.</summary>
    public Vector3 speed { get; set; } = Vector3.UnitZ;

    protected override void OnStep() => Node.LocalRotation = (Node.LocalRotation + speed.Z) % 360;
}
