namespace Wumble.Engine;

/// <summary>Changes something from the value that it has when the tween begins.</summary>
public sealed class ValueTween<T>(Node? target, float seconds, Func<T> read, Action<T, float> apply, Ease ease = Ease.OutQuad)
    : Tween(target, seconds, ease) where T : struct
{
    private T from;

    protected override void Begin() => from = read();

    protected override void Apply(float progress) => apply(from, progress);
}
