namespace AppCore;

/// <summary>A game service: one object that lives in the <see cref="ServiceLocator"/> for the whole run.</summary>
public interface IService
{
    /// <summary>Called once, right after the service is registered.</summary>
    void Init() { }

    void Update() { }
}
