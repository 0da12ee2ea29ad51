/*
 * Makes two nodes on first need and hands them out: a container that outlives scene changes and a
 * canvas beneath it. The other methods reach them through gameObject and canvas, so a service can
 * be added at any time without a set-up call, and a destroyed node is replaced at the next
 * request.
 */
namespace Kwen;

/// <summary>The node that carries the framework's services from scene to scene, and its canvas above everything else.</summary>
public static class ServiceContainer
{
    private const int CanvasOrder = short.MaxValue - 1;

    private static Node? container;
    private static UiRect? canvas_container;

    public static Node gameObject => CheckContainer();

    public static UiRect canvas => CheckCanvas();

    public static T AddComponent<T>() where T : Component, new() => gameObject.Add<T>();

    public static T AddComponentUI<T>() where T : Component, new() => canvas.Node.Add<T>();

    public static Node Instantiate(Template template) => template.Create(gameObject);

    /// <param name="add_beginning">Puts the copy beneath the canvas's other children.</param>
    public static Node InstantiateUI(Template template, bool add_beginning)
    {
        var copy = template.Create(canvas.Node);
        if (add_beginning)
            copy.SiblingIndex = 0;
        return copy;
    }

    public static Node CheckContainer() =>
        container is { IsDestroyed: false } ? container : container = new Node("ServiceContainer").KeepAcrossScenes();

    public static UiRect CheckCanvas()
    {
        // A destroyed node still leaves a reference here, so a null test alone would hand out a
        // dead canvas.
        if (canvas_container is { IsDestroyed: false })
            return canvas_container;

        canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", RenderMode.Overlay, CanvasOrder);
        // As a child of the container the canvas is carried along from scene to scene.
        canvas_container.Node.SetParent(gameObject, keepWorldPose: false);
        return canvas_container;
    }

    /// <summary>
    /// Compares with the field and not with gameObject, so that asking does not make a container.
    /// </summary>
    internal static bool Is(Node node) => node == container;
}
