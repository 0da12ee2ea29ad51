namespace Kwen.Audio;

/// <summary>The fixed rules of one sound group.</summary>
public struct AudioGroupSettings
{
    public const int FX = 0, VOICE = 1, MUSIC = 2;

    /// <summary>The group plays on through scene changes and answers to the music operations.</summary>
    public bool isMusicLike;

    /// <summary>A new sound stops the group's other sounds.</summary>
    public bool isSoloGroup;

    public float volume_multiplier;

    public static string GetDefaultNameGroup(int index) => index switch
    {
        FX => nameof(FX),
        VOICE => nameof(VOICE),
        MUSIC => nameof(MUSIC),
        _ => $"Id {index}",
    };
}
