namespace AppCore;

/// <summary>Makes the level object of the active scene and drives it.</summary>
public interface ILevelController : IService
{
    /// <summary>The running scene's level object; null in a scene that has none.</summary>
    ILevel? Level { get; }

    void Awake();

    void Start();
}
