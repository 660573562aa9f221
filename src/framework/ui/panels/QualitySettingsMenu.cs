/*
 * Restores the stored quality level when created, then lets two click handlers move a target level
 * up or down. SetLevel is the common path: it updates the bar, the name and the stored preference
 * at once, while Screen.Quality itself changes only in OnDisable. OnEnable starts again from
 * Screen.Quality and relies on OnCreate having set levelCount.
 */
namespace Zelq;

/// <summary>Steps through the platform's quality levels, and applies the chosen one when it is closed.</summary>
public class QualitySettingsMenu : Component
{
    const string StoredKey = "QualitySettingsLevel";

    public required UiText levelName;
    public required LayoutRect fillProgress;
    public required PointerClickHandler increaseLevel;
    public required PointerClickHandler decreaseLevel;

    int levelCount;

    public int targetLevel { get; private set; }

    public void SetLevel(int level)
    {
        targetLevel = level;
        // With four levels levelCount is 3, so level 1 fills a third; a single level fills the bar
        // instead of dividing by zero.
        fillProgress.AnchorMax = (levelCount > 0 ? (float)level / levelCount : 1, 1);
        levelName.Text = GetLevelName(level);
        Prefs.SetInt(StoredKey, level);
    }

    public void IncreaseLevel(UiPointer eventData)
    {
        if (targetLevel < levelCount)
            SetLevel(targetLevel + 1);
    }

    public void DecreseLevel(UiPointer eventData)
    {
        if (targetLevel > 0)
            SetLevel(targetLevel - 1);
    }

    protected virtual string GetLevelName(int level) => Screen.QualityLevels[level];

    protected override void OnCreate()
    {
        Screen.Quality = Prefs.GetInt(StoredKey, Screen.Quality);
        // The highest index, not the number of levels.
        levelCount = Screen.QualityLevels.Count - 1;
        increaseLevel.OnClick(IncreaseLevel);
        decreaseLevel.OnClick(DecreseLevel);
    }

    protected override void OnEnable() => SetLevel(Screen.Quality);

    protected override void OnDisable() => Screen.Quality = targetLevel;
}
