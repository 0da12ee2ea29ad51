/*
 * Loops the zoom animation found by adding the type's number to Zoom_In, so ZoomType must keep its
 * order, and logs each completed step.
 */
namespace Kwen_Tutorials;

public enum ZoomType { In, Out }

public sealed class Zoom : SpotGesture
{
    public Zoom(Vector2 position, ZoomType type) : base(position, FingerAnimations.Zoom_In + (int)type) =>
        OnStepComplete(() => Log.Info("Step Complete"));

    public Zoom(Node node, ZoomType type) : this(node.Position, type) { }

    protected override float Length => FingerUtils.ZOOM_ANIM_LENGTH;
}
