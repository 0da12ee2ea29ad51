/*
 * Builds a small window with a hidden input field and two buttons, and reports a matching code
 * through OnSuccess. Submitting the field and pressing Enter both lead to CheckValidPassword,
 * while Cancel leads to CancelGate.
 */
namespace Kwen.Utility;

/// <summary>Asks for a numeric code. A wrong one does nothing, and an empty code lets nobody in.</summary>
public class AccessGateWindow : CanvasConstructor
{
    private readonly InputField passwordInput;
    private readonly string targetValue;
    private readonly bool destroyWindowOnSuccses;
    private readonly string returnToSceneOnCancel;

    public AccessGateWindow(string password, Action<string>? OnSuccess, string sceneOnCancel, bool destroyWindowOnSuccses)
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, returnToSceneOnCancel, this.destroyWindowOnSuccses) = (password, sceneOnCancel, destroyWindowOnSuccses);
        this.OnSuccess = OnSuccess;
        baseTran.Span(new(0.2f, 0.25f), new(0.8f, 0.65f)).Add(new ColumnLayout { Spacing = 10 });

        passwordInput = AddInputField(baseTran);
        passwordInput.DigitsOnly = passwordInput.Hidden = true;
        passwordInput.Submitted += CheckValidPassword;
        Ui.Selected = passwordInput.Node;
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    /// <summary>With the scene to go back to.</summary>
    public event Action<string>? OnSuccess;

    public void CheckValidPassword()
    {
        // The comparison is by exact text, so "7" does not match "007". With no listener even the
        // right code leaves the window open.
        if (OnSuccess is null || targetValue.Length == 0 || passwordInput.Text != targetValue)
            return;
        // The window is destroyed before the listener is called, so a listener must not count on
        // its controls.
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void DestroyWindow() => baseTran.Canvas?.Node.Destroy();

    public void CancelGate()
    {
        // Without a scene to return to, cancelling only closes the window; otherwise the scene is
        // loaded and the window is not destroyed here.
        if (string.IsNullOrEmpty(returnToSceneOnCancel))
            DestroyWindow();
        else
            SceneHost.Load(returnToSceneOnCancel);
    }

    public void LoadFirstScene() => CancelGate();
}
