namespace AppCore;

/// <summary>A scene's story as a plain object, driven by the level service. Mark the class with <see cref="LevelAttribute"/>.</summary>
public interface ILevel
{
    void Awake();

    void Start();

    /// <summary>Every frame, before the pointer call.</summary>
    void Update();

    void OnTouchDown();

    /// <summary>Every frame in which the pointer stays down, after the frame of the press.</summary>
    void OnTouch();

    void OnTouchUp();
}
