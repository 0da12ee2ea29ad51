using System.Reflection;

namespace Wumble.Engine;

/// <summary>Holds the open scenes, and loads and unloads them by name.</summary>
public static class SceneHost
{
    private static readonly List<Scene> OpenScenes = [];
    private static readonly Queue<SceneLoad> Loads = [];
    private static Dictionary<string, (MethodInfo Build, SceneSetAttribute Mark)>? sets;

    /// <summary>With the old and the new scene, after the new one's components have woken.</summary>
    public static event Action<Scene, Scene>? ActiveChanged;

    public static event Action<Scene>? Unloaded;

    /// <summary>Holds the nodes that outlive every scene.</summary>
    public static Scene Lasting { get; } = new("Lasting");

    /// <summary>The scene that new nodes and tweens belong to.</summary>
    public static Scene Active { get; private set; } = Lasting;

    public static IReadOnlyList<Scene> Open => OpenScenes;

    private static Dictionary<string, (MethodInfo Build, SceneSetAttribute Mark)> Sets =>
        sets ??= Marks.Methods<SceneSetAttribute>().ToDictionary(set => set.Mark.Scene, StringComparer.OrdinalIgnoreCase);

    public static bool CanLoad(string name) => Sets.ContainsKey(name);

    /// <summary>Starts to read the art of a scene that is about to be loaded, off the main thread.</summary>
    public static void ReadAhead(string name)
    {
        foreach (var art in CanLoad(name) ? Sets[name].Mark.Art : [])
            Art.ReadAhead(art);
    }

    /// <summary>Starts to load a scene in place of the open ones, or beside them. Null when there is no such scene.</summary>
    public static SceneLoad? Load(string name, bool beside = false)
    {
        if (!CanLoad(name))
        {
            Misses.Report("scene", name);
            return null;
        }
        ReadAhead(name);
        return Enqueue(() => Build(Sets[name].Mark.Scene, beside));
    }

    /// <summary>Opens an empty scene beside the others.</summary>
    public static Scene Create(string name)
    {
        var scene = new Scene(name);
        OpenScenes.Add(scene);
        return scene;
    }

    /// <summary>The open scene of this name, in any letter case, as a scene is loaded; the latest when there are several.</summary>
    public static Scene? Find(string name) => OpenScenes.FindLast(open => open.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Starts to unload an open scene. Null when none has that name.</summary>
    public static SceneLoad? Unload(string name)
    {
        if (Find(name) is not { } scene)
            return null;
        return Enqueue(() =>
        {
            Close(scene);
            if (Active == scene)
                Activate(OpenScenes.LastOrDefault() ?? Lasting);
        });
    }

    public static void Activate(Scene scene)
    {
        var previous = Active;
        Active = scene;
        Announce(previous);
    }

    /// <summary>Every running component of a type, in all scenes.</summary>
    public static IEnumerable<T> Running<T>() => Lifecycle.Components.Where(component => component.IsRunning).OfType<T>();

    internal static void Boot(string name) => Build(name, beside: false);

    internal static void Step()
    {
        if (!Loads.TryPeek(out var load))
            return;
        load.Step();
        if (load.IsDone)
            Loads.Dequeue();
    }

    private static SceneLoad Enqueue(Action finish)
    {
        var load = new SceneLoad(finish);
        Loads.Enqueue(load);
        return load;
    }

    private static void Build(string name, bool beside)
    {
        var previous = Active;
        if (!beside)
        {
            while (OpenScenes.Count > 0)
                Close(OpenScenes[^1]);
            // What was shown lets go of its images before the new art is built, whether or not a frame was drawn under the cover.
            RasterCache.DropAll();
        }
        Active = Create(name);
        if (Sets.TryGetValue(name, out var set))
            Guard.Run(set.Build.CreateDelegate<Action>());
        if (beside)
            Active = previous;
        Announce(previous);
    }

    private static void Close(Scene scene)
    {
        if (!OpenScenes.Remove(scene))
            return;
        scene.End();
        Guard.Run(() => Unloaded?.Invoke(scene));
    }

    private static void Announce(Scene previous)
    {
        if (previous != Active)
            Guard.Run(() => ActiveChanged?.Invoke(previous, Active));
    }
}
