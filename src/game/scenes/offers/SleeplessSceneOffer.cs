using static Kwen.Scenes;

namespace Kwen.SceneManagement;

/// <summary>The scenes in which the screen never sleeps: all but a few.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    private static readonly Scenes[] MaySleep = [None, Kwen_Splash, HomeADSBox, WumbleBadroomDadPart1, WumbleBadroomDadPart2, RateMeScene];

    private readonly HashSet<string> slepless_scenes = [.. Enum.GetValues<Scenes>().Except(MaySleep).Select(scene => scene.ToString())];

    public override HashSet<string> ScenesList() => slepless_scenes;
}
