namespace Wumble.Sets;

/// <summary>The clock's driving wheel. It stands until the first gear is in, and then turns every gear tooth for tooth.</summary>
public sealed class Clockwork : Component
{
    private const int DriverTeeth = 9;
    private const float TeethPerSecond = 1.2f;

    private readonly List<(Node Place, int Teeth, float FirstTooth)> engaged = [];
    private float teethTurned;

    /// <summary>Seats a gear on its axle. It starts in the nearest gap between the driver's teeth.</summary>
    public void Engage(Gear gear, Node place)
    {
        gear.Node.SetParent(place);
        (gear.Node.LocalPosition, gear.Node.Order) = (default, null);
        engaged.Add((place, gear.Teeth, MathF.Round(teethTurned)));
    }

    protected override void OnStep()
    {
        teethTurned += engaged.Count * TeethPerSecond * Clock.Delta;
        Node.LocalRotation = -360 * teethTurned / DriverTeeth;
        foreach (var (place, teeth, firstTooth) in engaged)
            place.LocalRotation = 360 * (teethTurned - firstTooth) / teeth;
    }
}
