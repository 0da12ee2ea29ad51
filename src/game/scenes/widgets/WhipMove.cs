/// <summary>Lets the pointer drag whatever collider it presses.</summary>
public sealed class WhipMove : Component
{
    private Vector2 _offset;
    private Collider? _colliderTouched;

    protected override void OnStep()
    {
        if (!Pointer.Held || Ui.TookPress)
            return;
        var point = Camera.Main.ScreenToWorld(Pointer.Position);
        if (Pointer.Pressed)
        {
            _colliderTouched = Physics.At(point);
            _offset = (_colliderTouched?.Node.Position ?? point) - point;
        }
        _colliderTouched?.Node.Position = point + _offset;
    }
}
