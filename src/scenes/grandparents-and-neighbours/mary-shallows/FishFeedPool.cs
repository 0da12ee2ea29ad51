/*
 * Makes sixty fish with ready arcs at the start, and lets them leap one at a time once
 * ShallowManager sets IsStopCatched. A launched fish leaves the waiting list, and FishMoveOnPath
 * hands it back when it comes down, so it may leap again along the same arc. The last launch also
 * starts the spoken line that leads to the next scene.
 */
using Zorvik.Managers;

namespace Zorvik.Objects;

/// <summary>Once Mary's bag is full, a whole shoal leaps across the water, and the scene ends.</summary>
public sealed class FishFeedPool(IReadOnlyList<Template> kinds) : Component
{
    private const int SIZE_FISH_POOL = 60;
    private const float LaunchInterval = 0.1f;

    private readonly List<FishMoveOnPath> waiting = [];
    private float lastLaunch = float.NegativeInfinity;

    /// <summary>Runs down by one frame's time at each launch, and so counts the fish rather than the seconds.</summary>
    private float emissionLeft = 0.4f;

    private bool isOver;

    public static FishFeedPool Instance { get; private set; } = null!;

    public void BackFishToPool(FishMoveOnPath curr_fish)
    {
        curr_fish.isActive = curr_fish.Node.Active = false;
        waiting.Add(curr_fish);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        for (var i = 0; i < SIZE_FISH_POOL; i++)
        {
            // The target is at least −0.15 + 1.65 = 1.5 to the right, and twice 45 to 65 degrees
            // has a positive sine, so LaunchFish takes the root of a positive number.
            var start = new Vector2(Rand.Range(-5.75f, -1.65f), Rand.Range(-2.56f, -0.66f));
            var target = new Vector2(Rand.Range(-0.15f, 2.68f), Rand.Range(-3.46f, -2.74f));
            var fish = Rand.Pick(kinds).Create(Node).Need<FishMoveOnPath>();
            fish.LaunchFish(start, target, Rand.Range(45, 65));
            BackFishToPool(fish);
        }
    }

    protected override void OnStep()
    {
        if (!ShallowManager.Instance.IsStopCatched || isOver || Clock.Now - lastLaunch <= LaunchInterval)
            return;
        lastLaunch = Clock.Now;
        var fish = AppCore.Extensions.GetRandomAndRemove(waiting);
        fish.isActive = fish.Node.Active = true;
        fish.MoveFishOnPath();

        // Tested before the subtraction: at 0.03 s a frame, 0.4 − 14 × 0.03 is below zero, so the
        // fifteenth launch is the last.
        isOver = emissionLeft < 0;
        emissionLeft -= Clock.Delta;
        if (isOver)
            new Cues().Wait(0.5f).Say("wm-209", pause: 1).Then(() => Exit.To(Scenes.RaccoonMaryKitchen));
    }
}
