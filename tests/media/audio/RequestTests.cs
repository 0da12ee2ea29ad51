/*
 * Checks what a play request promises its caller: how long the handle says it lasts, which
 * callbacks come and in what order, and what later requests or a change of scene do to it. A
 * handle can be read as a number of seconds, waited on as a coroutine and compared with null, and
 * the tests use it in these ways. Time moves only through TestApp or App.Step, so a sound's end
 * can be placed within a few frames.
 */
using static Kwen.AudioController;
using static Kwen.Audio.AudioControllerBase;
using static Wumble.Tests.Media.Stage;

namespace Wumble.Tests.Media;

public class RequestTests
{
    private const float Frame = Clock.RealDelta;

    /// <summary>
    /// The sound is two seconds long, and its name is found whatever its case. A pitch of 0.5
    /// doubles it to 4 seconds, and a start at 0.5 leaves 1.5. A start at 2.5 lies past the end and
    /// also gives 1.5, as 2.5 less one whole length is 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2)]
    [InlineData(0.5f, 0, 4)]
    [InlineData(1, 0.5f, 1.5f)]
    [InlineData(1, 2.5f, 1.5f)]
    public void A_line_lasts_as_long_as_its_handle_says(float pitch, float from, float seconds) => Fresh.Run(() =>
    {
        Start();
        var began = Clock.Now;
        var line = Play("TWO").Pitch(pitch).StartTime(from).Start();
        Assert.Equal(seconds, line, 0.001f);

        var waiting = CoroutineHandler.Start(line);
        TestApp.Until(() => waiting.IsDone);

        Assert.InRange(Clock.Now - began, seconds, seconds + 3 * Frame);
        // Once the sound has ended, the handle reads as 0.1 and equals null, although the variable
        // still refers to an object.
        Assert.Equal(0.1f, line);
        Assert.True(line == null);
    });

    /// <summary>
    /// An entry that begins with || is a pause in seconds. The first row says 1 + 0.5 + 1 + 2 = 4.5
    /// and lasts 6.5, because the final pause of 2 is only waited out. "0,5" counts as a half in
    /// any of these cultures, while "soon", "NaN" and an absent sound add nothing. An interval of
    /// 0.5 is added after both sounds of the last row: 1 + 1 + 2 + 2 * 0.5 = 5.
    /// </summary>
    [Theory]
    [InlineData("en-US", "one ||0.5 ||1 two ||2", 0, 4.5f, 6.5f)]
    [InlineData("ru-RU", "one ||0.5 two", 0, 3.5f, 3.5f)]
    [InlineData("de-DE", "one ||0.5 two", 0, 3.5f, 3.5f)]
    [InlineData("en-US", "one ||0,5 ||soon ||NaN two", 0, 3.5f, 3.5f)]
    [InlineData("en-US", "one ||1 absent two", 0, 4, 4)]
    [InlineData("en-US", "||1 one two", 0.5f, 5, 5)]
    public void A_sequence_counts_its_pauses_but_the_last(string culture, string entries, float interval, float said, float lasts) =>
        Fresh.Run(() =>
        {
            using var switched = new CultureSwitch(culture);
            Start();
            var began = Clock.Now;
            var sequence = PlaySound(entries.Split(' '), StreamGroup.VOICE, interval);
            TestApp.Seconds(2);
            // Two seconds have passed, yet the whole length is expected: a sequence's number does
            // not count down.
            Assert.Equal(0.1f + said + 2 * Frame, sequence, 0.001f);

            TestApp.Until(() => !sequence.IsPlaying());
            Assert.InRange(Clock.Now - began, lasts, lasts + 0.1f);
        });

    [Fact]
    public void Repetitions_complete_once_and_a_loop_only_when_it_is_switched_off() => Fresh.Run(() =>
    {
        Start();
        List<string> ended = [];
        Play("one").Loops(3).OnComplete(() => ended.Add("thrice")).Start();
        var loop = Play("one").Loop(true).OnComplete(() => ended.Add("loop")).Start();

        TestApp.Seconds(2.9f);
        Assert.Empty(ended);
        // Three rounds of one second are over by now. The loop is in its fifth round, which it
        // finishes after being switched off.
        TestApp.Seconds(2);
        Assert.Equal(["thrice"], ended);
        loop.Loop(false);
        TestApp.Seconds(1.1f);
        Assert.Equal(["thrice", "loop"], ended);
    });

    /// <summary>
    /// The order of the callbacks tells the cases apart: a natural end gives stop and then
    /// complete, a stop by hand gives stop alone, and a name that is not found gives complete and
    /// then stop.
    /// </summary>
    [Theory]
    [InlineData("one", false, "stop complete")]
    [InlineData("one", true, "stop")]
    [InlineData("absent", false, "complete stop")]
    public void Callbacks_tell_how_a_sound_ended(string name, bool stopped, string calls) => Fresh.Run(() =>
    {
        Start();
        List<string> heard = [];
        Play(name).OnComplete(() => heard.Add("complete")).OnStop(() => heard.Add("stop")).Start();
        // Even for a missing sound the callbacks must not run inside Start, since the caller does
        // not hold the handle yet.
        Assert.Empty(heard);

        if (stopped)
            Assert.Equal(1, StopSound("ONE"));
        TestApp.Seconds(2);

        Assert.Equal(calls, string.Join(' ', heard));
        Assert.Equal(name == "absent", Misses.All.Contains($"sound {name}"));
    });

    [Fact]
    public void A_stop_callback_can_start_the_next_sound_and_the_old_handle_cannot_touch_it() => Fresh.Run(() =>
    {
        Start();
        PlayingSound? next = null;
        var first = Play("one").OnStop(() => next = PlaySound("two")).Start();
        TestApp.Seconds(1.5f);

        // The second sound now plays on the stream that the first one used, as the single
        // component below shows. Without a check of ownership, this old handle would silence it.
        first.Volume(0).Stop();

        Assert.Equal((true, 1), (next!.IsPlaying(), next.Volume()));
        Assert.Single(GetGroup(StreamGroup.FX).src_parent.Components);
        TestApp.Seconds(2);
        Assert.False(next.IsPlaying());
    });

    [Fact]
    public void Music_goes_on_when_asked_for_again_and_yields_to_another_title_unless_its_end_is_awaited() => Fresh.Run(() =>
    {
        Start();
        var first = PlayMusic("long");
        TestApp.Seconds(1);
        // The same title gives back an equal handle and takes over the new volume and loop
        // setting, but keeps its position.
        Assert.True(first == PlayMusic("long", 0.5f, false));
        Assert.Equal((0.5f, false), (first.Volume(), first.Loop()));
        Assert.Equal(1, first.Time(), 0.001f);

        // An empty callback is enough to make the end awaited, which protects this music from the
        // next request.
        var second = PlayMusic("two").OnComplete(() => { });
        PlayMusic("one");

        Assert.Equal((false, true), (first.IsPlaying(), second.IsPlaying()));
        Assert.Contains("[MUSIC] Sound two cannot be stopped due to SOLO playback", Assert.Single(TestApp.Errors));
    });

    [Fact]
    public void A_change_of_scene_stops_and_refuses_all_but_the_running_music() => Fresh.Run(() =>
    {
        Start();
        var (music, voice) = (PlayMusic("long"), PlaySound("long", StreamGroup.VOICE));
        var own = new Node("radio").Add<SoundSource>();
        Play("long").Start(own);
        // Both of these play on sources that belong to the caller, so stopping the groups' own
        // streams alone would miss them.
        Play("long").Start(own.Node.Add<SoundSource>());
        SceneLoaderBase.SwitchToScene("Kitchen");
        TestApp.Until(() => !IsValidPlay());

        var called = false;
        // A refused request still returns a handle, which reads as 0.1, and neither callback may
        // run, not even after the new scene has come up.
        Assert.Equal(0.1f, Play("one").OnComplete(() => called = true).OnStop(() => called = true).Start());
        Assert.Equal((true, false), (music.IsPlaying(), voice.IsPlaying()));
        Assert.False(GetGroup(StreamGroup.FX).IsSoundPlayingAny());

        TestApp.Until(() => SceneHost.Active.Name == "Kitchen");
        Assert.Equal(1, PlaySound("one"), 0.001f);
        TestApp.Seconds(2);
        Assert.False(called);
    });

    [Fact]
    public void Playing_sounds_allocate_nothing_from_frame_to_frame() => Fresh.Run(() =>
    {
        Start();
        CoroutineHandler.Start(PlaySound("long", StreamGroup.VOICE).FadeVolume(0, 9));
        PlaySound(["long", "one"]);
        (long Bytes, int Frames) AllocatedInASecond()
        {
            var (before, frames) = (GC.GetAllocatedBytesForCurrentThread(), 0);
            for (; frames < Clock.FramesPerSecond && IsEnabledSounds() && IsSoundPlaying("long"); frames++)
                App.Step();
            return (GC.GetAllocatedBytesForCurrentThread() - before, frames);
        }

        // The result of this first second is dropped, so that allocations made just once do not
        // count.
        AllocatedInASecond();

        // A sound that stopped early would leave no frame to measure.
        Assert.Equal((0L, Clock.FramesPerSecond), AllocatedInASecond());
    });
}
