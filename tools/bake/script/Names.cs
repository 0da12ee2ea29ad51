namespace Wumble.Bake;

/// <summary>Reads the lower-case, hyphenated names that sources use for an enumeration's members.</summary>
public static class Names
{
    public static T Parse<T>(string name)
        where T : struct, Enum
    {
        if (name.Length > 0 && char.IsLetter(name[0]) && !name.Contains(',') && Enum.TryParse(name.Replace("-", ""), true, out T value))
        {
            return value;
        }

        var known = string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant();
        throw new BakeException($"\"{name}\" is no {typeof(T).Name.ToLowerInvariant()}; there are: {known}");
    }
}
