/// <summary>The background's receiver: a touch on it asks for the next picture.</summary>
public sealed class FonClearning : InputBase
{
    public override bool OnTouchDown(Vector2 point)
    {
        Cleaning.Instance.NextLevel();
        return true;
    }
}
