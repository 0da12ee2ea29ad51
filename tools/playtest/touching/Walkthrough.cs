using System.Runtime.CompilerServices;
using AppCore.Enumerators;

namespace Wumble.Playtest;

/// <summary>
/// How a child plays one scene. It may read the game's state, but acts only with a finger; each call steps the game until it is done.
/// Rules made with <see cref="When"/> finish the scene from any state, so prefer them to a fixed order.
/// </summary>
public abstract partial class Walkthrough
{
    private const float LongestWaitSeconds = 90;
    private const float GlanceSeconds = 0.1f;

    private readonly List<(Func<bool> IsDue, Action Act)> rules = [];
    private readonly List<Target> awaited = [];
    private Func<bool>? stillDue;
    private Visit visit = null!;
    private Hand hand = null!;

    /// <summary>In the older mode things are dragged and swiped; in the younger a tap is enough.</summary>
    protected bool IsOlder => visit.Stage.Options.Age == Age.FIVE_PLUS;

    internal void Run(Visit newVisit, Hand newHand)
    {
        (visit, hand) = (newVisit, newHand);
        Play();
        // The rules take turns, so that one which is always due cannot starve the others.
        while (true)
        {
            var due = -1;
            Await(() => (due = rules.FindIndex(rule => rule.IsDue())) >= 0, DescribeStandstill);
            var next = rules[due];
            rules.RemoveAt(due);
            rules.Add(next);
            Follow(next);
        }
    }

    /// <summary>The scene's controller, or any other running component, to read from.</summary>
    protected static T Find<T>() where T : Component =>
        SceneHost.Running<T>().FirstOrDefault() ?? throw new PlayFailure($"No {typeof(T).Name} is running.");

    /// <summary>Whether a finger would reach it now: visible, on the screen, with a live collider or button that nothing covers.</summary>
    protected static bool CanTouch(Target target) => Aim.At(target).Pixel is not null;

    /// <summary>Acts at once, or makes the rules that are followed afterwards until the scene is left.</summary>
    protected abstract void Play();

    /// <summary>A rule. It is given up for now if the condition ends before its first touch.</summary>
    protected void When(Func<bool> isDue, Action act) => rules.Add((isDue, act));

    /// <summary>A rule that is due whenever the target can be touched.</summary>
    protected void WhenTouchable(Target target, Action<Target> act)
    {
        awaited.Add(target);
        When(() => CanTouch(target), () => act(target));
    }

    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(condition, () => $"Waited in vain for {what}");

    protected void Wait(float seconds) => hand.Wait(seconds);

    private void Follow((Func<bool> IsDue, Action Act) rule)
    {
        try
        {
            stillDue = rule.IsDue;
            rule.Act();
        }
        catch (Lapsed)
        {
            visit.Stage.Note("the moment has passed");
        }
        stillDue = null;
        Wait(GlanceSeconds);
    }

    private void Await(Func<bool> condition, Func<string> describeFailure)
    {
        for (var end = Clock.RealNow + LongestWaitSeconds; !condition(); Glance())
        {
            if (Clock.RealNow > end)
                throw new PlayFailure($"{describeFailure()} ({LongestWaitSeconds} s).");
        }
    }

    private void Glance()
    {
        Wait(GlanceSeconds);
        if (stillDue?.Invoke() == false)
            throw new Lapsed();
    }

    private string DescribeStandstill() =>
        string.Join("; ", awaited.Select(target => $"{target}: {Aim.At(target).Obstacle}")
            .Prepend("The scene goes on, but no rule is due"));

    private sealed class Lapsed : Exception;
}
