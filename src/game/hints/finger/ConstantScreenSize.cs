namespace Kwen_Tutorials;

/// <summary>Keeps a node as large on the screen as it is under the usual camera, however near the scene's camera is.</summary>
internal sealed class ConstantScreenSize : Component
{
    protected override void OnEnable() => OnLateStep();

    protected override void OnLateStep()
    {
        if (Camera.Current is { } camera && Node.Parent?.WorldScale is { X: not 0, Y: not 0 } inherited)
            Node.LocalScale = new Vector2(camera.Size / Camera.UsualSize) / inherited;
    }
}
