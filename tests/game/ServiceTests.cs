/*
 * Checks the service registry, which must refuse wrong registrations without losing what it holds,
 * and the timers of TimeController. The timers fire only inside Update, so the tests let simulated
 * time pass, call Update themselves and count or list what fired.
 */
using AppCore;
using AppCore.Enumerators;

namespace Wumble.Tests;

public class ServiceTests
{
    [Fact]
    public void TheRegistryRefusesMistakesAndKeepsWhatItHas() => Fresh.Run(() =>
    {
        TestApp.Start();
        static string Failure(Action act) => Assert.ThrowsAny<Exception>(act).Message;
        var ages = ServiceLocator.GetService<IAgeController>();
        // No valid age: the setter logs an error and keeps the old value, and does not throw.
        ages.age = (Age)2;
        Assert.Equal(Age.FIVE_PLUS, ages.age);
        Assert.Equal(["Age not valid. (Out of enum range exception)"], TestApp.Errors);

        Assert.Equal("Service already available.", Failure(() => ServiceLocator.AddService<IAgeController>(new AgeController())));
        Assert.Same(ages, ServiceLocator.GetService<IAgeController>());
        // The entry has to go first, or the next call would fail as a duplicate before the type is
        // looked at. The refused service must leave the place empty, as the last check shows.
        ServiceLocator.RemoveService<IDataController>();
        Assert.Equal("Service is not inherited from the given interface", Failure(() => ServiceLocator.AddService<IDataController>(ages)));
        Assert.Equal("Service not found exception.", Failure(() => ServiceLocator.GetService<IDataController>()));
    });

    /// <summary>
    /// The timer is due at 10, 10.5, 11, 11.5 and 12. The waits add up to 9.9, 10.2, 11.2, 16.2 and
    /// 21.2 seconds, which gives 0, 1, 3, 5 and again 5 calls.
    /// </summary>
    [Fact]
    public void ARepeatingTimerCatchesUpAndStopsAtItsEnd() => Fresh.Run(() =>
    {
        TestApp.Start();
        var (time, fired) = (new TimeController(), 0);
        time.AddTimer(_ => fired++, null, 10, 12, 0.5f, isCycled: true, isEndless: false);
        foreach (var (seconds, expected) in new[] { (9.9f, 0), (0.3f, 1), (1, 3), (5, 5), (5, 5) })
        {
            TestApp.Seconds(seconds);
            // One Update per wait, so calls that fell due in between must be made up for within
            // it.
            time.Update();
            Assert.Equal(expected, fired);
        }
        // With an interval of 0 a repeating timer would never move past its start while catching
        // up, so it must be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => time.AddTimer(_ => { }, null, 0, 99, 0, isCycled: true, isEndless: false));
    });

    /// <summary>
    /// Each expected text holds two passes, parted by a bar. The single timer b is gone in the
    /// second, even when its handler throws. Removing a takes out only the earlier of its two
    /// entries, and a timer added during the pass still fires in that pass.
    /// </summary>
    [Theory]
    [InlineData("nothing", "a b c a|a c a")]
    [InlineData("remove the earlier a", "a b c a|c a")]
    [InlineData("remove c", "a b a|a a")]
    [InlineData("remove all", "a b|")]
    [InlineData("add c", "a b c a c|a c a c")]
    [InlineData("fail", "a b c a|a c a")]
    public void ASingleTimerMayChangeTheListDuringThePass(string change, string expected) => Fresh.Run(() =>
    {
        TestApp.Start();
        TestApp.Frames(1);
        var time = new TimeController();
        List<string> fired = [];
        TimeController.OnTimerHandler a = _ => fired.Add("a"), c = _ => fired.Add("c");
        Action act = change switch
        {
            "remove the earlier a" => () => time.RemoveTimer(a),
            "remove c" => () => time.RemoveTimer(c),
            "remove all" => time.RemoveTimers,
            "add c" => () => time.AddEndlessTimer(c, null, 0),
            "fail" => () => throw new InvalidOperationException(),
            _ => time.Start,
        };
        // The list order is a, b, c, a, so b makes its change with one timer behind it and two
        // still to come.
        time.AddEndlessTimer(a, null, 0);
        time.AddTimerSingleAction(args => { fired.Add((string)args![0]); act(); }, ["b"], 0, 0);
        time.AddEndlessTimer(c, null, 0);
        time.AddEndlessTimer(a, null, 0);

        string Pass()
        {
            fired.Clear();
            time.Update();
            return string.Join(' ', fired);
        }
        // The two calls are evaluated from left to right, so the first pass comes before the bar.
        Assert.Equal(expected, $"{Pass()}|{Pass()}");
    });
}
