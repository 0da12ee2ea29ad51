/*
 * Checks which audio and vibration settings outlive a run, and what the switches and clicks do on
 * different platforms. The tests of persistence start the game twice on one temporary data folder,
 * with Fresh.Run around each start, so that what the second run knows must have come from disk.
 * That folder belongs to the test instance and is deleted with all its contents afterwards.
 */
using Wumble.Devices;
using static Kwen.Audio.AudioToggle;

namespace Wumble.Tests.Media;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("wumble-test-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void Volumes_and_mutes_last_even_when_the_game_is_killed()
    {
        var folder = data.FullName;
        Fresh.Run(() =>
        {
            Stage.Start(Stage.Host with { DataFolder = folder });
            AudioController.SetSoundsVolume(0.25f, true);
            AudioController.EnableMusic(false);
            // A few frames are all the first run gets to write its settings; it never asks for a
            // save or a shutdown.
            TestApp.Frames(2);
            AudioController.SetVolume(0.5f, true);
            TestApp.Frames(2);
        });
        Fresh.Run(() =>
        {
            Stage.Start(Stage.Host with { DataFolder = folder });
            AudioController.PlayMusic("long");
            AudioController.PlayVoice("long");
            // The music was switched off in the first run, so the voice alone is heard. Both
            // stored volumes apply to it: 0.25 * 0.5 leaves an eighth of Level.
            Assert.Equal(Stage.Level * 0.25f * 0.5f, Stage.Hear(0.1f), 0.001f);
        });
    }

    /// <summary>
    /// The value 1e39 is a well-formed number but lies beyond the range of a float, so a check for
    /// NaN alone would let it through. The 0.5 in the expected level is the volume of the sound
    /// itself, so the stored one must count as 1.
    /// </summary>
    [Theory]
    [InlineData("KwenMainVolume", "NaN")]
    [InlineData("kwengroupvolumeVOICE", "NaN")]
    [InlineData("kwengroupvolumeVOICE", "1e39")]
    public void A_stored_volume_that_makes_no_sense_is_full_volume(string key, string stored)
    {
        var folder = data.FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{ "floats": { "{{key}}": "{{stored}}" } }""");
        Fresh.Run(() =>
        {
            Stage.Start(Stage.Host with { DataFolder = folder });
            AudioController.PlaySound("long", StreamGroup.VOICE, 0.5f);
            Assert.Equal(Stage.Level * 0.5f, Stage.Hear(0.1f), 0.001f);
        });
    }

    [Theory]
    [InlineData(Toggles.Sounds, true)]
    [InlineData(Toggles.Vibro, true)]
    [InlineData(Toggles.Music, false)]
    public void A_switch_shows_its_setting_and_only_some_are_kept(Toggles type, bool kept)
    {
        var folder = data.FullName;
        Fresh.Run(() =>
        {
            Stage.Start(Stage.Host with { DataFolder = folder, Platform = Platform.Android });
            Switch(type).IsOn = true;
            // A new toggle is built for this, so the value has to come from the setting and not
            // from the widget that was just changed.
            Assert.True(Switch(type).IsOn);
            TestApp.Frames(2);
        });
        Fresh.Run(() =>
        {
            Stage.Start(Stage.Host with { DataFolder = folder, Platform = Platform.Android });
            Assert.Equal(kept, Switch(type).IsOn);
        });
    }

    [Theory]
    [InlineData(Platform.Android, true, 1)]
    [InlineData(Platform.Android, false, 0)]
    [InlineData(Platform.Desktop, true, 0)]
    public void A_click_sounds_everywhere_and_vibrates_on_Android(Platform platform, bool enabled, int vibrations) => Fresh.Run(() =>
    {
        Stage.Start(Stage.Host with { Platform = platform });
        Vibration.SetEnabled(enabled, false);

        new ButtonClickSound().Play();

        Assert.True(AudioController.IsSoundPlaying("Button - Click", StreamGroup.FX));
        // The vibration is recognised by its log line, so a change of that text breaks this count.
        Assert.Equal(vibrations, TestApp.Lines.Count(line => line.Message == "Vibration: 20 ms"));
        Assert.Equal(platform == Platform.Android, Switch(Toggles.Vibro).Node.Active);
    });

    [Fact]
    public void A_missing_vibration_plug_in_is_logged_once_and_cannot_be_switched_on() => Fresh.Run(() =>
    {
        // The vibrator has to be gone before the game starts. The three calls below may then log
        // only a single error between them.
        Device.Vibrator = null;
        Stage.Start(Stage.Host with { Platform = Platform.Android });

        Vibration.Vibrate(20);
        Vibration.SetEnabled(true, true);
        Vibration.Cancel();

        Assert.Contains("class not found!", Assert.Single(TestApp.Errors));
        Assert.False(Vibration.IsEnabled());
    });

    private static Toggle Switch(Toggles type)
    {
        var toggle = Kit.Toggle(Canvas.Create("settings", 0).Rect, "sound");
        // The type is set before Add, so the component already knows its setting when it is
        // attached.
        toggle.Node.Add(new AudioToggle { ToggleType = type });
        return toggle;
    }
}
