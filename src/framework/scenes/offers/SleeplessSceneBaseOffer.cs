/*
 * Sets the screen's sleep timeout as a side effect of the calls that ask an offer whether it is
 * empty, is valid or wants to act. TryShow chooses the timeout by the target scene and replies
 * Skipped, so the change itself goes on. A subclass supplies the list, or overrides
 * IsNeverSleepScreen to do without one.
 */
namespace Kwen.SceneManagement;

/// <summary>Keeps the screen awake in the listed scenes. It never takes a change over.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    private const int SleepSeconds = 60;

    public virtual int priority => 80;

    public static void SetNeverSleep(bool neverSleep) => SetSleepTimeout(neverSleep);

    public static void SetSleepTimeout(bool neverSleep) => Screen.SleepTimeout = neverSleep ? Screen.NeverSleep : SleepSeconds;

    public abstract HashSet<string>? ScenesList();

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();

    public virtual string? OfferScene() => null;

    /// <summary>True keeps the screen awake everywhere, with no need of a list.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public virtual bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return ScenesList() is not { Count: > 0 };
        // The answer is true even when a list exists, because the timeout is set here and no
        // longer depends on the scene.
        SetNeverSleep(true);
        return true;
    }

    public virtual bool IsValid()
    {
        if (ScenesList() is { Count: > 0 })
            return true;
        SetNeverSleep(false);
        return false;
    }

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene)
            SetNeverSleep(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }
}
