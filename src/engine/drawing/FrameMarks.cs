using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Everything drawn in a frame, in drawing order, each as it was drawn. Compared with an earlier frame's, it tells what changed.</summary>
internal sealed class FrameMarks
{
    private readonly Dictionary<object, (Mark Mark, int Index)> marks = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> order = [];

    /// <summary>Something was drawn twice in the frame, so it cannot be told apart from its earlier self.</summary>
    private bool repeats;

    public void Clear()
    {
        marks.Clear();
        order.Clear();
        repeats = false;
    }

    /// <summary>Notes a thing drawn onto the canvas as it now stands, with its bounds in the canvas's space if they are known.</summary>
    public void Add(object thing, SKCanvas canvas, Rect? bounds, Color tint, Look look, Cutout? cutout = null, SKMatrix cutoutPlace = default)
    {
        var mark = new Mark(canvas.TotalMatrix, canvas.DeviceClipBounds, cutout, cutoutPlace, bounds, tint, look);
        if (!marks.TryAdd(thing, (mark, order.Count)))
            repeats = true;
        order.Add(thing);
    }

    /// <summary>Adds to the damage the areas of what appeared, went or changed since the earlier frame.</summary>
    public void Compare(FrameMarks before, Damage damage)
    {
        if (repeats || before.repeats)
        {
            damage.AddWhole();
            return;
        }
        var lastIndex = -1;
        foreach (var thing in order)
        {
            var now = marks[thing].Mark;
            if (!before.marks.TryGetValue(thing, out var then))
            {
                damage.Add(now.Area);
                continue;
            }
            // Two things that changed places in the drawing order change whatever they both cover.
            if (then.Index < lastIndex)
            {
                damage.AddWhole();
                return;
            }
            lastIndex = then.Index;
            if (then.Mark == now)
                continue;
            damage.Add(then.Mark.Area);
            damage.Add(now.Area);
        }
        foreach (var thing in before.order)
        {
            if (!marks.ContainsKey(thing))
                damage.Add(before.marks[thing].Mark.Area);
        }
    }

    /// <summary>Tells the pictures that were drawn that their images are still shown, even where this frame did not draw them.</summary>
    public void KeepPictures()
    {
        foreach (var thing in order)
            (marks[thing].Mark.Look.Content as Picture)?.Keep();
    }
}
