/*
 * Runs each scene of WalkthroughTests with --leave-at 8; Played.Run fails on a non-zero exit code.
 */
namespace Wumble.SceneTests;

public class LeavingTests
{
    [Theory]
    [MemberData(nameof(WalkthroughTests.Scenes), MemberType = typeof(WalkthroughTests))]
    public Task NothingOfASceneActsAfterItIsLeft(string scene) => Played.Run("play", scene, "--leave-at", "8");
}
