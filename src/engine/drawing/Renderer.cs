using SkiaSharp;

namespace Wumble.Engine;

/// <summary>
/// Draws the world through the camera and then the overlays. The frame is kept, and each new one draws again only the parts of
/// the screen where something changed; a frame in which nothing did is not drawn at all.
/// </summary>
public static class Renderer
{
    // A camera that glides is met this many steps ahead by the images it will need, so that drawing does not wait for them.
    private const int StepsAhead = 20;

    // A move of more than this share of the view in one step is a cut, not a glide, and nothing lies ahead of it.
    private const float LongestGlideStep = 0.1f;

    private static readonly List<Item> Items = [], Collected = [];
    private static long[] ranks = [];
    private static readonly List<Overlay> Overlays = [];
    private static readonly KeptFrame Kept = new();
    private static readonly StillLayer Still = new();
    private static readonly List<StillLayer.Thing> Standings = [];
    private static readonly Func<SKCanvas, SKRectI, int, bool> DrawStill = DrawStillThings;
    private static readonly Damage Changed = new(), ToDraw = new(), Carried = new();
    private static (Scene? Scene, Camera? Camera, float Scale, bool Covered, Vector2 Place, float Size, int Frame) lastView;
    private static (Matrix3x2 View, Color Background, int Quality) lastLook;
    private static FrameMarks marks = new(), lastMarks = new();
    private static object? lastPixels;
    private static SKNoDrawCanvas? marking;
    private static SKRectI unclipped;
    private static SKMatrix origin;
    private static (Camera Camera, Matrix3x2 Flip) drawing;
    private static bool unfinished;

    /// <summary>Set by a window: while sharper art is made in the background, the last zoom step stands in.</summary>
    public static bool SharpensInBackground { get; set; }

    /// <summary>Set while something opaque covers the whole screen: the world is not drawn, and its images are let go.</summary>
    public static bool WorldCovered { get; set; }

    /// <summary>For comparisons only: every frame is drawn whole, as if nothing had been kept.</summary>
    public static bool RedrawsEverything { get; set; }

    /// <summary>Screen pixels to an art pixel, or 0 while the camera zooms.</summary>
    internal static float RestingScale { get; private set; }

    /// <summary>
    /// While a thing is drawn: whether it moved since the last frame, so that its art is not yet put on whole pixels; null for
    /// what was not noted as itself.
    /// </summary>
    internal static bool? DrawsMoving { get; private set; }

    /// <summary>Brings the kept frame up to date. False when nothing visible changed since the last call, and so nothing was drawn.</summary>
    public static bool Render()
    {
        var isNew = Kept.Fit(new(Screen.Width, Screen.Height));
        return Render(Kept.Canvas, Kept.Canvas, isNew);
    }

    /// <summary>
    /// Draws what changed straight onto a canvas that still shows the frame last drawn onto it, as a window's may: with its
    /// origin at the picture's top left corner. A canvas not seen before is drawn whole. False when nothing was drawn.
    /// </summary>
    public static bool RenderOnto(SKCanvas keeper) => RenderOnto(keeper, keeper);

    /// <summary>
    /// Draws what changed onto a canvas that stands for pixels which still show the frame last drawn for them, such as a
    /// recorder whose frame is played into a window's own: pixels not seen before are drawn whole.
    /// </summary>
    public static bool RenderOnto(SKCanvas canvas, object pixels) => Render(canvas, pixels, isNew: false);

    private static bool Render(SKCanvas keeper, object pixels, bool isNew)
    {
        isNew |= pixels != lastPixels;
        lastPixels = pixels;
        var camera = Camera.Current;
        var scale = (camera?.PixelsPerUnit ?? 0) / Art.PixelsPerUnit;
        RestingScale = camera != lastView.Camera || scale == lastView.Scale ? scale : 0;
        // Coming out from under a cover is like a new view: everything seen is ordered at once.
        var isNewView = camera != lastView.Camera || lastView.Covered;
        var isNewScene = SceneHost.Active != lastView.Scene;
        if (isNewScene || (WorldCovered && !lastView.Covered))
            RasterCache.DropAll();
        var ahead = isNewView || camera is null ? (Matrix3x2?)null : Ahead(camera);
        var wasCovered = lastView.Covered;
        lastView = (SceneHost.Active, camera, scale, WorldCovered, camera?.Position ?? default, camera?.Size ?? 0, Clock.Frame);
        Collect(SceneHost.Lasting);
        for (var i = 0; i < SceneHost.Open.Count; i++)
            Collect(SceneHost.Open[i]);
        SortByRank();
        var view = camera?.WorldToScreenMatrix ?? Matrix3x2.Identity;
        var look = (view, camera?.Background ?? Color.Hex(0xFFF4E0), Quality.Level);
        var isNewLook = look != lastLook || isNewScene || WorldCovered != wasCovered;
        lastLook = look;

        var drawn = Draw(keeper, isNew || isNewLook, camera, isNewView, ahead);
        Items.Clear();
        Overlays.Clear();
        return drawn;
    }

    /// <summary>The rectangles that the last frame drew, counted from the picture's top left corner.</summary>
    public static IReadOnlyList<SKRectI> Drawn => ToDraw.Areas;

    /// <summary>Draws the kept frame with its top left corner at the canvas's origin.</summary>
    public static void Show(SKCanvas canvas) => Kept.Show(canvas);

    /// <summary>The frame as an image, with no display needed.</summary>
    public static SKImage Screenshot()
    {
        Render();
        return Kept.Copy();
    }

    /// <summary>A picture drew a coarser image than it wants, while the sharper one is made: what it covers is drawn again later.</summary>
    internal static void NoteStandIn() => unfinished = true;

    private static bool Draw(SKCanvas canvas, bool isNewPicture, Camera? camera, bool isNewView, Matrix3x2? ahead)
    {
        var flip = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        (marks, lastMarks) = (lastMarks, marks);
        marks.Clear();
        marking ??= new SKNoDrawCanvas(Screen.Width, Screen.Height);
        if (marking.DeviceClipBounds.Size != new SKSizeI(Screen.Width, Screen.Height))
        {
            marking.Dispose();
            marking = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        }
        unclipped = marking.DeviceClipBounds;
        Pass(marking, camera, flip, camera?.View ?? default, marks);

        Changed.Clear(new(Screen.Width, Screen.Height));
        // Compared even when all is drawn, which decides where each thing is shown; under a camera that moves, or a new look,
        // everything is shown where it stands, for a glide drawn in steps of half a pixel would judder.
        marks.Compare(lastMarks, Changed, holds: !isNewPicture);
        if (isNewPicture || RedrawsEverything)
            Changed.AddWhole();
        // What changed in the last frame is drawn once more, for what settles a frame later: art put on whole pixels once it
        // stands still, and the exact images chosen once a zoom ends.
        ToDraw.CopyFrom(Changed);
        ToDraw.Add(Carried);
        if (ToDraw.IsEmpty)
            return false;

        unfinished = false;
        // A window hands in a canvas that is shifted to the picture's corner.
        origin = SKMatrix.CreateTranslation(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY);
        var shifted = flip * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        if (camera is not null && !WorldCovered)
        {
            if (isNewView)
                OrderSprites(canvas, camera.WorldToScreenMatrix * shifted);
            else if (ahead is { } later && SharpensInBackground)
                OrderSprites(canvas, later * shifted);
        }
        // The still layer is the processor's: with a graphics card, its copies cost more than drawing the room again.
        if (camera is null || WorldCovered || Textures.Graphics is not null || RedrawsEverything)
        {
            Still.Release();
            foreach (var area in ToDraw.Areas)
                DrawPart(canvas, area, camera, shifted, camera is null ? default : Seen(camera, flip, area), Everything(area));
        }
        else
        {
            drawing = (camera, flip);
            // A frame drawn whole because much changed keeps what still holds; a new look or order holds nothing.
            Still.Fit(new(Screen.Width, Screen.Height), forget: isNewPicture || marks.Reordered);
            foreach (var part in Still.Prepare(ToDraw.Areas, Stand(camera), camera.Background, DrawStill))
                DrawPart(canvas, part.Area, camera, shifted, Seen(camera, flip, part.Area), part);
        }
        DrawsMoving = null;
        Carried.CopyFrom(unfinished ? ToDraw : Changed);
        marks.KeepPictures();
        RasterCache.EndFrame();
        return true;
    }

    /// <summary>Draws everything that lies in an area of the screen: the still things kept for it, and then the rest.</summary>
    private static void DrawPart(SKCanvas canvas, SKRectI area, Camera? camera, Matrix3x2 flip, Rect seen, StillLayer.Part part)
    {
        var depth = canvas.Save();
        canvas.ClipRect(area);
        if (part.First > 0)
            Still.Show(canvas);
        else
            canvas.Clear(camera?.Background ?? Color.Hex(0xFFF4E0));
        Pass(canvas, camera, flip, seen, marks: null, part.First);
        canvas.RestoreToCount(depth);
    }

    /// <summary>An area in which every thing is drawn, none of it kept.</summary>
    private static StillLayer.Part Everything(SKRectI area) => new(area, First: 0);

    /// <summary>
    /// Draws what lies in the canvas's clip, from the world's thing First in the drawing order, and then the overlays; with marks
    /// it only notes how each thing stands.
    /// </summary>
    private static void Pass(SKCanvas canvas, Camera? camera, Matrix3x2 flip, Rect seen, FrameMarks? marks, int first = 0)
    {
        if (camera is not null && !WorldCovered)
            DrawWorld(canvas, camera.WorldToScreenMatrix * flip, seen, marks, first, Items.Count);
        DrawsMoving = null;
        foreach (var overlay in Overlays)
        {
            var depth = canvas.Save();
            canvas.SetMatrix(flip.ToSkia());
            if (marks is null)
                Guard.Run((overlay, canvas), static call => call.overlay.Draw(call.canvas));
            else
                Guard.Run((overlay, canvas, marks), static call => call.overlay.Mark(call.canvas, call.marks));
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>
    /// Sets a canvas that is placed for drawing a thing to where it is shown instead, if that is where it stood when last drawn;
    /// restoring the canvas undoes it. Tells the art meanwhile whether the thing moves.
    /// </summary>
    internal static void ShowAsNoted(object thing, SKCanvas canvas)
    {
        (var held, DrawsMoving) = marks.Showing(thing);
        if (held is { } place)
            canvas.SetMatrix(place.PostConcat(origin));
    }

    /// <summary>The part of the world that a rectangle of the screen shows, with a pixel more for what is shown where it stood.</summary>
    private static Rect Seen(Camera camera, Matrix3x2 flip, SKRectI area)
    {
        area.Inflate(1, 1);
        if (!Matrix3x2.Invert(camera.WorldToScreenMatrix * flip, out var toWorld))
            return camera.View;
        var (a, b) = (Vector2.Transform(new(area.Left, area.Top), toWorld), Vector2.Transform(new(area.Right, area.Bottom), toWorld));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Where a gliding camera will look some steps from now, if it keeps its pace; null while it stands still.</summary>
    private static Matrix3x2? Ahead(Camera camera)
    {
        // A host may draw less often than the game steps, so the pace is taken per step.
        var steps = Math.Max(1, Clock.Frame - lastView.Frame);
        var (step, growth) = ((camera.Position - lastView.Place) / steps, (camera.Size - lastView.Size) / steps);
        if ((step == Vector2.Zero && growth == 0) || step.Length() > LongestGlideStep * 2 * camera.Size ||
            MathF.Abs(growth) > LongestGlideStep * camera.Size)
            return null;
        var size = MathF.Max(camera.Size + StepsAhead * growth, camera.Size / 2);
        return Camera.Looking(camera.Position + StepsAhead * step, size);
    }

    /// <summary>Puts all cores to work on a new view's images, which drawing would ask for one after the other.</summary>
    private static void OrderSprites(SKCanvas canvas, Matrix3x2 view)
    {
        canvas.Save();
        foreach (var item in Items)
        {
            canvas.SetMatrix((item.Matrix * view).ToSkia());
            (item.Drawable as Sprite)?.Picture?.Order(canvas);
        }
        canvas.Restore();
    }

    /// <summary>
    /// How each thing of the world stands for the still layer: what is out of view covers nothing, and what is drawn but not
    /// noted with its bounds (a canvas of controls in the world) moves over the whole screen.
    /// </summary>
    private static List<StillLayer.Thing> Stand(Camera camera)
    {
        Standings.Clear();
        var screen = SKRectI.Create(Screen.Width, Screen.Height);
        foreach (var item in Items)
        {
            if (IsOutOf(item, camera.View))
                Standings.Add(new(SKRectI.Empty, IsStill: true, Since: 0));
            else if (marks.Standing(item.Drawable) is var (area, since))
                Standings.Add(new(area, IsStill: marks.Frame - since >= StillLayer.StillFor, since));
            else
                Standings.Add(new(screen, IsStill: false, Since: 0));
        }
        return Standings;
    }

    /// <summary>
    /// Draws the world's things before a point in the drawing order into a square of the still layer, whose origin is the
    /// picture's corner. False when a picture drew a coarser image meanwhile.
    /// </summary>
    private static bool DrawStillThings(SKCanvas canvas, SKRectI square, int under)
    {
        var (camera, flip) = drawing;
        var (shift, wasUnfinished) = (origin, unfinished);
        (origin, unfinished) = (SKMatrix.Identity, false);
        DrawWorld(canvas, camera.WorldToScreenMatrix * flip, Seen(camera, flip, square), marks: null, 0, under);
        var sharp = !unfinished;
        (origin, unfinished) = (shift, wasUnfinished || unfinished);
        return sharp;
    }

    private static bool IsOutOf(Item item, Rect seen) => item.WorldBounds is { } bounds && !bounds.Overlaps(seen);

    private static void DrawWorld(SKCanvas canvas, Matrix3x2 view, Rect seen, FrameMarks? marks, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var item = Items[i];
            var matrix = item.Drawable.InWorldSpace ? Matrix3x2.Identity : item.Matrix;
            if (IsOutOf(item, seen))
                continue;
            // Most things stand by their place alone: noted without the canvas, which costs a call into Skia for every question.
            if (marks is not null && item.Cutout is null && !item.Drawable.NotesFromCanvas)
            {
                Guard.Run((item, place: (matrix * view).ToSkia(), marks), static call => call.marks.Add(call.item.Drawable, call.place,
                    unclipped, call.item.Drawable.Reach, call.item.Tint, call.item.Drawable.Look));
                continue;
            }
            var depth = canvas.Save();
            for (var clip = item.Cutout; clip is not null; clip = clip.Node.Parent?.GetAbove<Cutout>())
            {
                canvas.SetMatrix((clip.Node.WorldMatrix * view).ToSkia());
                if (clip.Enabled)
                    canvas.ClipPath(clip.Shape, antialias: true);
            }
            (Cutout? cutout, SKMatrix cutoutPlace) = item.Cutout is { Enabled: true } inner ? (inner, (inner.Node.WorldMatrix * view).ToSkia()) : default;
            canvas.SetMatrix((matrix * view).ToSkia());
            if (marks is null)
            {
                ShowAsNoted(item.Drawable, canvas);
                Guard.Run((item, canvas), static call => call.item.Drawable.Draw(call.canvas, call.item.Tint));
            }
            else
                Guard.Run((item, canvas, marks, cutout, cutoutPlace),
                    static call => call.item.Drawable.Mark(call.canvas, call.marks, call.item.Tint, call.cutout, call.cutoutPlace));
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>
    /// Puts the things collected in drawing order. Each rank ends in the thing's place in the collection, so sorting the ranks
    /// alone, as plain numbers, is enough to find every thing: far cheaper than sorting the things with a comparison.
    /// </summary>
    private static void SortByRank()
    {
        if (ranks.Length < Collected.Count)
            ranks = new long[Math.Max(Collected.Count, 2 * ranks.Length)];
        var sorted = ranks.AsSpan(0, Collected.Count);
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = Collected[i].Rank;
        sorted.Sort();
        foreach (var rank in sorted)
            Items.Add(Collected[(int)rank]);
        Collected.Clear();
    }

    private static void Collect(Scene scene)
    {
        foreach (var root in scene.RootList)
            Collect(root, Matrix3x2.Identity, Color.White, 0, null);
    }

    private static void Collect(Node node, Matrix3x2 matrix, Color tint, int order, Cutout? cutout)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        (matrix, tint, order) = (node.LocalMatrix * matrix, tint * node.Tint, node.Order ?? order);
        // Read straight from the lists, with no calls through an interface: this runs for every node in every frame.
        var (components, children, overlaid) = (node.ComponentList, node.ChildList, false);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Cutout own)
            {
                cutout = own;
                break;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Drawable { IsRunning: true } drawable)
                Collected.Add(new(((long)order << 32) + Collected.Count, drawable, matrix, tint, cutout,
                    drawable.LocalBounds?.Transform(drawable.InWorldSpace ? Matrix3x2.Identity : matrix)));
            else if (components[i] is Overlay { IsRunning: true } overlay)
                Insert(overlay);
            overlaid |= components[i] is Overlay;
        }
        if (overlaid)
            return;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], matrix, tint, order, cutout);
    }

    private static void Insert(Overlay overlay)
    {
        var place = Overlays.Count;
        while (place > 0 && Overlays[place - 1].SortOrder > overlay.SortOrder)
            place--;
        Overlays.Insert(place, overlay);
    }

    /// <summary>A thing to draw, with its bounds in the world when it knows them, which every rectangle drawn asks for.</summary>
    private readonly record struct Item(long Rank, Drawable Drawable, Matrix3x2 Matrix, Color Tint, Cutout? Cutout, Rect? WorldBounds);
}
