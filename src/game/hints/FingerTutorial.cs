using System.Collections;

namespace Kwen_Tutorials;

/// <summary>One gesture, or a chain of them, on one finger from the pool. It waits for <see cref="Play"/>.</summary>
public sealed class FingerTutorial
{
    private readonly Finger finger = FingerManager.GetAvaliableFinger();
    private readonly TutorialPrimitiveBase[] primitiveList;
    private Action? OnCompleteCallbacks;
    private Action? onUpdateCallback;
    private TutorialPrimitiveBase activePrimitive;
    private Tween? hideFingerTween;
    private int loops = 1;

    /// <summary>Killing a drag-and-drop completes it, which must not move the chain on.</summary>
    private bool killing;

    public FingerTutorial(params TutorialPrimitiveBase[] primitives)
    {
        primitiveList = FingerUtils.Copy(primitives);
        activePrimitive = primitiveList[0];
        foreach (var (index, primitive) in primitiveList.Index())
        {
            primitive.SetFinger(finger);
            primitive.OnComplete(() => After(index));
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the first gesture.</summary>
    public FingerTutorial Play()
    {
        Kill();
        activePrimitive = primitiveList[0];
        finger.Resume();
        return Show();
    }

    /// <summary>The steps of a routine that plays it now, and again after every interval.</summary>
    public IEnumerator Replay(Wait interval)
    {
        while (true)
        {
            Play();
            yield return interval;
        }
    }

    /// <summary>Starts the present gesture again.</summary>
    public FingerTutorial Show()
    {
        Kill();
        activePrimitive.Play();
        IsPlaying = true;
        return this;
    }

    /// <summary>Takes the finger away but keeps it; the update callback goes on being called.</summary>
    public FingerTutorial Hide()
    {
        Kill();
        finger.Hide();
        hideFingerTween = Tween.Progress(FingerUtils.INFINITY, _ => onUpdateCallback?.Invoke(), finger.Node).Looped(Tween.Forever);
        return this;
    }

    /// <summary>Gives the finger back to the pool.</summary>
    public FingerTutorial Stop()
    {
        Kill();
        finger.Release();
        return this;
    }

    public FingerTutorial Pause()
    {
        FingerUtils.KillAndClear(hideFingerTween);
        activePrimitive.Pause();
        IsPlaying = false;
        return this;
    }

    public FingerTutorial NextStep()
    {
        FingerUtils.KillAndClear(hideFingerTween);
        activePrimitive.Complete();
        return this;
    }

    public FingerTutorial Complete()
    {
        Stop();
        OnCompleteCallbacks?.Invoke();
        return this;
    }

    /// <summary>Counts one pass through the chain.</summary>
    public FingerTutorial AddLoop() => --loops >= 1 ? Play() : Complete();

    /// <summary>Runs when a chain has played its last pass. A single gesture just stops.</summary>
    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks += callback;
        return this;
    }

    public FingerTutorial OnUpdate(Action callback)
    {
        foreach (var primitive in primitiveList)
            primitive.OnUpdate(callback);
        onUpdateCallback = callback;
        return this;
    }

    /// <summary>Never calls back: only a gesture has steps.</summary>
    public FingerTutorial OnStepComplete(Action callback) => this;

    public FingerTutorial SetLoops(int loops)
    {
        this.loops = loops;
        return this;
    }

    private void After(int index)
    {
        if (killing)
            return;
        if (primitiveList.Length == 1)
            Stop();
        else if (index == primitiveList.Length - 1)
            AddLoop();
        else
            (activePrimitive = primitiveList[index + 1]).Play();
    }

    private void Kill()
    {
        FingerUtils.KillAndClear(hideFingerTween);
        killing = true;
        activePrimitive.Kill();
        killing = IsPlaying = false;
    }
}
