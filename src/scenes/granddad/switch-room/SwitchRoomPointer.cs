namespace Wumble.Sets;

/// <summary>How the switch room picks things: by a ray from the camera.</summary>
internal static class SwitchRoomPointer
{
    private const float Reach = 100;

    public static bool Pressed => Pointer.Pressed && !Ui.TookPress && !PauseManager.IsPaused();

    public static Node? Hit => Physics3D.UnderPointer(Reach)?.Node;
}
