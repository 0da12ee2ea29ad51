/// <summary>Starts its node's <see cref="Movement"/> when the node is tapped.</summary>
public sealed class InputCheck(int touchInputMask = Physics.AllLayers) : Component
{
    protected override void OnStep()
    {
        if (Pointer.Pressed && Physics.At(Camera.Main.ScreenToWorld(Pointer.Position), touchInputMask)?.Node == Node)
            Node.Need<Movement>().StartMove = true;
    }
}
