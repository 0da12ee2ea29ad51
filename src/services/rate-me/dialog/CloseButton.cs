using Kwen.SceneManagement;

namespace RateMePlugin;

/// <summary>Closes the dialog; with nobody to hear of it, it leads to the first scene.</summary>
public sealed class CloseButton : Component, IPointerClick
{
    public static event Action? OnClose;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (OnClose is null)
            SceneLoaderBase.SwithToFirstScene();
        else
            OnClose();
    }
}
