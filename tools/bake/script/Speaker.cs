namespace Wumble.Bake;

/// <summary>Everybody who has a voice.</summary>
public enum Speaker
{
    Narrator,
    Mother,
    Father,
    Jim,
    Vossa,
    Lyalya,
    Grandmother,
    Granddad,
    Lui,
    Mary,
    Uncle,
    Parrot,
}
