using Kwen.SceneManagement;
using static Kwen.Scenes;

namespace RateMePlugin;

/// <summary>Asks for a rating after the children's breakfast and at the end of the story.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    private readonly HashSet<string> rate_me_after_end = [nameof(WumbleKitchenKidsEating), nameof(WumbleGrandsLighthouseRoom)];

    public override HashSet<string> ScenesList() => rate_me_after_end;

    public override string OfferScene() => nameof(RateMeScene);
}
