/*
 * Adds a developer menu toggle that shows the Game entry of debugMode but sets every entry, to On
 * or ByDefault.
 */
namespace Kwen.Utility;

public static partial class KwenDebugExtensions
{
    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    private static void AddDebugToggleToHiddenMenu(UiRect parent) => CanvasConstructor.AddToggle(
        parent, "Debug Kwen", debugMode[(int)KwenDebug.Game] == On, (_, enabled) => Array.Fill(debugMode, enabled ? On : ByDefault));
}
