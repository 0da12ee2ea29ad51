using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Draws the world through the camera and then the overlays, onto a GL or a CPU canvas of the screen's size.</summary>
public static class Renderer
{
    // A camera that glides is met this many steps ahead by the images it will need, so that drawing does not wait for them.
    private const int StepsAhead = 20;

    // A move of more than this share of the view in one step is a cut, not a glide, and nothing lies ahead of it.
    private const float LongestGlideStep = 0.1f;

    private static readonly List<Item> Items = [];
    private static readonly List<Overlay> Overlays = [];
    private static (Scene? Scene, Camera? Camera, float Scale, bool Covered, Vector2 Place, float Size, int Frame) lastView;

    /// <summary>Set by a window: while sharper art is made in the background, the last zoom step stands in.</summary>
    public static bool SharpensInBackground { get; set; }

    /// <summary>Set while something opaque covers the whole screen: the world is not drawn, and its images are let go.</summary>
    public static bool WorldCovered { get; set; }

    /// <summary>Screen pixels to an art pixel, or 0 while the camera zooms.</summary>
    internal static float RestingScale { get; private set; }

    public static void Draw(SKCanvas canvas)
    {
        var camera = Camera.Current;
        var scale = (camera?.PixelsPerUnit ?? 0) / Art.PixelsPerUnit;
        RestingScale = camera != lastView.Camera || scale == lastView.Scale ? scale : 0;
        // Coming out from under a cover is like a new view: everything seen is ordered at once.
        var isNewView = camera != lastView.Camera || lastView.Covered;
        if (SceneHost.Active != lastView.Scene || (WorldCovered && !lastView.Covered))
            RasterCache.DropAll();
        var ahead = isNewView || camera is null ? (Matrix3x2?)null : Ahead(camera);
        lastView = (SceneHost.Active, camera, scale, WorldCovered, camera?.Position ?? default, camera?.Size ?? 0, Clock.Frame);
        // A letterboxed window hands in a canvas that is shifted to the picture's corner.
        var flip = new Matrix3x2(1, 0, 0, -1, canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY + Screen.Height);
        Collect(SceneHost.Lasting);
        for (var i = 0; i < SceneHost.Open.Count; i++)
            Collect(SceneHost.Open[i]);

        canvas.Clear(camera?.Background ?? Color.Hex(0xFFF4E0));
        if (camera is not null && !WorldCovered)
        {
            if (isNewView)
                OrderSprites(canvas, camera.WorldToScreenMatrix * flip);
            else if (ahead is { } later && SharpensInBackground)
                OrderSprites(canvas, later * flip);
            DrawWorld(canvas, camera.WorldToScreenMatrix * flip, camera.View);
        }
        foreach (var overlay in Overlays)
        {
            var depth = canvas.Save();
            canvas.SetMatrix(flip.ToSkia());
            Guard.Run((overlay, canvas), static call => call.overlay.Draw(call.canvas));
            canvas.RestoreToCount(depth);
        }
        Items.Clear();
        Overlays.Clear();
        RasterCache.EndFrame();
    }

    /// <summary>The frame as an image, with no display needed.</summary>
    public static SKImage Screenshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Draw(surface.Canvas);
        return surface.Snapshot();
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

    private static void DrawWorld(SKCanvas canvas, Matrix3x2 view, Rect seen)
    {
        Items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        foreach (var item in Items)
        {
            var matrix = item.Drawable.InWorldSpace ? Matrix3x2.Identity : item.Matrix;
            if (item.Drawable.LocalBounds is { } bounds && !bounds.Transform(matrix).Overlaps(seen))
                continue;
            var depth = canvas.Save();
            for (var cutout = item.Cutout; cutout is not null; cutout = cutout.Node.Parent?.GetAbove<Cutout>())
            {
                canvas.SetMatrix((cutout.Node.WorldMatrix * view).ToSkia());
                if (cutout.Enabled)
                    canvas.ClipPath(cutout.Shape, antialias: true);
            }
            canvas.SetMatrix((matrix * view).ToSkia());
            Guard.Run((item, canvas), static call => call.item.Drawable.Draw(call.canvas, call.item.Tint));
            canvas.RestoreToCount(depth);
        }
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
        cutout = node.Get<Cutout>() ?? cutout;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable)
                Items.Add(new(((long)order << 32) + Items.Count, drawable, matrix, tint, cutout));
            else if (node.Components[i] is Overlay { IsRunning: true } overlay)
                Insert(overlay);
        }
        if (node.Get<Overlay>() is not null)
            return;
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, tint, order, cutout);
    }

    private static void Insert(Overlay overlay)
    {
        var place = Overlays.Count;
        while (place > 0 && Overlays[place - 1].SortOrder > overlay.SortOrder)
            place--;
        Overlays.Insert(place, overlay);
    }

    private readonly record struct Item(long Rank, Drawable Drawable, Matrix3x2 Matrix, Color Tint, Cutout? Cutout);
}
