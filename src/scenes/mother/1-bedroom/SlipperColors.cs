using static Game.Enumerators.SlipperColor;

namespace Wumble.Staging;

/// <summary>The words, lines and pictures that go with the colours of the mother's slippers.</summary>
public static class SlipperColors
{
    /// <summary>The line in which she asks for each colour, in the order of the slippers on the floor.</summary>
    public static IReadOnlyList<(string Line, SlipperColor Color)> _selectableSlippers { get; } =
        [("wm-5", COLOR_BLUE), ("wm-6", COLOR_RED), ("wm-7", COLOR_GREEN), ("wm-8", COLOR_YELLOW), ("wm-9", COLOR_WHITE)];

    public static SlipperColor? AskedIn(string line) =>
        _selectableSlippers.Where(entry => entry.Line == line).Select(entry => (SlipperColor?)entry.Color).FirstOrDefault();

    public static string Word(this SlipperColor color) => color switch
    {
        COLOR_RED => "red",
        COLOR_YELLOW => "yellow",
        COLOR_BLUE => "blue",
        COLOR_GREEN => "green",
        COLOR_WHITE => "white",
        _ => throw new InvalidOperationException("Slipper color was not recognized."),
    };

    public static Picture Picture(this SlipperColor color) => Art.Picture(MotherClothes.Wardrobe, $"mother-slipper-{color.Word()}");
}
