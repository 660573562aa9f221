namespace Zelq.Utility;

/// <summary>Preferences of an authoring tool. The game has none, so each reads as its default.</summary>
public static class GetEditorPrefs
{
    public static bool Bool(string key, bool defaultValue = false) => defaultValue;
}
