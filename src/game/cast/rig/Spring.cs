namespace Wumble.Cast;

/// <summary>A value that follows its target late and swings a little past it.</summary>
internal sealed class Spring(float stiffness, float damping)
{
    // A longer step, as when game time is sped up, would make the spring fly apart.
    private const float LongestStep = 1f / 30;

    private float value, speed;

    public float Follow(float target, float seconds)
    {
        seconds = Math.Min(seconds, LongestStep);
        speed += (stiffness * (target - value) - damping * speed) * seconds;
        return value += speed * seconds;
    }
}
