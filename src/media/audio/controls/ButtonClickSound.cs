using Kwen.Audio;

namespace Kwen;

/// <summary>Answers a click on its node with a sound and a short vibration, also while the game is paused.</summary>
public class ButtonClickSound : Component, IPointerClick
{
    private const long VibrationMs = 20;

    public void OnPointerClick(PointerEvent pointer) => Play();

    public void Play()
    {
        AudioControllerBase.Play(KwenSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(VibrationMs);
    }

    [StartUp(StartUpWave.BeforeFirstScene)]
    private static void ClickEveryKitButton() => Kit.ButtonMade += node => node.Add<ButtonClickSound>();
}
