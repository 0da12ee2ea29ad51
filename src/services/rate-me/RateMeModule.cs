/*
 * Decides when the rate-me dialog may appear, tracks whether it is showing, and counts how it was
 * answered. ShowDialogue or an offer opens it through SetDialogueState. Taps arrive through the
 * static events of the star, rate and close components and end in Answer, which records one
 * outcome per showing. OnReviewCompleted then hides the dialog and tells the listeners, directly
 * or, after a positive rating, as the callback of the in-app review. The counts live in static
 * fields and in Prefs, and both are written together.
 */
using Kwen;
using Kwen.Services;

namespace RateMePlugin;

/// <summary>The rules and the state of the dialog that asks for a rating.</summary>
public static partial class RateMeModule
{
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    /// <summary>The last star tapped was a positive one.</summary>
    internal static bool positive;

    private static int countOfCloseDialog = Prefs.GetInt(prefCloseCountKey);
    private static int countOfNegativeReview = Prefs.GetInt(prefNegativeCountKey);
    private static int countOfPositiveReview = Prefs.GetInt(prefPositiveCountKey);
    private static float dialogInterval = 60;
    /// <summary>
    /// The moment until which CanShow refuses, not the time of the last showing: hiding at 100 with
    /// an interval of 60 stores 160.
    /// </summary>
    private static float lastDialogTime;
    private static DialogState dialogState;
    private static Routine? delayToAutoReciew;
    private static Node? rate_me_panel;

    /// <summary>The dialog stays on the screen through the review and the fade, and further taps must not count again.</summary>
    private static bool answered;

    /// <summary>
    /// Runs once, when the class is first used, so each tap reaches its handler a single time. The
    /// handlers are never removed.
    /// </summary>
    static RateMeModule()
    {
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
    }

    /// <summary>With whether the rating was positive.</summary>
    public static event Action<bool>? OnCloseDialogue;

    public enum DialogState { Hide, ShowWithScene, ShowPrefabOnly }

    /// <summary>False for good after one positive rating, two negative ones or three closings.</summary>
    public static bool IsValidEvaluation() => countOfPositiveReview <= 0
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => Network.Reachability != Reachability.NotReachable;

    /// <summary>
    /// The time must be on the same clock as Clock.Now. The comparison is strict, so the exact end
    /// of the interval is still refused.
    /// </summary>
    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    public static void SetInterval(float seconds) => dialogInterval = seconds;

    public static void SetIntervalNotScene(float seconds) => dialogInterval = seconds;

    public static void RateApplication() => InAppReview.Launch();

    public static bool ShowDialogue(bool show, bool ignoreInternalDelay, bool load_scene)
    {
        if (!show)
            return SetDialogueState(DialogState.Hide);
        // Ignoring the delay passes over all of CanShow: the connection and the answer limits as
        // well as the interval.
        return (ignoreInternalDelay || CanShow(Clock.Now))
            && SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowPrefabOnly);
    }

    /// <summary>True when the dialog is now showing, which it never is off a phone.</summary>
    public static bool SetDialogueState(DialogState state)
    {
        if (!App.IsMobile)
            return false;
        if (state == DialogState.Hide)
        {
            Hide();
            return false;
        }
        // Each showing starts unanswered; without this, the last showing's answer would block
        // every tap.
        positive = answered = false;
        if (state == DialogState.ShowPrefabOnly)
        {
            // Built at the first showing and reused later. After a failed load the field is still
            // null, so the next showing tries again.
            rate_me_panel ??= LoadPrefab();
            if (rate_me_panel is null)
                return false;
            rate_me_panel.Active = true;
        }
        // Set after the panel has loaded, so a failed load leaves IsVisible as it was.
        dialogState = state;
        return true;
    }

    /// <summary>A positive star rates by itself a second later.</summary>
    public static void OnRateStarClicked(bool positive, float x)
    {
        if (answered)
            return;
        RateMeModule.positive = positive;
        // The newest star decides. Five stars followed half a second later by two cancels the
        // waiting rating, and nothing is sent until a button is tapped.
        delayToAutoReciew.Kill();
        if (positive)
            delayToAutoReciew = DelayedCallHandler.DelayedCall(OnRateButtonClicked, 1);
    }

    public static void OnRateButtonClicked()
    {
        if (positive)
            Answer(prefPositiveCountKey, ref countOfPositiveReview, () => InAppReview.Launch(OnReviewCompleted));
        else
            Answer(prefNegativeCountKey, ref countOfNegativeReview, OnReviewCompleted);
    }

    /// <summary>After a positive star, closing counts as rating.</summary>
    public static void OnDialogClosed()
    {
        // Counted as positive, so this closing uses up the single positive rating, not one of the
        // three closings.
        if (positive)
            OnRateButtonClicked();
        else
            Answer(prefCloseCountKey, ref countOfCloseDialog, OnReviewCompleted);
    }

    public static void OnReviewCompleted()
    {
        // Hidden first, so listeners already find IsVisible false. The rating survives hiding and
        // is reset at the next showing.
        SetDialogueState(DialogState.Hide);
        OnCloseDialogue?.Invoke(positive);
    }

    private static void Answer(string key, ref int count, Action then)
    {
        if (answered)
            return;
        // Set before the follow-up runs, so the rate button, the delayed call and the close button
        // cannot count one showing twice.
        answered = true;
        delayToAutoReciew.Kill();
        // The reference raises the static field and the pref in one step: a third closing stores
        // 3, and IsValidEvaluation is false from then on.
        Prefs.SetInt(key, ++count);
        NextFrameCall.SavePrefs();
        then();
    }

    private static void Hide()
    {
        // Hiding an already hidden dialog must not push the next showing further away.
        if (IsVisible())
            lastDialogTime = Clock.Now + dialogInterval;
        PlaySound(false);
        // A dialog shown with a scene is not this class's node, so it is left alone here.
        if (dialogState == DialogState.ShowPrefabOnly)
            rate_me_panel?.Active = false;
        // Changed last, because both checks above need the old state.
        dialogState = DialogState.Hide;
    }
}
