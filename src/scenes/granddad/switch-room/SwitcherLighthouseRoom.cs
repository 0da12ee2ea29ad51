/*
 * Holds whether the switch is on and shows it in four nodes, two on the plate and two for the
 * lamp. A tap is passed to the room's story, which walks the granddad over and then calls back to
 * flip the state.
 */
using Wumble.Sets;

/// <summary>The light switch. A tap only sends the granddad to it; it is he who turns it.</summary>
public sealed class SwitcherLighthouseRoom : Component
{
    private bool _isOn;

    public static SwitcherLighthouseRoom? instance { get; private set; }

    public required Node switcherOn { get; init; }
    public required Node switcherOff { get; init; }
    public required Node lightOn { get; init; }
    public required Node lightOff { get; init; }

    public bool isActiveOnStart { get; set; }
    public bool isPlayedOnce { get; set; }
    public bool interactible { get; set; }

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = switcherOn.Active = lightOn.Active = value;
            switcherOff.Active = lightOff.Active = !value;
        }
    }

    public void TurnState() => isOn = !isOn;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => isOn = isActiveOnStart;

    protected override void OnStep()
    {
        // With play-once set and a start of off, it answers while off; after one turn on differs
        // from off, and it stays silent.
        var answers = interactible && (!isPlayedOnce || isOn == isActiveOnStart);
        if (answers && SwitchRoomPointer.Pressed && SwitchRoomPointer.Hit?.Name == "switcher")
            LighthouseRoom.instance!.TurnOffSwitcher();
    }

    protected override void OnDestroy() => instance = null;
}
