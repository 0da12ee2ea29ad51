namespace Kwen;

/// <summary>The game's sound groups, by their ids.</summary>
public enum StreamGroup
{
    FX = 0,
    VOICE = 1,
    MUSIC = 2,
}
