namespace Kwen_Tutorials;

/// <summary>A gesture that loops one animation at one spot.</summary>
public abstract class SpotGesture(Vector2 position, FingerAnimations pose) : TutorialPrimitiveBase
{
    /// <summary>The seconds of one loop.</summary>
    protected abstract float Length { get; }

    protected override void DefineAnimation() => finger.SetAnimation(pose, FingerAnimations.None, loop: true);

    protected override void CreateTweens()
    {
        finger.Node.Position = position;
        tween = tParams(Lasting(Length));
    }
}
