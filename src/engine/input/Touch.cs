namespace Wumble.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger, or the mouse while its button is down, at a screen point.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
