using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Everything drawn in a frame, in drawing order, each as it stands and as it is shown. Compared with an earlier frame's, it
/// tells what changed. What has moved less than the eye can tell since it was last drawn is shown where it was, so that a slow
/// drift is drawn only every few frames.
/// </summary>
internal sealed class FrameMarks
{
    private readonly Dictionary<object, Entry> marks = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> order = [];

    // Frames are counted across both sets of marks, which take turns.
    private static long frames;

    /// <summary>Something was drawn twice in the frame, so it cannot be told apart from its earlier self.</summary>
    private bool repeats;

    /// <summary>The frame these marks are of.</summary>
    public long Frame { get; private set; }

    /// <summary>Whether the last comparison found the drawing order changed, or could not tell things apart.</summary>
    public bool Reordered { get; private set; }

    public void Clear()
    {
        Frame = ++frames;
        marks.Clear();
        order.Clear();
        (repeats, Reordered) = (false, false);
    }

    /// <summary>Notes a thing drawn onto the canvas as it now stands, with its bounds in the canvas's space if they are known.</summary>
    public void Add(object thing, SKCanvas canvas, Rect? bounds, Color tint, Look look, Cutout? cutout = null, SKMatrix cutoutPlace = default) =>
        Add(thing, canvas.TotalMatrix, canvas.DeviceClipBounds, bounds, tint, look, cutout, cutoutPlace);

    /// <summary>Notes a thing as it now stands, placed and clipped on the screen as given.</summary>
    public void Add(object thing, SKMatrix place, SKRectI clip, Rect? bounds, Color tint, Look look, Cutout? cutout = null, SKMatrix cutoutPlace = default)
    {
        var mark = new Mark(place, clip, cutout, cutoutPlace, bounds, tint, look);
        if (!marks.TryAdd(thing, new(mark, mark, order.Count, Moves: true, StillSince: Frame)))
            repeats = true;
        order.Add(thing);
    }

    /// <summary>
    /// Adds to the damage the areas of what appeared, went or changed visibly since the earlier frame, and notes for each thing
    /// where it is to be shown and whether it moves. Without holds, everything is shown where it stands.
    /// </summary>
    public void Compare(FrameMarks before, Damage damage, bool holds)
    {
        if (repeats || before.repeats)
        {
            Reordered = true;
            damage.AddWhole();
            return;
        }
        var (lastIndex, kept) = (-1, 0);
        foreach (var thing in order)
        {
            ref var now = ref CollectionsMarshal.GetValueRefOrNullRef(marks, thing);
            if (!before.marks.TryGetValue(thing, out var then))
            {
                damage.Add(now.Mark.Area);
                continue;
            }
            kept++;
            // Two things that changed places in the drawing order change whatever they both cover.
            if (then.Index < lastIndex)
            {
                Reordered = true;
                damage.AddWhole();
                return;
            }
            lastIndex = then.Index;
            now.Moves = then.Mark != now.Mark;
            if (then.Shown == now.Mark)
            {
                // Only what stands exactly where it is shown, and is drawn so, counts as still: what drifts unseen is drawn
                // otherwise while it drifts.
                if (!now.Moves)
                    now.StillSince = then.StillSince;
                continue;
            }
            // What still moves stays where it was shown while that looks the same; what has come to rest is shown where it is.
            if (holds && now.Moves && then.Shown.LooksLike(now.Mark))
            {
                now.Shown = then.Shown;
                continue;
            }
            damage.Add(then.Shown.Area);
            damage.Add(now.Mark.Area);
        }
        // Nothing is drawn twice in either frame, so when all that was drawn before is drawn again, nothing went.
        if (kept == before.order.Count)
            return;
        foreach (var thing in before.order)
        {
            if (!marks.ContainsKey(thing))
                damage.Add(before.marks[thing].Shown.Area);
        }
    }

    /// <summary>Where on the screen a thing is shown if that is not where it stands, and whether it moved since the last frame (null when it was not noted).</summary>
    public (SKMatrix? Held, bool? Moves) Showing(object thing) =>
        marks.TryGetValue(thing, out var entry) ? (entry.Shown == entry.Mark ? null : entry.Shown.Place, entry.Moves) : (null, null);

    /// <summary>
    /// The pixels a thing covers as it is shown, and the frame since which it has stood exactly so; null for what was not noted,
    /// or whose bounds are not known.
    /// </summary>
    public (SKRectI Area, long Since)? Standing(object thing) =>
        marks.TryGetValue(thing, out var entry) && entry.Shown.Bounds is not null ? (entry.Shown.Area, entry.StillSince) : null;

    /// <summary>Tells the pictures that were drawn that their images are still shown, even where this frame did not draw them.</summary>
    public void KeepPictures()
    {
        foreach (var entry in marks.Values)
            (entry.Mark.Look.Content as Picture)?.Keep();
    }

    /// <summary>
    /// How a thing stands, how it is shown (where it stood when last drawn, or the same), whether it moved since the last frame,
    /// and since which frame it has stood still where it is shown.
    /// </summary>
    private record struct Entry(Mark Mark, Mark Shown, int Index, bool Moves, long StillSince);
}
