/// <summary>Shows where a thing goes for as long as the finger is down.</summary>
public sealed class ShowFadeByDrag(Node _fade) : Component
{
    protected override void OnStep()
    {
        if (Pointer.Pressed && !Ui.TookPress)
            _fade.Active = true;
        else if (!Pointer.Held)
            _fade.Active = false;
    }

    protected override void OnDisable() => _fade.Active = false;
}
