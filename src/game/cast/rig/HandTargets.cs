namespace Wumble.Cast;

/// <summary>The places on the body that one hand goes to, in the torso's space.</summary>
internal readonly record struct HandTargets(Vector2 Mouth, Vector2 Ear, Vector2 Belly);
