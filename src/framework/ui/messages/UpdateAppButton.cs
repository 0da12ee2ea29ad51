namespace Kwen;

/// <summary>Hides a button that offers an update: the store's own flow does that.</summary>
public class UpdateAppButton : Component
{
    protected override void OnWake() => Node.Active = false;
}
