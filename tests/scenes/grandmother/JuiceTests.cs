/*
 * Plays the juice scene and checks its praise clips as neighbouring pairs, in the order the sounds
 * were recorded.
 */
namespace Wumble.SceneTests;

public class JuiceTests
{
    private static readonly string[] Praise = ["wm-166", "wm-167", "wm-168", "wm-169"];

    /// <summary>The diary gives tenths of a second.</summary>
    private const float Rounding = 0.1f;

    [Theory]
    [InlineData("five", 1)]
    [InlineData("five", 2)]
    [InlineData("two", 3)]
    public async Task EachPraiseForTheWipedTableEndsBeforeTheNextAndNoneComesTwiceInARow(string age, int seed)
    {
        var played = await Played.Run("play", "WumbleGrandsSaloonMakingJuice", "--age", age, "--seed", $"{seed}");

        var praise = played.Sounds.Where(sound => Praise.Contains(sound.Clip)).ToArray();
        // With fewer than two clips there is no pair, and the loop below would check nothing.
        Assert.True(praise.Length >= 2, "The table was wiped without praise.");
        foreach (var (said, next) in praise.Zip(praise.Skip(1)))
        {
            Assert.NotEqual(said.Clip, next.Clip);
            // A clip of 2 s said at 10 s lets the next begin from 11.9 s on.
            Assert.True(next.At + Rounding >= said.At + Played.Seconds(said.Clip), $"{next.Clip} at {next.At} s over {said.Clip} at {said.At} s");
        }
    }
}
