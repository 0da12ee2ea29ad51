/// <summary>Gives the camera on its node a half-height by the shape of the screen. A size of 0 leaves the camera's own.</summary>
public sealed class CameraAspectResizer(float _for_21x9 = 0, float _for_16x9 = 0, float _for_4x3 = 0) : Component
{
    protected override void OnStart()
    {
        if (Node.Get<Camera>() is not { } camera)
        {
            Log.Error("[ERROR] CameraAspectResizer need Camera component !");
            return;
        }
        var size = CameraHandler.Classify() switch
        {
            AspectClass.TwentyOneByNine => _for_21x9,
            AspectClass.SixteenByNine => _for_16x9,
            AspectClass.FourByThree => _for_4x3,
            _ => 0,
        };
        if (size > 0)
            camera.Size = size;
    }
}
