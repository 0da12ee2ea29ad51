/*
 * Links the rate-me dialog to the scene offers. CanBeShown first asks RateMeModule whether the
 * answer limits leave room, then the base class and the two hooks that a game's subclass may
 * override. OnShow puts the module into its scene state and listens for the closing; when that
 * arrives, OnCloseDialog stops listening and completes the offer. The hidden menu describes the
 * game's own subclass, found by name.
 */
using System.Text;
using Kwen;
using Kwen.SceneManagement;

namespace RateMePlugin;

/// <summary>Puts the rate-me scene after the listed scenes, on a phone, until the player has answered often enough.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    public override bool IsEmpty() => !App.IsMobile || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        // The limits come first; once they are reached, neither the base class nor the hooks are
        // asked.
        if (RateMeModule.IsValidEvaluation())
            return base.CanBeShown(current_scene) && ExtraConditions(current_scene, target_scene) && IsCanBeShown(current_scene);
        Log.Warning("Rate me dialogue display limits exceeded. Clear Player prefs to reset limits.");
        return false;
    }

    public override OfferReply OnShow(string current_scene)
    {
        // Refused off a phone. Leaving before the subscription means no handler stays behind for a
        // dialog that did not open.
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene))
            return OfferReply.Skipped;
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    protected virtual bool IsCanBeShown(string current_scene) => true;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    private static void AddRateMeInfoToHiddenMenu(StringBuilder info) => info.Append($"Rate Me {DescribeGameOffer()}\n");

    private static string DescribeGameOffer()
    {
        try
        {
            var type = UsedAssemblies.TryGetType(UsedAssemblies.Game, "RateMePlugin.RateMeOffer");
            // If the type is not found, CreateInstance throws on null, and the catch below turns
            // that into "not defined".
            var offer = (RataMeBaseOffer)Activator.CreateInstance(type!)!;
            if (offer.IsEmpty())
                return "is <b>disabled!</b>";
            var interval = offer.Interval(SceneLoaderBase.none_scene);
            return $"after: <b>{string.Join(' ', offer.ScenesList()!)} </b>scenes. "
                + (interval == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{interval}</b> sec");
        }
        catch (Exception)
        {
            return "is <b>not defined!</b>";
        }
    }

    private void OnCloseDialog(bool positive)
    {
        // The event is static, so without this the offer would be kept alive and completed again
        // at the next closing.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }
}
