namespace Wumble.Staging;

/// <summary>Stops game time while a hint explains something. It outlasts a pause and never outlasts its scene.</summary>
public sealed class Freeze : Component
{
    public static Freeze Begin() => new Node("Freeze").Add<Freeze>();

    public void End() => Node.Active = false;

    protected override void OnEnable() => Clock.Scale = 0;

    // The end of a pause sets the time going again.
    protected override void OnLateStep() => Clock.Scale = 0;

    protected override void OnDisable()
    {
        if (!PauseManager.IsPaused())
            Clock.Scale = 1;
    }
}
