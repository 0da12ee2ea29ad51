/*
 * Runs the drag helpers inherited from ALevel on one soap and one dish, and logs awake, start,
 * taken and dropped in Calls, so a test can check which happened and in what order.
 */
using AppCore;
using Kwen;

namespace Wumble.Tests;

/// <summary>A level object that lets soap be dropped on a dish, and notes what happens to it.</summary>
[Level(Scenes.WumbleBadroomMom)]
internal sealed class SoapLevel : ALevel, IEndableLevel
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Built by the initialiser, so it already exists when Awake hangs the foam under it.
    /// </summary>
    public Node Soap { get; } = Thing("Soap_Gel", -3);

    public override void ChangeSceneState(int state) => Reset();

    public override void Awake()
    {
        _ = new Node("foam", Soap);
        Thing("Dish", 3);
        SetActionableParts("Soap", "Dish");
        Calls.Add("awake");
    }

    public override void Start() => Calls.Add("start");

    public override void Update() => UpdateMosePos();

    public override void OnTouchDown() => TakeObject(withSortOrder: true, () => Calls.Add("taken"));

    public override void OnTouch() => DragObject();

    public override void OnTouchUp() => ReleaseObject(() => Calls.Add("dropped"));

    public void EndScene() => SceneLoader.SwitchToScene(Scenes.WumbleBathroomMom);

    /// <summary>
    /// Soap at -3 and dish at 3 start apart and meet only by dragging.
    /// </summary>
    private static Node Thing(string name, float x) => new Node(name, null, new(x, 0)) { Order = 5 }.Add(new CircleCollider(1)).Node;
}
