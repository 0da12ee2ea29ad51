/// <summary>Tells scenes the shape of the screen.</summary>
public static class CameraHandler
{
    public static bool Is_CameraAspect_4x3() => Camera.Current is not null && Classify() == AspectClass.FourByThree;

    internal static AspectClass Classify()
    {
        var (shape, name) = Screen.Aspect switch
        {
            > 2.3f => (AspectClass.TwentyOneByNine, "21x9"),
            > 1.7f => (AspectClass.SixteenByNine, "16x9"),
            > 1.3f => (AspectClass.FourByThree, "4x3"),
            _ => (AspectClass.Narrower, null),
        };
        if (name is not null)
            Log.Info($"[x] Camera aspect ratio: [{name}]");
        return shape;
    }
}
