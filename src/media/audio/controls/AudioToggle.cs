namespace Kwen.Audio;

/// <summary>A settings switch. On means silenced.</summary>
public class AudioToggle : ToggleButton
{
    public Toggles ToggleType;

    /// <summary>Off while the switch is being set from the settings, so that it writes nothing back.</summary>
    private bool active;

    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    private AudioStreamContainer? Group => ToggleType switch
    {
        Toggles.FX => StreamGroup.FX.Container(),
        Toggles.Music => StreamGroup.MUSIC.Container(),
        Toggles.Voice => StreamGroup.VOICE.Container(),
        _ => null,
    };

    private bool IsOffered =>
        ToggleType != Toggles.MusicDeprecated && (ToggleType != Toggles.Vibro || Vibration.IsAllowPlatform(App.Platform));

    protected override void OnWake()
    {
        if (IsOffered)
            base.OnWake();
        else
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        if (!IsOffered)
            return;

        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group?.IsMuted() == true,
        });
        active = true;
    }

    protected override void OnValueChanged(bool val)
    {
        if (!active)
            return;

        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(val, true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!val, true);
        else
            Group?.Mute(val, false);
    }
}
