namespace Plenk.Objects;

/// <summary>The three clocks of the bedroom.</summary>
public sealed class Clocks : Component
{
    public static readonly (Vector2 Table, Vector2 Floor) _oldClockPos = (new(4.05f, -0.83f), new(4.07f, -2.425f));

    /// <summary>The turn of the old clock when it lies on the floor.</summary>
    public const float UpsideDown = -170;

    public required Animator Watch { get; init; }
    public required Collider WatchArea { get; init; }
    public required Animator Cuckoo { get; init; }
    public required Collider CuckooArea { get; init; }
    public required Animator Bird { get; init; }
    public required Animator OldClock { get; init; }

    /// <summary>What slippers hit of the old clock.</summary>
    public required Collider OldClockCase { get; init; }

    /// <summary>What fingers hit of it.</summary>
    public required Collider OldClockArea { get; init; }

    public required Node OldClockShadow { get; init; }

    /// <summary>All three stand still for good.</summary>
    public void Stop()
    {
        CuckooArea.Enabled = WatchArea.Enabled = OldClockArea.Enabled = Bird.Node.Active = false;
        OldClock.SetTrigger("Stop_ring");
        Cuckoo.Play("still");
        Watch.Play("pleased");
    }
}
