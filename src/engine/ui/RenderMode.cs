namespace Wumble.Engine;

public enum RenderMode
{
    /// <summary>Covers the screen, above the world. The positions of its nodes are pixels.</summary>
    Overlay,

    /// <summary>Covers the camera's view, drawn among the sprites. The positions of its nodes are world points.</summary>
    Camera,

    /// <summary>Stands in the world like a sprite, as large as its reference size with 100 units to one of the world.</summary>
    World,
}
