namespace Wumble.Staging;

public static class Footsteps
{
    /// <summary>The sound of footsteps for as long as a walk lasts: they stop when it arrives.</summary>
    public static Tween WithFootsteps(this Tween walk, float volume = 1)
    {
        var steps = Sounds.Loop("shahi", volume);
        return walk.OnComplete(() => steps.Stop());
    }
}
