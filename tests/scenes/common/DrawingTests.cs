using AppCore;
using AppCore.Enumerators;
using Kwen;
using SkiaSharp;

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
        var whole = Play(scene, mashed, redrawsEverything: true);
        var kept = Play(scene, mashed, redrawsEverything: false);
        for (var i = 0; i < whole.Length; i++)
            Assert.True(whole[i].AsSpan().SequenceEqual(kept[i]), $"Frame {i * FramesApart} of {scene} differs.");
    }

    /// <summary>Steps the scene from its opening and draws every frame, as the window does; a picture of every few frames.</summary>
    private static byte[][] Play(string scene, bool mashed, bool redrawsEverything)
    {
        var pictures = new byte[Frames / FramesApart][];
        Fresh.Run(() =>
        {
            Screen.Resize(640, 360);
            Renderer.RedrawsEverything = redrawsEverything;
            WumbleGame.Start(TestApp.HostFor(), scene);
            ServiceLocator.GetService<IAgeController>().age = Age.FIVE_PLUS;
            TestApp.Until(() => SceneLoader.GetCurrentScene().ToString() == scene && !SceneLoader.IsLoadingLevel());
            var random = new Random(7);
            for (var frame = 0; frame < Frames; frame++)
            {
                if (mashed && frame % 15 == 0)
                    Pointer.Send(new(0, frame % 30 == 0 ? TouchPhase.Began : TouchPhase.Ended, new(random.Next(640), random.Next(360))));
                App.Step();
                Renderer.Render();
                if (frame % FramesApart == 0)
                {
                    using var picture = Renderer.Screenshot();
                    using var pixels = picture.PeekPixels();
                    pictures[frame / FramesApart] = pixels.GetPixelSpan().ToArray();
                }
            }
        });
        return pictures;
    }
}
