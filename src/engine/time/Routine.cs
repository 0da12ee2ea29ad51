/*
 * Runs routines from one shared list. Start runs a routine at once, up to its first wait. After
 * that StepAll resumes those whose wait is over, and EndFrame resumes those that wait for the end
 * of the frame, then drops the finished. Stopping only sets a flag, so the list shrinks nowhere
 * but in EndFrame.
 */
using System.Collections;

namespace Wumble.Engine;

/// <summary>
/// Steps that resume in later frames. A step yields null (one frame), a <see cref="Wait"/>, an <see cref="IWaitable"/>
/// (another routine, a tween, a scene load) or more steps, which run at once and to their end.
/// </summary>
public sealed class Routine : IWaitable
{
    // Sixty float sixtieths do not quite add up to a second.
    private const double Slack = 1e-4;

    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> stack = [];
    private readonly Component owner;
    private readonly IEnumerator first;
    private object? awaited;
    private double waited;
    private int lastFrame;

    private Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        first = steps;
        stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps) { IsDone = owner.IsDestroyed || !owner.Node.IsActiveInTree };
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner, IEnumerator? steps = null)
    {
        foreach (var routine in Running)
        {
            // Matches the steps given to Start, not steps nested inside them.
            if (routine.owner == owner && (steps is null || routine.first == steps))
                routine.Stop();
        }
    }

    internal static void StepAll()
    {
        // Indexed because a step may start routines and so lengthen the list. Those have already
        // run in this frame, and lastFrame keeps them from running twice.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsDone: false } routine && routine.lastFrame != Clock.Frame)
                Guard.Run(routine, static due => due.Step());
        }
    }

    internal static void EndFrame()
    {
        // The count is taken first, so a routine started here that yields EndOfFrame waits for the
        // end of the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].awaited == Wait.EndOfFrame)
                Running[i].Resume();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Step()
    {
        var ready = awaited switch
        {
            Wait wait => wait != Wait.EndOfFrame && (waited += wait.InRealTime ? Clock.RealDelta : Clock.Delta) + Slack >= wait.Duration,
            IWaitable work => work.IsDone,
            _ => true,
        };
        if (ready)
            Resume();
    }

    private void Resume()
    {
        (lastFrame, waited) = (Clock.Frame, 0);
        try
        {
            while (!IsDone && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    // The outer steps go on in the same frame.
                    stack.Pop();
                    continue;
                }
                awaited = steps.Current;
                if (awaited is not IEnumerator inner)
                    return;
                stack.Push(inner);
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        // Reached when the steps have run out, thrown or been stopped; a routine that still waits
        // has returned above.
        Stop();
    }
}
