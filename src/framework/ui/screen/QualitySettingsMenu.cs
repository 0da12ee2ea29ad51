/*
 * Holds the choice in targetLevel, which both buttons and OnEnable change through SetLevel. That
 * method clamps, draws and saves the level, but leaves Quality.Level alone until OnDisable copies
 * the choice there.
 */
namespace Kwen;

/// <summary>Steps through the graphics quality levels. The choice is saved at once and applied when the widget closes.</summary>
public class QualitySettingsMenu : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public required Label levelName;
    public required UiRect fillProgress;
    public required PointerClickHandler increaseLevel;
    public required PointerClickHandler decreaseLevel;

    private int targetLevel;

    /// <summary>
    /// The highest valid index, not the number of names: four names give 3.
    /// </summary>
    private static int levelCount => Quality.Names.Count - 1;

    public void SetLevel(int level)
    {
        targetLevel = Math.Clamp(level, 0, levelCount);
        // With four names, level 1 fills a third of the bar. A single level fills it all, which
        // avoids dividing zero by zero.
        fillProgress.AnchorMax = new(levelCount == 0 ? 1 : (float)targetLevel / levelCount, 1);
        levelName.Text = GetLevelName(targetLevel);
        Prefs.SetInt(settingLevelPref, targetLevel);
        NextFrameCall.SavePrefs();
    }

    public void IncreaseLevel(PointerEvent eventData) => SetLevel(targetLevel + 1);

    public void DecreseLevel(PointerEvent eventData) => SetLevel(targetLevel - 1);

    protected virtual string GetLevelName(int level) => Quality.Names[level];

    protected override void OnWake()
    {
        // With nothing saved, the present level stays.
        Quality.Level = Prefs.GetInt(settingLevelPref, Quality.Level);
        increaseLevel.click += IncreaseLevel;
        decreaseLevel.click += DecreseLevel;
    }

    protected override void OnEnable() => SetLevel(Quality.Level);

    protected override void OnDisable() => Quality.Level = targetLevel;
}
