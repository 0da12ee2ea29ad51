using System.Collections;

namespace Kwen;

/// <summary>A routine that moves a number or a vector to a target at constant speed, one step a frame.</summary>
public class DoSmoothInstruction : IEnumerator
{
    private const float ArrivedSquared = 9.9999994e-11f;

    private readonly Action<Vector3>? changeVector;
    private readonly float multiplier;
    private Vector3 startValue;
    private Vector3 current;
    private Vector3 target;
    private bool unscaledTime;
    private int loopCount;
    private bool likeYoyo;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, value => onChange?.Invoke(value.X)) { }

    /// <summary>With no duration, every pass takes one step.</summary>
    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        (startValue, this.current, this.target, changeVector) = (current, current, target, onChange);
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
    }

    public DoSmoothInstruction(Vector2 current, Vector2 target, float duration, Action<Vector2> onChange)
        : this(new Vector3(current, 0), new Vector3(target, 0), duration, value => onChange(new(value.X, value.Y))) { }

    public object? Current => null;

    public DoSmoothInstruction SetUnscaleTime(bool unscale)
    {
        unscaledTime = unscale;
        return this;
    }

    public DoSmoothInstruction OnComplete(Action? complete)
    {
        this.complete += complete;
        return this;
    }

    /// <summary>The count includes the first pass; a negative one never ends. A yoyo turns back instead of starting again.</summary>
    public DoSmoothInstruction SetLoop(int loopCount, bool likeYoyo)
    {
        (this.loopCount, this.likeYoyo) = (loopCount > 0 ? loopCount - 1 : loopCount, likeYoyo);
        return this;
    }

    /// <summary>Moves from the target to the start instead.</summary>
    public DoSmoothInstruction From()
    {
        (startValue, current, target) = (target, target, current);
        return this;
    }

    public bool MoveNext()
    {
        var step = multiplier * (unscaledTime ? Clock.RealDelta : Clock.Delta);
        var distance = Vector3.Distance(current, target);
        current = multiplier == 0 || distance <= step ? target : current + (target - current) / distance * step;
        changeVector?.Invoke(current);
        if (Vector3.DistanceSquared(current, target) >= ArrivedSquared)
            return true;

        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }

    public void Reset() { }
}
