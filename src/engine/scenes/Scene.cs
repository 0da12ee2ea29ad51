namespace Wumble.Engine;

/// <summary>A tree of nodes that is loaded and unloaded as one, together with everything it started.</summary>
public sealed class Scene
{
    private readonly List<Action> endings = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Node> Roots => RootList;

    public bool HasEnded { get; private set; }

    internal List<Node> RootList { get; } = [];

    /// <summary>Every node of the scene, active or not.</summary>
    public IEnumerable<Node> Nodes() => RootList.SelectMany(root => root.Tree());

    /// <summary>Runs once when the scene is unloaded: the place to take back a listener or a changed setting.</summary>
    public void OnEnd(Action ending) => endings.Add(ending);

    internal void End()
    {
        HasEnded = true;
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        for (var i = 0; i < endings.Count; i++)
            Guard.Run(endings[i]);
        endings.Clear();
    }
}
