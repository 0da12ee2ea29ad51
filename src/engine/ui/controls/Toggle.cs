namespace Wumble.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    private bool isOn;

    /// <summary>Raised by every change, the code's too.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown only while it is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Shown only while it is off.</summary>
    public Node? OffMark { get; init; }

    /// <summary>A group on a node above, of which only one toggle is on.</summary>
    public ToggleGroup? Group { get; set; }

    /// <summary>Sets it without telling its listeners.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        ShowMarks();
        if (on)
            Group?.SwitchOffAllBut(this);
    }

    public void RemoveListeners() => Changed = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn || Group is not null;
    }

    protected internal override void OnWake() => ShowMarks();

    private void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}
