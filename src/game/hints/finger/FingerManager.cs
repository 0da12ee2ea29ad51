/*
 * Lends out fingers and makes a new one when none is free. A borrower gets a finger already marked
 * as taken and gives it back with Release. The first use of the class also fills in the animation
 * lengths in FingerUtils, which are 0 until then.
 */
using Kwen;
using Kwen_Tutorials;

/// <summary>The pool of fingers. A finger belongs to the scene it was made in.</summary>
public static class FingerManager
{
    private static readonly List<Finger> fingerList = [];
    private static readonly List<FingerTutorial> allTutorials = [];

    static FingerManager()
    {
        AwakeStatic.Done(typeof(FingerManager));
        FingerUtils.Init(FingerClips.OnSkeleton());
    }

    public static Finger GetAvaliableFinger()
    {
        // Fingers die with their scene but stay in this static list, so they are dropped before
        // the search could hand one out.
        fingerList.RemoveAll(finger => finger.IsDestroyed);
        var free = fingerList.Find(finger => finger.isAvaliable) ?? CreateNewFinger();
        free.Ocupy();
        return free;
    }

    public static Finger CreateNewFinger()
    {
        var finger = Resources.Create(FingerPrefab.Path).Need<Finger>();
        fingerList.Add(finger);
        // Release serves here to switch the node off; Ocupy then marks the finger as taken, so it
        // comes out hidden and reserved.
        finger.Release();
        finger.Ocupy();
        return finger;
    }

    public static void Add(FingerTutorial finger) => allTutorials.Add(finger);

    /// <summary>
    /// Reaches only tutorials passed to Add; FingerTutorial does not enter itself.
    /// </summary>
    public static void KillAll()
    {
        allTutorials.ForEach(tutorial => tutorial.Stop());
        allTutorials.Clear();
    }
}
