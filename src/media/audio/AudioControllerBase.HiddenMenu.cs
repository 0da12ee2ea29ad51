using Kwen.Utility;

namespace Kwen.Audio;

public partial class AudioControllerBase
{
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        var music = GetGroup(AudioGroupSettings.MUSIC);
        CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, enabled) => music.Mute(!enabled, false));
    }
}
