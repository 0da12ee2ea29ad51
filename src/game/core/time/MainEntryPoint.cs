using AppCore;

namespace Game;

/// <summary>Drives the time service, and so the level object. Add it last in the set: it wakes the level object at once.</summary>
public sealed class MainEntryPoint : Component
{
    private static ITimeController Time => ServiceLocator.GetService<ITimeController>();

    protected override void OnWake() => Time.Awake();

    protected override void OnStart() => Time.Start();

    protected override void OnStep() => Time.Update();
}
