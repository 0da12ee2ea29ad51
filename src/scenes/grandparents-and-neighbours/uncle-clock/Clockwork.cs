namespace Wumble.Sets;

/// <summary>The clock's driving wheel. It stands until the first gear is in, and then turns every gear tooth for tooth.</summary>
public sealed class Clockwork : Component
{
    private const int DriverTeeth = 9;
    private const float TeethPerSecond = 1.2f;

    private readonly List<(Gear Gear, float FirstTooth)> engaged = [];
    private float teethTurned;

    /// <summary>Seats a gear on its axle. It starts in the nearest gap between the driver's teeth.</summary>
    public void Engage(Gear gear)
    {
        gear.Node.SetParent(gear.Place);
        (gear.Node.LocalPosition, gear.Node.Order) = (default, null);
        engaged.Add((gear, MathF.Round(teethTurned)));
    }

    protected override void OnStep()
    {
        teethTurned += engaged.Count * TeethPerSecond * Clock.Delta;
        Node.LocalRotation = -360 * teethTurned / DriverTeeth;
        foreach (var (gear, firstTooth) in engaged)
            gear.Place.LocalRotation = 360 * (teethTurned - firstTooth) / gear.Teeth;
    }
}
