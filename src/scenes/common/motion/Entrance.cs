namespace Wumble.Staging;

/// <summary>How a thing comes into view, and leaves it the same way back.</summary>
public enum Entrance
{
    /// <summary>Grows from nothing past its size and settles; shrinks away after a little swell.</summary>
    Pop,

    /// <summary>Fades in and out where it is.</summary>
    Fade,

    /// <summary>Falls into place from a little above and bounces; floats up and fades away.</summary>
    Drop,
}
