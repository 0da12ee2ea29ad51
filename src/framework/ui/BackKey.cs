namespace Kwen;

/// <summary>Gives each press of Escape to the first listener that asks, so that one press does one thing.</summary>
public static class BackKey
{
    private static int takenInFrame = -1;

    public static bool Take(Key key)
    {
        if (key != Key.Escape || takenInFrame == Clock.Frame)
            return false;
        takenInFrame = Clock.Frame;
        return true;
    }
}
