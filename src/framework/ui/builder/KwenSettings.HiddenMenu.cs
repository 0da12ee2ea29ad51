/*
 * Adds a developer menu toggle that starts from isUnlockedProgress and writes each change back to
 * it; without a priority, it follows the debug toggle.
 */
using Kwen.Utility;

namespace Kwen;

public static partial class KwenSettings
{
    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    private static void AddUnlockProgressToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Unlock progress", isUnlockedProgress, ToggleUnlockProgressInHiddenMenu);

    private static void ToggleUnlockProgressInHiddenMenu(CanvasConstructor.ChangeToggle row, bool enabled) => isUnlockedProgress = enabled;
}
