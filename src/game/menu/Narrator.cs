using Kwen;

namespace Game;

/// <summary>The menu's voice: one line at a time.</summary>
internal static class Narrator
{
    public static void Say(string line)
    {
        Hush();
        AudioController.PlaySound(line, StreamGroup.VOICE);
    }

    public static void Hush() => AudioController.Release(StreamGroup.VOICE);
}
