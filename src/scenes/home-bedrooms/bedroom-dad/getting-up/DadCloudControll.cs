/// <summary>The father's thought: slippers of every colour, and then the one that makes the pair.</summary>
public sealed class DadCloudControll(ThoughtCloud cloud) : Component
{
    /// <summary>The colour of each slipper on the floor, by its name.</summary>
    public static IReadOnlyDictionary<string, Slipper> Colours { get; } = new OrderedDictionary<string, Slipper>
    {
        ["slipper_red"] = Slipper.Red,
        ["slipper_blue"] = Slipper.Blue,
        ["slipper_green"] = Slipper.Green,
        ["slipper_wite"] = Slipper.White,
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
