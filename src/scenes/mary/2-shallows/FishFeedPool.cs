using Zorvik.Managers;

namespace Zorvik.Objects;

/// <summary>Once Mary's bag is full, a whole shoal leaps across the water, and the scene ends.</summary>
public sealed class FishFeedPool(IReadOnlyList<Template> kinds) : Component
{
    private const int SIZE_FISH_POOL = 60;

    /// <summary>Seconds between two leaps.</summary>
    private const float _delta_spawn = 0.1f;

    /// <summary>The fish that wait under the water.</summary>
    private readonly List<FishMoveOnPath> _fish = [];

    private float _last_spawn = float.NegativeInfinity;

    /// <summary>Runs down by one frame's time at each launch, and so counts the fish rather than the seconds.</summary>
    private float _timeToEmission = 0.4f;

    private bool _StopEmission;

    public static FishFeedPool Instance { get; private set; } = null!;

    public void BackFishToPool(FishMoveOnPath curr_fish)
    {
        curr_fish.isActive = curr_fish.Node.Active = false;
        _fish.Add(curr_fish);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        for (var i = 0; i < SIZE_FISH_POOL; i++)
        {
            // From where the widest splash still lies wholly within the far end of Mary's reach, on the narrowest screen.
            var start = new Vector2(Rand.Range(-4.05f, -1.65f), Rand.Range(-2.56f, -0.66f));
            var target = new Vector2(Rand.Range(-0.15f, 2.68f), Rand.Range(-3.46f, -2.74f));
            var fish = Rand.Pick(kinds).Create(Node).Need<FishMoveOnPath>();
            fish.LaunchFish(start, target, Rand.Range(45, 65));
            BackFishToPool(fish);
        }
    }

    protected override void OnStep()
    {
        if (!ShallowManager.Instance.IsStopCatched || _StopEmission || Clock.Now - _last_spawn <= _delta_spawn)
            return;
        _last_spawn = Clock.Now;
        var fish = AppCore.Extensions.GetRandomAndRemove(_fish);
        fish.isActive = fish.Node.Active = true;
        fish.MoveFishOnPath();

        _StopEmission = _timeToEmission < 0;
        _timeToEmission -= Clock.Delta;
        if (_StopEmission)
            new Cues().Wait(0.5f).Say("wm-209", pause: 1).Then(() => Exit.To(Scenes.RaccoonMaryKitchen));
    }
}
