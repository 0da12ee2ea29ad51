namespace Wumble.Engine;

/// <summary>A half-line in space. The pictures lie at depth 0, and depth grows away from the camera.</summary>
public readonly record struct Ray3D(Vector3 Origin, Vector3 Direction);
