/// <summary>Hides the finger hint when its node is switched off or destroyed.</summary>
public sealed class HideFiger : Component
{
    protected override void OnDisable() => FingerHelperController.Hide();
}
