using Kwen.ADS;

namespace Kwen.SceneManagement;

/// <summary>Lists no scene, so a player without ads sees none at all.</summary>
[InitializeSceneOffer]
public sealed class PremiumInterAdOffer : PremiumInterAdBaseOffer
{
    private readonly HashSet<string> showInterAfterScenes = [];

    public override HashSet<string> ScenesList() => showInterAfterScenes;
}
