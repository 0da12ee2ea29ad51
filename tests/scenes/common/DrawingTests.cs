using AppCore;
using AppCore.Enumerators;
using Kwen;
using SkiaSharp;
using Wumble.Desktop;

namespace Wumble.Tests;

public class DrawingTests
{
    private const int Frames = 4 * Clock.FramesPerSecond, FramesApart = 20;

    /// <summary>
    /// The window draws only where something changed. Left alone, or touched by a child who mashes the screen, a scene must
    /// look in every frame as if each frame had been drawn whole.
    /// </summary>
    [Theory]
    [InlineData(nameof(Kwen.Scenes.MainMenu), false)]
    [InlineData(nameof(Kwen.Scenes.WumbleKitchenMom), false)]
    [InlineData(nameof(Kwen.Scenes.WumbleBadroomMom), true)]
    [InlineData(nameof(Kwen.Scenes.RaccoonLuiUpperDeck), true)]
    public void DrawingOnlyWhatChangedGivesTheSamePicturesAsDrawingEverything(string scene, bool mashed)
    {
        var whole = Play(scene, mashed, Way.Whole);
        var kept = Play(scene, mashed, Way.Kept);
        AssertAlike(scene, whole, kept);
    }

    /// <summary>
    /// Drawing with the processor, the window records each frame and plays it back in bands on several cores. Every band of
    /// every frame, whole or in parts, under a camera that glides or not, must come out as drawing the frame straight would.
    /// Where a shape drawn as a path (a cutout's outline, say) crosses from one band into the next, Skia cuts its curves at the
    /// band's edge and smooths the pieces a little otherwise: a few pixels along that outline differ by a few levels.
    /// </summary>
    [Theory]
    [InlineData(nameof(Kwen.Scenes.MainMenu), false, 0)]
    [InlineData(nameof(Kwen.Scenes.RaccoonLuiUpperDeck), false, 0)]
    [InlineData(nameof(Kwen.Scenes.WumbleKitchenDad), true, 8)]
    public void AFramePlayedBackInBandsIsTheFrameDrawnStraight(string scene, bool mashed, int levelsOnOutlines)
    {
        var straight = Play(scene, mashed, Way.Straight);
        var banded = Play(scene, mashed, Way.InBands);
        if (levelsOnOutlines == 0)
        {
            AssertAlike(scene, straight, banded);
            return;
        }
        for (var i = 0; i < straight.Length; i++)
        {
            var differing = Enumerable.Range(0, straight[i].Length).Where(at => straight[i][at] != banded[i][at]).ToList();
            var most = differing.Select(at => Math.Abs(straight[i][at] - banded[i][at])).DefaultIfEmpty().Max();
            Assert.True(most <= levelsOnOutlines && differing.Count < straight[i].Length / 1000,
                $"Frame {i * FramesApart} of {scene} differs in {differing.Count} bytes, by up to {most}.");
        }
    }

    private static void AssertAlike(string scene, byte[][] expected, byte[][] seen)
    {
        for (var i = 0; i < expected.Length; i++)
            Assert.True(expected[i].AsSpan().SequenceEqual(seen[i]), $"Frame {i * FramesApart} of {scene} differs.");
    }

    /// <summary>Draws into the renderer's own kept frame, and gives its pixels when asked.</summary>
    private static Func<bool, byte[]?> Kept(bool redrawsEverything)
    {
        Renderer.RedrawsEverything = redrawsEverything;
        return shot =>
        {
            Renderer.Render();
            if (!shot)
                return null;
            using var picture = Renderer.Screenshot();
            using var pixels = picture.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        };
    }

    /// <summary>Draws onto pixels of the window's kind, as a window that keeps its frames does, and gives them when asked.</summary>
    private static Func<bool, byte[]?> Onto(bool inBands)
    {
        var window = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888));
        var (straight, bands, recorder) = (new SKCanvas(window), new FrameBands(window.PeekPixels()), new SKPictureRecorder());
        var frames = 0;
        return shot =>
        {
            if (inBands)
            {
                // Recorded with an index of where each thing lies in some frames and without in others, as a window guesses.
                var indexed = frames++ % 3 != 0;
                var drawn = Renderer.RenderOnto(recorder.BeginRecording(SKRect.Create(Screen.Width, Screen.Height), useRTree: indexed), bands);
                using var frame = recorder.EndRecording();
                // In as many bands as a glide, small frames too.
                if (drawn)
                    bands.Play(frame, Renderer.Drawn, bands: 4);
            }
            else
                Renderer.RenderOnto(straight);
            return shot ? window.Bytes : null;
        };
    }

    /// <summary>Steps the scene from its opening and draws every frame, as the window does; a picture of every few frames.</summary>
    private static byte[][] Play(string scene, bool mashed, Way way)
    {
        var pictures = new byte[Frames / FramesApart][];
        Fresh.Run(() =>
        {
            Screen.Resize(640, 360);
            var draw = way switch
            {
                Way.Whole or Way.Kept => Kept(redrawsEverything: way == Way.Whole),
                _ => Onto(inBands: way == Way.InBands),
            };
            WumbleGame.Start(TestApp.HostFor(), scene);
            ServiceLocator.GetService<IAgeController>().age = Age.FIVE_PLUS;
            TestApp.Until(() => SceneLoader.GetCurrentScene().ToString() == scene && !SceneLoader.IsLoadingLevel());
            var random = new Random(7);
            for (var frame = 0; frame < Frames; frame++)
            {
                if (mashed && frame % 15 == 0)
                    Pointer.Send(new(0, frame % 30 == 0 ? TouchPhase.Began : TouchPhase.Ended, new(random.Next(640), random.Next(360))));
                App.Step();
                if (draw(frame % FramesApart == 0) is { } picture)
                    pictures[frame / FramesApart] = picture;
            }
        });
        return pictures;
    }

    private enum Way
    {
        /// <summary>Every frame drawn whole.</summary>
        Whole,

        /// <summary>Only what changed, in the renderer's own frame.</summary>
        Kept,

        /// <summary>Only what changed, straight onto a window's pixels.</summary>
        Straight,

        /// <summary>Only what changed, recorded and played back onto a window's pixels in bands.</summary>
        InBands,
    }
}
