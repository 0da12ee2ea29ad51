namespace Wumble.Engine;

/// <summary>Marks the static method that builds a scene's nodes. The art it names is read ahead, off the main thread.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneSetAttribute(string scene, params string[] art) : Attribute
{
    public string Scene => scene;

    public IReadOnlyList<string> Art => art;
}
