namespace Wumble.Playtest;

/// <summary>One finger on the screen, at a child's speed. Every move takes frames.</summary>
internal sealed class Hand(Action step)
{
    private const float TapSeconds = 0.1f;

    private bool down;

    public Vector2 Position { get; private set; }

    public void Tap(Vector2 point)
    {
        Press(point);
        Wait(TapSeconds);
        Lift();
    }

    public void Press(Vector2 point)
    {
        down = true;
        Send(TouchPhase.Began, point);
        step();
    }

    /// <summary>Slides to a point, which may move meanwhile.</summary>
    public void Slide(Func<Vector2> to, float seconds)
    {
        for (var left = Math.Max(1, Frames(seconds)); left > 0; left--)
        {
            Send(TouchPhase.Moved, Vector2.Lerp(Position, to(), 1f / left));
            step();
        }
    }

    public void Lift()
    {
        LetGo();
        step();
    }

    /// <summary>Lifts the finger, if it is down, without waiting for the game to see it.</summary>
    public void LetGo()
    {
        if (down)
            Send(TouchPhase.Ended, Position);
        down = false;
    }

    public void Wait(float seconds)
    {
        for (var left = Frames(seconds); left > 0; left--)
            step();
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds * Clock.FramesPerSecond);

    private void Send(TouchPhase phase, Vector2 point)
    {
        Position = Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);
        Pointer.Send(new Touch(0, phase, Position));
    }
}
