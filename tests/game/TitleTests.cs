/*
 * Watches the family on the title screen: their greeting, their rest and what a touch does. Doing
 * names the clip that a figure is playing, FirstWaves steps the app frame by frame and notes when
 * each figure first waves, and AssertAllWavedInTurn judges those times. Stepping moves the shared
 * clock on, so each call carries on where the last one ended.
 */
using Kwen;
using Wumble.Cast;
using static Wumble.Tests.Player;

namespace Wumble.Tests;

public class TitleTests
{
    private const string AtRest = "stand-idle";

    /// <summary>The family under the logo, from left to right as the child sees them.</summary>
    private static Character[] Family =>
        [.. SceneHost.Running<Character>().Where(member => member.Node.Parent!.Name.StartsWith("title-")).OrderBy(member => member.Node.Position.X)];

    /// <summary>
    /// Gives an empty string when no clip is playing. That differs from AtRest, so such a figure
    /// counts as moving.
    /// </summary>
    private static string Doing(Character member) => ClipPlayer.Of(member.Node).On(0)?.Clip.Name ?? "";

    /// <summary>Steps so many seconds and gives, for each member, the second at which it first began to wave.</summary>
    private static float?[] FirstWaves(Character[] family, float seconds, Action? eachFrame = null)
    {
        var waved = new float?[family.Length];
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            TestApp.Frames(1);
            eachFrame?.Invoke();
            // The first wave found is kept, since ??= writes only while the entry is null. A
            // figure that does not wave keeps null.
            foreach (var (index, member) in family.Index())
                waved[index] ??= Doing(member) == "wave" ? frame / (float)Clock.FramesPerSecond : null;
        }
        return waved;
    }

    /// <summary>
    /// Sorted and without repeats means strictly one after another from left to right: 0.5, 0.5,
    /// 0.9 is in order but fails for its repeat.
    /// </summary>
    private static void AssertAllWavedInTurn(float?[] waved)
    {
        Assert.All(waved, second => Assert.NotNull(second));
        Assert.Equal(waved.Order(), waved);
        Assert.Equal(waved.Length, waved.Distinct().Count());
    }

    [Fact]
    public void TheFamilyGreetsInTurnAndThenRestsWhileTheButtonAndTheFingerBeckonNowAndThen() => Fresh.Run(() =>
    {
        Start();
        var (family, play) = (Family, SceneHost.Running<Button>().Single(button => button.Name == "play").Node);
        AssertAllWavedInTurn(FirstWaves(family, 5));

        var (frames, beating, pointing) = (0, 0, 0);
        var busy = new HashSet<Character>();
        for (; frames < 40 * Clock.FramesPerSecond; frames++)
        {
            TestApp.Frames(1);
            // A list and not a lazy query, because it is read several times within the frame.
            var moving = family.Where(member => Doing(member) != AtRest).ToList();
            Assert.True(moving.Count <= 1, $"{string.Join(", ", moving.Select(member => $"{member.Who} {Doing(member)}"))} at once");
            busy.UnionWith(moving);
            beating += play.LocalScale != Vector2.One ? 1 : 0;
            pointing += Fingers.Any() ? 1 : 0;
        }
        // One after another, every few seconds.
        Assert.InRange(busy.Count, 4, 5);
        // Shares of the 40 seconds: the button and the finger may each be busy for 2 to 12 of
        // them.
        Assert.InRange(beating / (float)frames, 0.05f, 0.3f);
        Assert.InRange(pointing / (float)frames, 0.05f, 0.3f);
        AssertNothingWentWrong();
    });

    [Fact]
    public void ATouchAndTheWayBackFromTheMapGreetAgainAndATappedWumbleCheersThrough() => Fresh.Run(() =>
    {
        Start();
        // Lets the first greeting end, so that the waves seen later belong to the one the touch
        // begins.
        TestApp.Seconds(7);
        var family = Family;
        var granddad = family[0];
        Touch("title-granddad");
        var cheering = 0;
        // Counts the frames of the cheer while the same four seconds are searched for waves.
        var waved = FirstWaves(family, 4, () => cheering += Doing(granddad) == "cheer" ? 1 : 0);
        // The whole cheer, which the greeting that the touch began leaves alone.
        Assert.InRange(cheering / (float)Clock.FramesPerSecond, 1.5f, 1.6f);
        // The touched figure cheers and does not wave, so the order is checked from the second one
        // on.
        Assert.Null(waved[0]);
        AssertAllWavedInTurn(waved[1..]);
        Assert.Equal(AtRest, Doing(granddad));

        ChooseAge();
        Assert.All(family, member => Assert.False(member.Node.IsActiveInTree));
        Press("back");
        // The greeting is timed from the moment the family can be seen again, not from the press.
        TestApp.Until(() => granddad.Node.IsActiveInTree, limit: 5);
        AssertAllWavedInTurn(FirstWaves(family, 5));
        AssertNothingWentWrong();
    });
}
