/// <summary>The father's thought: slippers of every colour, and then the one that makes the pair.</summary>
public sealed class DadCloudControll(ThoughtCloud cloud) : Component
{
    /// <summary>The pictures in the cloud, each named like its slippers on the floor.</summary>
    private const string redSpippers = "slipper_red", blueSlippers = "slipper_blue",
        greenSlippers = "slipper_green", whiteSlippers = "slipper_wite";

    /// <summary>The colour of each slipper on the floor, by its name.</summary>
    public static IReadOnlyDictionary<string, Slipper> Colours { get; } = new OrderedDictionary<string, Slipper>
    {
        [redSpippers] = Slipper.Red,
        [blueSlippers] = Slipper.Blue,
        [greenSlippers] = Slipper.Green,
        [whiteSlippers] = Slipper.White,
    };

    public void ActiceCloud(bool isActive)
    {
        if (isActive)
            cloud.Show();
        else
            cloud.Hide();
    }

    /// <summary>Shows only the slipper of this name; any other name changes nothing.</summary>
    public void DisableSlippers(string? name)
    {
        if (name is not null && Colours.ContainsKey(name))
            cloud.Choose(name);
    }
}
