using Wumble.Sets;
using Zorvik.Managers;

namespace Zorvik.Objects;

/// <summary>Sends the catchable items below its node out of the water, one at a time.</summary>
public sealed class FishPoolControll : Component
{
    /// <summary>Seconds between two leaps.</summary>
    private const float _delta_spawn = 5.6f;

    private const float LeapSeconds = 3.5f;

    /// <summary>When so many in a row have got away, the child is shown again what to do.</summary>
    private const int EscapesBeforeHelp = 2;

    private readonly Node _splash = WaterSplash.Create();
    private readonly List<FishMoveRand> _fish_pool = [];
    private float _last_spawn = float.NegativeInfinity;
    private int escapes;

    /// <summary>Raised with the next item that leaps.</summary>
    public event Action<Node>? OnShowTutorial;

    public static FishPoolControll Instance { get; private set; } = null!;

    public List<FishMoveRand> fish_active { get; } = [];

    public void BackFishToPool(FishMoveRand fish)
    {
        fish_active.Remove(fish);
        _fish_pool.Add(fish);
        fish.Node.Active = false;
        if (++escapes % EscapesBeforeHelp == 0)
            OnShowTutorial += ShallowManager.Instance.ShowFishCatchedTutorial;
    }

    /// <summary>A hooked item never comes back.</summary>
    public void RemoveFromPool(FishMoveRand fish)
    {
        fish_active.Remove(fish);
        escapes = 0;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        OnShowTutorial += ShallowManager.Instance.ShowFishCatchedTutorial;
        _fish_pool.AddRange(Node.Children.Select(child => child.Need<FishMoveRand>()));
    }

    protected override void OnStep()
    {
        if (ShallowManager.Instance is { StartCatching: true, IsStopCatched: false } && Clock.Now - _last_spawn > _delta_spawn)
            Launch();
    }

    private void Launch()
    {
        _last_spawn = Clock.Now;
        var (x, speed, y) = (Rand.Range(-2.83f, -0.48f), Rand.Range(-1.95f, 1.95f), Rand.Range(-2.25f, -1.25f));
        _splash.SplashAt(new(x, y), volume: 0.7f);
        if (_fish_pool.Count == 0)
            return;
        var fish = AppCore.Extensions.GetRandomAndRemove(_fish_pool);
        fish_active.Add(fish);
        fish.Node.Active = true;
        OnShowTutorial?.Invoke(fish.Node);
        OnShowTutorial -= ShallowManager.Instance.ShowFishCatchedTutorial;
        fish.LaunchFish(Rand.Range(2.75f, 3.55f), AgeMode.Drags ? speed : KeptInReach(speed, x), x, y);
    }

    /// <summary>The younger child is too slow for a fish that darts out of Mary's reach, so it leaps more steeply.</summary>
    private static float KeptInReach(float speed, float x) =>
        Math.Clamp(speed, (ShallowManager.CatchArea.Min.X - x) / LeapSeconds, (ShallowManager.CatchArea.Max.X - x) / LeapSeconds);
}
