using AppCore;

namespace Plenk.Objects;

/// <summary>Throws the father's volleys of slippers at the clocks, and bats slippers back at him.</summary>
public sealed class SlipperShotSystem(Node slippersTransf)
{
    /// <summary>After so many volleys at one clock, a slipper that cannot be batted ends the game.</summary>
    public const int MAX_NUMBERS_OF_SHOTS = 5;

    private const float _targetPosX = 5.5f, _posToBeat = 1.05f;

    private static readonly AppCore.Range _xSpeedRange = new(3.25f, 3.95f);

    private readonly PoolController _slippersPool = new(slippersTransf);

    /// <summary>The last volley at the old clock has been thrown.</summary>
    public bool isLastShot { get; private set; }

    /// <summary>The father has been hit, and batting is stronger.</summary>
    public bool hitByBlanket { get; set; }

    public int countShotSlippers { get; set; } = 1;

    public int numberOfShots { get; set; }

    public IReadOnlyList<Node> InTheAir => _slippersPool.Taken;

    /// <summary>The volley is a single slipper that cannot be batted.</summary>
    private bool _disableOneSlipper => numberOfShots > MAX_NUMBERS_OF_SHOTS;

    public static bool CanBeat(SlipperMove slipper) => !slipper.isNotActive && slipper.Node.Position.X > _posToBeat;

    /// <summary>Throws one volley, no larger than the pool allows, and returns its last slipper.</summary>
    public Node? ShotSlipper(bool cuckooIsOn)
    {
        numberOfShots++;
        if (_disableOneSlipper)
        {
            countShotSlippers = 1;
            isLastShot |= !cuckooIsOn;
        }
        Node? last = null;
        for (var i = 0; i < countShotSlippers && _slippersPool.GetFishFromPool() is { } thrown; i++)
        {
            var impulse = Rand.Range(_xSpeedRange.min, _xSpeedRange.max);
            var height = cuckooIsOn ? Rand.Range(0.87f, 2.66f) : Rand.Range(-1.27f, -0.51f);
            var slipper = thrown.Need<SlipperMove>();
            slipper.isNotActive = _disableOneSlipper;
            slipper.LaunchSlipper(height);
            slipper.AddForceToRigid(new(_targetPosX, height), impulse);
            last = thrown;
        }
        return last;
    }

    /// <summary>Bats back the slipper whose touch area this is, and tells whether it could.</summary>
    public bool BeatSlipper(Node item)
    {
        if (item.Parent?.Get<SlipperMove>() is not { } slipper || !CanBeat(slipper))
            return false;
        slipper.Node.Need<Body>().Velocity = Vector2.Zero;
        slipper.AddForceToRigid(new(Rand.Range(-2.25f, -1.28f), Rand.Range(0.25f, 1.25f)), hitByBlanket ? 6.1f : 5.5f);
        return true;
    }

    public void DisableActiveSlippers() => _slippersPool.BackToPoolActiveItems();

    public void OnBackToPoolHandler(Node slipper) => _slippersPool.BackSlipperToPool(slipper);
}
