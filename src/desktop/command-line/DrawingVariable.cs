namespace Wumble.Desktop;

/// <summary>
/// What the environment asks to draw the window with: GL even where the processor draws GL, as a check of the GL path does, or
/// the processor, for a machine whose driver draws wrongly. Left unset, the game chooses for itself.
/// </summary>
public static class DrawingVariable
{
    public const string Name = "WUMBLE_DRAWING";

    private static readonly (string Word, Drawing Drawing)[] Choices = [("gl", Drawing.Gl), ("processor", Drawing.Processor)];

    public static Drawing Read() => Parse(Environment.GetEnvironmentVariable(Name));

    /// <summary>The drawing that a value names in any letter case; an empty value is taken as unset, as shells often pass one.</summary>
    /// <exception cref="VariableException">The value names nothing that the game knows.</exception>
    public static Drawing Parse(string? value)
    {
        if (string.IsNullOrEmpty(value))
            return Drawing.AsFits;
        var index = Array.FindIndex(Choices, choice => choice.Word.Equals(value, StringComparison.OrdinalIgnoreCase));
        return index >= 0
            ? Choices[index].Drawing
            : throw new VariableException($"{Name} is gl or processor, or unset for the game's own choice, not \"{value}\".");
    }
}
