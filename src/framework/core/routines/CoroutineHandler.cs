using System.Collections;

namespace Kwen;

/// <summary>Runs routines for code that is not a component: for the whole run, or until the active scene ends.</summary>
public partial class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static ForThisScene? coroutinesOnScene;

    /// <summary>The routine's first step runs inside this call.</summary>
    public static Routine Start(IEnumerator routine, bool bindOnScene = false) =>
        bindOnScene ? (coroutinesOnScene ??= new Node("CoroutineOnScene").Add<ForThisScene>()).Run(routine) : CheckAgent().Run(routine);

    /// <summary>Waits for anything that a routine can yield, then calls back.</summary>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene = false, bool repeating = false) =>
        Start(new Wait(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, true);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        if (routine == null)
            return;
        agent?.StopRoutine(routine);
        coroutinesOnScene?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => coroutinesOnScene?.StopRoutines();

    public static Wait InstructionCallback(object? instruction, Action? callback, bool repeating = false) =>
        new(instruction, callback, repeating);

    /// <summary>The host that dies with its scene.</summary>
    public class ForThisScene : Component
    {
        protected override void OnDestroy()
        {
            if (coroutinesOnScene == this)
                coroutinesOnScene = null;
        }
    }
}
