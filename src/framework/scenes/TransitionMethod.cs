namespace Kwen.SceneManagement;

/// <summary>How a change of scene fades.</summary>
public enum TransitionMethod
{
    /// <summary>As the project's settings say.</summary>
    Default,
    Tween,
    None,
}
