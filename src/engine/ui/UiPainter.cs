/*
 * Walks a node tree depth first, drawing a node's components before its children, so that later
 * siblings cover earlier ones. Tint is multiplied on the way down, while squash and clip build up
 * on the canvas itself. Paint doesn't undo these for its own node: the loop over the children
 * wraps each in Save and Restore, and the caller answers for the root.
 */
using SkiaSharp;

namespace Wumble.Engine;

/// <summary>Draws a canvas's nodes in tree order.</summary>
internal static class UiPainter
{
    /// <summary>
    /// Draws a node in its own space. Given the screen's matrix it draws the sprites among the controls too. Given marks it draws
    /// nothing, and notes how each thing that it would draw stands.
    /// </summary>
    public static void Paint(SKCanvas canvas, Node node, Color tint, SKMatrix? screen, FrameMarks? marks = null)
    {
        if (tint.A <= 0)
            return;
        if (node.Get<UiRect>() is { } rect && rect.Squash != Vector2.One)
            canvas.Concat(Matrix3x2.CreateScale(rect.Squash, rect.Bounds.Centre).ToSkia());
        // Only the node's own control counts here, but the dimmed tint carries on to its children.
        if (node.Get<Control>() is { Interactable: false })
            tint *= Control.Dimmed;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                PaintGraphic(canvas, graphic, tint * graphic.Color, marks);
            else if (screen is { } matrix && node.Components[i] is Drawable { IsRunning: true } drawable)
                PaintDrawable(canvas, drawable, tint, matrix, marks);
        }
        // Clipping starts after the node's own components, so it cuts only the children.
        if (node.Get<Mask>() is { IsRunning: true } mask)
            canvas.ClipRect(mask.Rect.Bounds.ToSkia());
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A zero scale flattens the whole branch to nothing, so it is skipped.
            if (node.Children[i] is not { Active: true, LocalScale: { X: not 0, Y: not 0 } } child)
                continue;
            canvas.Save();
            canvas.Concat(child.LocalMatrix.ToSkia());
            Paint(canvas, child, tint * child.Tint, screen, marks);
            canvas.Restore();
        }
    }

    private static void PaintGraphic(SKCanvas canvas, Graphic graphic, Color color, FrameMarks? marks)
    {
        var bounds = graphic.Rect.Bounds;
        if (marks is null)
        {
            canvas.Save();
            Renderer.ShowAsNoted(graphic, canvas);
            graphic.Draw(canvas, bounds, color);
            canvas.Restore();
        }
        else
            marks.Add(graphic, canvas, graphic.Reach(bounds), color, graphic.Look);
    }

    private static void PaintDrawable(SKCanvas canvas, Drawable drawable, Color tint, SKMatrix screen, FrameMarks? marks)
    {
        canvas.Save();
        // Replaces the transforms gathered from the nodes; a mask's clip stays in force, as Skia
        // keeps it apart from the matrix.
        if (drawable.InWorldSpace)
            canvas.SetMatrix(screen);
        if (marks is null)
        {
            Renderer.ShowAsNoted(drawable, canvas);
            drawable.Draw(canvas, tint);
        }
        else
            drawable.Mark(canvas, marks, tint, cutout: null, cutoutPlace: default);
        canvas.Restore();
    }
}
