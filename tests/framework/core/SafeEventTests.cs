/*
 * Checks that SafeEvent keeps calling its listeners when one throws, is removed or is added during
 * a call. The += and -= operators assign back to the captured variable, so a listener can change
 * the event that is calling it.
 */
namespace Kwen.Tests;

public class SafeEventTests
{
    [Fact]
    public void AFailingListenerIsLoggedAndDroppedWhileTheOthersGoOn() => Fresh.Run(() =>
    {
        TestApp.Start();
        var heard = new List<string>();
        Action<int> first = n => heard.Add($"a{n}");
        // The listener is given twice but heard once per call, so a duplicate is not added. The
        // throwing one fails in the first call only, hence a single error after two.
        var changed = new SafeEvent<Action<int>>(first) + first + (_ => throw new InvalidOperationException("m"));
        changed += n => heard.Add($"c{n}");
        changed.Invoke(1);
        changed.Invoke(2);
        Assert.Equal(["a1", "c1", "a2", "c2"], heard);
        Assert.EndsWith("SafeEvent InvalidOperationException - m", Assert.Single(TestApp.Errors));
    });

    /// <summary>
    /// Listener 0 removes itself or its neighbour: removing itself still lets 1 and 2 run, while
    /// removing 1 leaves "02".
    /// </summary>
    [Theory]
    [InlineData(0, false, "012")]
    [InlineData(0, true, "012")]
    [InlineData(1, false, "02")]
    [InlineData(1, true, "02")]
    public void RemovingAListenerDuringACallSkipsNoOther(int removed, bool thenFails, string expected) => Fresh.Run(() =>
    {
        var (heard, changed) = ("", new SafeEvent<Action>());
        var listeners = new Action[] { null!, () => heard += 1, () => heard += 2 };
        // Slot 0 is filled afterwards because its body reads the finished array.
        listeners[0] = () =>
        {
            heard += 0;
            changed -= listeners[removed];
            if (thenFails)
                throw new InvalidOperationException();
        };
        foreach (var listener in listeners)
            changed += listener;
        changed.Invoke();
        Assert.Equal(expected, heard);
    });

    [Fact]
    public void AListenerAddedDuringInvokeAndClearWaitsForTheNextCall() => Fresh.Run(() =>
    {
        var (heard, once) = ("", new SafeEvent<Action>());
        once += () => once += () => heard += "late";
        once.InvokeAndClear();
        Assert.Equal(("", 1), (heard, once.Count));
        once.InvokeAndClear();
        Assert.Equal(("late", 0), (heard, once.Count));
    });
}
