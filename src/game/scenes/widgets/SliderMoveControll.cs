/// <summary>The places of the morning exercises' slider in its canvas.</summary>
public sealed class SliderMoveControll : Component
{
    public void UpPosition() => Node.LocalPosition = new(-40, -210);

    public void DownPosition() => UpPosition();

    public void RightPosition() => Node.LocalPosition = new(-40, -266);
}
