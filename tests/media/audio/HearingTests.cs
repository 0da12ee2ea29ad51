/*
 * Plays sounds in a started game and measures how loud the output is, so that fades, mutes and
 * pauses are judged by their result. Hear both lets time pass and returns the level, which makes
 * the order and length of its calls part of the check. At full volume a sound is expected at Level
 * in the VOICE group and at 0.8 of it in FX.
 */
using static Kwen.AudioController;
using static Kwen.Audio.AudioControllerBase;
using static Wumble.Tests.Media.Stage;

namespace Wumble.Tests.Media;

/// <summary>What reaches the sound card.</summary>
public class HearingTests
{
    private const float Margin = 0.015f;

    [Fact]
    public void A_fade_goes_evenly_to_silence_and_stops_the_sound() => Fresh.Run(() =>
    {
        Start();
        var sound = PlaySound("long", StreamGroup.FX, 0.5f);
        Assert.Equal(Level * 0.8f * 0.5f, Hear(0.2f), Margin);

        sound.Stop(1);
        // Half of the one-second fade has run, so half of 0.5 is left; the next 0.6 seconds carry
        // it past its end.
        Assert.Equal(Level * 0.8f * 0.25f, Hear(0.5f), Margin);
        Assert.Equal(0, Hear(0.6f));
        Assert.False(sound.IsPlaying());
    });

    [Fact]
    public void A_group_fades_in_five_steps_a_second_even_while_time_stands_still() => Fresh.Run(() =>
    {
        Start();
        PlaySound("long", StreamGroup.VOICE);
        Clock.Scale = 0;
        var voices = GetGroup(StreamGroup.VOICE);
        var steps = 0;
        voices.OnGroupVolumeChanged += _ => steps++;

        voices.SetVolume(0, 1, false);

        // Three steps of 0.2 have been taken by now, which leaves 0.4 where an even fade would
        // leave 0.5.
        Assert.Equal(Level * 0.4f, Hear(0.5f), Margin);
        Assert.Equal((0, 5), (Hear(1), steps));
    });

    [Fact]
    public void A_fade_of_the_whole_group_does_not_touch_the_next_sound_on_an_idle_stream() => Fresh.Run(() =>
    {
        Start();
        PlaySound("one", StreamGroup.VOICE, 1, true).Stop();
        // The fade starts when the voice has already stopped. If it stayed on the stream, the next
        // sound would be silent two seconds in.
        GetGroup(StreamGroup.VOICE).StopSounds(1);

        PlaySound("long", StreamGroup.VOICE);

        Assert.Equal(Level, Hear(2), Margin);
    });

    [Fact]
    public void Mutes_of_the_sound_its_group_and_the_game_are_kept_apart() => Fresh.Run(() =>
    {
        Start();
        var sound = PlaySound("long", StreamGroup.VOICE);
        (Action Change, float Heard)[] steps =
        [
            (() => MuteStreams(StreamGroup.VOICE, true, false), 0),
            (() => sound.Mute(true), 0),
            (() => MuteStreams(StreamGroup.VOICE, false, false), 0),
            (() => sound.Mute(false), Level),
            (() => Mute(true, false), 0),
            (() => Mute(false, false), Level),
        ];
        // The rows build on one another: in the third the group is audible again, yet the sound's
        // own mute still holds.
        foreach (var (change, heard) in steps)
        {
            change();
            Assert.Equal(heard, Hear(0.1f), Margin);
        }
    });

    [Fact]
    public void A_pause_holds_a_line_where_it_is_and_lets_a_click_through() => Fresh.Run(() =>
    {
        Start();
        var line = PlaySound("one", StreamGroup.VOICE);
        Hear(0.5f);

        PauseManager.SetPause(true);
        Assert.Equal(0, Hear(2));
        Play("one").IgnorePause(true).Start();
        Assert.Equal(Level * 0.8f, Hear(0.5f), Margin);
        // This outlasts the one-second click, while the paused line must still have 0.5 of its own
        // second left.
        Hear(1);
        Assert.Equal(0.5f, line, Margin);

        PauseManager.SetPause(false);
        Assert.Equal(Level, Hear(0.4f), Margin);
        Assert.Equal(0, Hear(0.2f));
    });

    [Fact]
    public void A_sound_paused_at_its_very_start_waits_to_be_resumed() => Fresh.Run(() =>
    {
        Start();
        var line = PlaySound("one", StreamGroup.VOICE).Pause(true);
        Assert.Equal(0, Hear(2));

        line.Pause(false);

        Assert.Equal(Level, Hear(0.9f), Margin);
    });
}
