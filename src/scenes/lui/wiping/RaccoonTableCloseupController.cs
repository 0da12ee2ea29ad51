/// <summary>Marks the close-up of the table; <see cref="Cleaning"/> plays the game on it.</summary>
public sealed class RaccoonTableCloseupController : Component
{
    public static RaccoonTableCloseupController? Instance { get; private set; }

    protected override void OnWake() => Instance = this;
}
