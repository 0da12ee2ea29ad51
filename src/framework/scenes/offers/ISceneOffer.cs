namespace Kwen;

/// <summary>Is asked, while the screen is dark, whether it wants to act on a change of scene.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>The offer has nothing to do in this app, and is not registered.</summary>
    bool IsEmpty();

    /// <summary>Asked before every use; false removes the offer for good.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    ICollection<string>? ScenesList();

    /// <summary>The offer's own scene, if it has one.</summary>
    string? OfferScene();
}
