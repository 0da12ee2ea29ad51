namespace Wumble.Bake;

/// <summary>The languages that the game speaks; each name is a column of the script and a folder of voices.</summary>
public enum Language
{
    English,
    Russian,
}
