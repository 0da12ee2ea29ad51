/*
 * Checks how a timeline plays its audio clips. Direct puts them on one VOICE track of a new
 * director, and Stage supplies steady tones of a known level. Hear steps the game and returns the
 * last sample rendered, so each call moves time on and the level expected next depends on the
 * calls before it.
 */
using Kwen.Timeline;
using static Wumble.Tests.Media.Stage;

namespace Wumble.Tests.Media;

public class CutSceneTests
{
    /// <summary>
    /// For English the pitch is length over the standard 2, kept within 0.85 to 1.15 in these rows:
    /// 2.2 / 2 = 1.1 lasts 2 seconds, but 3 / 2 stops at 1.15 and lasts 3 / 1.15 = 2.609.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 2.2f, 1.1f, 2)]
    [InlineData(Language.English, 3, 1.15f, 2.609f)]
    [InlineData(Language.English, 1, 0.85f, 1.176f)]
    [InlineData(Language.Russian, 3, 1, 3)]
    public void A_translated_line_is_stretched_towards_the_standard(Language language, float length, float pitch, float lasts) =>
        Fresh.Run(() =>
        {
            Start();
            SetLanguage(language);
            LocalizationManager.AddSound(Tone("line", length), true);
            var line = new AudioPlayName { clipName = "line", standard_duration = 2, allow_stretching = true };
            var (director, began) = (Direct(false, new TrackClip(line)), Clock.Now);

            director.Play();

            Assert.Equal(pitch, StreamGroup.VOICE.Container().GetPlaying("line")!.Pitch(), 0.001f);
            TestApp.Until(() => !director.IsPlaying);
            Assert.Equal(lasts, Clock.Now - began, 0.02f);
            // The Russian row ends with the standard replaced by the line's own length, 3.
            Assert.Equal(language == Language.Russian ? length : 2, line.standard_duration, 0.001);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_blends_in_at_its_time_and_is_cut_at_its_end(bool duringPause) => Fresh.Run(() =>
    {
        Start();
        PauseManager.SetPause(duringPause);
        var sound = new TrackClip(new AudioPlayClip { clip = Tone("sea", 10) }, start: 1) { Duration = 2, BlendIn = 1 };

        Direct(duringPause, sound, new(new AudioPlayName())).Play();

        // The times add up: 0.9 is before the start at 1, 1.5 is halfway through the blend, 2.5 is
        // at full level and 3.1 is past the end at 3, though the tone itself lasts 10.
        Assert.Equal(0, Hear(0.9f));
        Assert.Equal(Level / 2, Hear(0.6f), 0.02f);
        Assert.Equal(Level, Hear(1), 0.02f);
        Assert.Equal(0, Hear(0.6f));
    });

    [Fact]
    public void Seeking_is_silent_and_a_cut_scene_that_is_taken_away_falls_silent() => Fresh.Run(() =>
    {
        Start();
        var director = Direct(false, new(new AudioPlayName { clipName = "long" }), new(new ClipAsset { Name = "lost" }));

        director.Seek(1);
        Assert.Equal(0, Hear(0.2f));
        director.Play();
        Assert.Equal(Level, Hear(0.2f), 0.02f);
        director.Node.Destroy();

        Assert.Equal(0, Hear(0.2f));
        Assert.Contains(TestApp.Lines, line => line.Message.EndsWith("unknown Clip type lost in Timeline: intro"));
    });

    private static Director Direct(bool inRealTime, params TrackClip[] clips)
    {
        var track = new AudioPlayTrack { group = AudioGroupSettings.VOICE };
        track.Clips.AddRange(clips);
        return new Node("cut-scene").Add(new Director(new("intro", track)) { InRealTime = inRealTime });
    }
}
