using Zelq;

namespace Drosk;

/// <summary>Raises a character's stored level when its scene is finished. Progress never falls.</summary>
public class PlayerProgressHandler : Component
{
    public required Character _currentCharacter;
    public required int _currentLevel;

    /// <summary>Each name is the stored key of that character's level.</summary>
    public enum Character { Dad, Zur, Zude, PantherDad, PantherMom, PantherDaughter, MoppleDad, MoppleJi, MoppleTilsa, MoppleMom }

    public void SavePlayerProgress()
    {
        if (_currentLevel <= 0)
            throw new InvalidOperationException("PlayerDataHandler | SavePlayerData | _currentLevel <= 0");
        var key = _currentCharacter.ToString();
        if (_currentLevel < Prefs.GetInt(key))
            return;
        Prefs.SetInt(key, _currentLevel);
        NextFrameCall.SavePrefs();
    }

    [StartUp(BeforeFirstScene = true)]
    static void KeepLevels() => Prefs.KeepHighest(Enum.GetNames<Character>());

    /// <summary>There is nothing to load: the menus read the stored levels themselves.</summary>
    public void LoadPlayerProgress() { }
}
