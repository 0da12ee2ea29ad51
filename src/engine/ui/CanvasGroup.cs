namespace Wumble.Engine;

/// <summary>Fades, locks or lets touches through a whole branch of the interface.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    /// <summary>While false, the controls below take presses and do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, presses go to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
