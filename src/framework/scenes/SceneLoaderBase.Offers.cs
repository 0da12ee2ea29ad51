/*
 * Keeps the registered offers and asks them, during a change of scene, whether one wants to step
 * in. The list is built from the marked classes on first use of Offers, and AddOffer and
 * RemoveOffer alter it later. CheckAllOffers walks it from the end, and the outcome also settles
 * suspended_scene and previous_scene.
 */
using System.Diagnostics.CodeAnalysis;
using Kwen.Utility;

namespace Kwen.SceneManagement;

public partial class SceneLoaderBase
{
    /// <summary>By rising priority; built when first needed.</summary>
    private static List<ISceneOffer>? offers_list;

    private static string? suspended_scene;
    private static string previous_scene = none_scene;

    private static List<ISceneOffer> Offers
    {
        get
        {
            if (offers_list == null)
                InitializeSceneOffers();
            return offers_list;
        }
    }

    /// <summary>The real target of a change that an offer has taken to its own scene.</summary>
    public static string? GetSuspendedSceneName() => suspended_scene;

    public static string GetPreviousSceneName() => previous_scene;

    /// <summary>An offer's own scene never becomes the previous one.</summary>
    public static bool TrySetPreviousSceneName(string scene)
    {
        // Offers without a scene of their own answer null, which matches no name.
        if (offers_list?.Exists(offer => offer.OfferScene() == scene) == true)
            return false;
        previous_scene = scene;
        return true;
    }

    /// <summary>Registers one instance of every marked class that has something to do.</summary>
    [MemberNotNull(nameof(offers_list))]
    public static void InitializeSceneOffers()
    {
        // The list must exist before the first Register, since Insert reaches it through Offers,
        // whose getter would otherwise call this method again.
        offers_list = new(4);
        const string context = "create offer";
        KwenDebug.SceneLoader.Try(context, () =>
        {
            foreach (var (type, _) in Marks.Types<InitializeSceneOfferAttribute>())
                KwenDebug.SceneLoader.Try(context, () => Register(type));
        });
        KwenDebug.SceneLoader.Log($"Initialize Scene Offers count: {offers_list.Count}");
    }

    public static void AddOffer(ISceneOffer offer)
    {
        if (offer.IsEmpty() || Offers.Contains(offer))
            return;
        Insert(offer);
        KwenDebug.SceneLoader.Log($"Add Scene Offer: {Describe(offer)}");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        if (offer == null || offers_list == null)
            return;
        KwenDebug.SceneLoader.Log($"Remove Scene Offer: {Describe(offer)}");
        offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>() where T : ISceneOffer
    {
        // Copied first, because RemoveOffer changes the list being walked.
        foreach (var offer in offers_list?.OfType<T>().Reverse().ToArray() ?? [])
            RemoveOffer(offer);
    }

    /// <summary>
    /// Searches from the lowest priority up, against the order of asking.
    /// </summary>
    public static T? FindOffer<T>() where T : class, ISceneOffer => Offers.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers, highest priority first, until one acts.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        KwenDebug.SceneLoader.Log(
            Offers.Count == 0 ? "Check Scene Offers skipped, offers not found" : $"Check Scene Offers found: {Offers.Count}");

        // A copy, because an offer may add or remove others while it is asked.
        var (taker, reply) = Offers.AsEnumerable().Reverse().ToArray()
            .Where(Offers.Contains)
            .Select(offer => (offer, reply: Ask(offer, current_scene, target_scene)))
            .FirstOrDefault(asked => asked.reply != OfferReply.Skipped);

        // The parameter still holds the real target, even when the taker has moved the handler to
        // its own scene. Any other reply clears what an earlier change left here.
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        KwenDebug.SceneLoader.Log(reply switch
        {
            OfferReply.ShownNoAds => $"Scene Offer redirect to {GetTargetSceneName()}: {Describe(taker)}",
            OfferReply.ShowWithAds => $"Scene Offer Shown with Ads: {Describe(taker)}",
            _ => "All Offers are checked and skipped",
        });
        return reply;
    }

    /// <summary>
    /// Called lazily by the query in CheckAllOffers, so an offer that an earlier one removed is not
    /// asked, and one added meanwhile waits for the next check.
    /// </summary>
    private static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        try
        {
            if (offer.IsValid())
                return offer.TryShow(current_scene, target_scene);

            KwenDebug.SceneLoader.Log($"Check Scene Offers removed invalid: {Describe(offer)}");
            Offers.Remove(offer);
        }
        catch (Exception e)
        {
            // An offer that throws counts as skipped, so the change goes on, but it stays
            // registered.
            KwenDebug.SceneLoader.Exception("offer", e);
        }
        return OfferReply.Skipped;
    }

    private static void Register(Type type)
    {
        if (Activator.CreateInstance(type, nonPublic: true) is not ISceneOffer offer)
            KwenDebug.SceneLoader.Error($"Offer {type.FullName} are not ISceneOffer");
        else if (!offer.IsEmpty())
            Insert(offer);
    }

    /// <summary>
    /// Goes after the last offer of equal or lower priority, so among equals the newest is asked
    /// first. With 10, 40, 40 held, a 20 lands at index 1 and another 40 at 3; a 5 finds none (-1)
    /// and lands at 0.
    /// </summary>
    private static void Insert(ISceneOffer offer) =>
        Offers.Insert(Offers.FindLastIndex(held => held.priority <= offer.priority) + 1, offer);

    private static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
