using Zorvik.Managers;

namespace Zorvik.Objects;

/// <summary>Keeps the camera at its first distance from Mary, once she has begun to move.</summary>
public sealed class CameraFallow(Node player) : Component
{
    private Vector2 offset;

    protected override void OnStart() => offset = Node.Position - player.Position;

    protected override void OnLateStep()
    {
        if (SchoonerManager.Instance.is_moved_mary)
            Node.Position = player.Position + offset;
    }
}
