/// <summary>Scrolls a list up and down by itself, so that a child who cannot drag sees all of it. A drag holds it up.</summary>
public class ScrollDownInTime(ScrollView scroll) : Component, IDrag
{
    private Tween? t;
    private Routine? cStopAndWait;
    private float minY, maxY;
    private int _loopCycles;

    public enum Side { Up, Down }

    /// <summary>The way that the content goes next.</summary>
    public Side side { get; set; }

    /// <summary>How far it goes in <see cref="time"/> seconds.</summary>
    public float distance { get; init; } = 1;

    public float time { get; init; } = 0.5f;

    public float timeScrollTop { get; init; } = 0.5f;

    public float timeWaitAutoMove { get; init; } = 2;

    private UiRect Content => scroll.Content!;

    /// <summary>Goes to the top of the list, and scrolls from there after a wait.</summary>
    public void StartMove()
    {
        UpdateValues();
        t = MoveContent(minY, timeScrollTop).OnComplete(StopAndWait);
    }

    public void Stop()
    {
        t?.Kill();
        DelayedCallHandler.StopDelayedCall(cStopAndWait);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => Stop();

    public virtual void OnEndDrag(PointerEvent pointer) => StopAndWait();

    protected override void OnDisable() => Stop();

    private void UpdateValues()
    {
        (minY, maxY) = (Content.Bounds.Min.Y, Content.Bounds.Max.Y);
        _loopCycles = (int)(maxY / distance);
    }

    private void StopAndWait()
    {
        Stop();
        cStopAndWait = DelayedCallHandler.DelayedCall(StartAutoMove, timeWaitAutoMove, undestroyable: true);
    }

    private void StartAutoMove()
    {
        var way = distance * _loopCycles * (side == Side.Up ? 1 : -1);
        t = MoveContent(Content.Node.LocalPosition.Y + way, time * _loopCycles).OnComplete(() =>
        {
            side = side == Side.Up ? Side.Down : Side.Up;
            StopAndWait();
        });
    }

    private Tween MoveContent(float y, float seconds) =>
        Content.Node.MoveLocalTo(Content.Node.LocalPosition with { Y = y }, seconds).Eased(Ease.Linear);
}
