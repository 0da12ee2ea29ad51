namespace Kwen.Utility;

/// <summary>The kinds of block that a marked method can add to the developer menu.</summary>
public enum HiddenMenuExtension
{
    /// <summary><c>void (StringBuilder)</c>: appends lines to the build information.</summary>
    BuildInfo = 0,

    /// <summary><c>void (UiRect row)</c>: adds one control to the row.</summary>
    Utility = 1,

    /// <summary><c>void (UiRect lines)</c>: adds one line of controls.</summary>
    GUILine = 2,

    /// <summary><c>float (UiRect content, float height)</c>: adds a block below that height and returns the new height.</summary>
    GUIBlock = 3,

    /// <summary><c>void ()</c>: runs when the menu closes.</summary>
    OnClosed = 4,
}
