/*
 * Stores the current time under a preference key and later tells whether a given delay has passed
 * since then.
 */
using System.Globalization;

namespace Zelq;

public static partial class Utils
{
    public static void SetCurrentTimeToPref(string key)
    {
        // The Local kind makes ToBinary encode the instant by UTC, so the mark survives a change
        // of time zone.
        var mark = DateTime.SpecifyKind(Clock.LocalNow, DateTimeKind.Local).ToBinary();
        Prefs.SetString(key, mark.ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string key, int days, bool defaultValue = true) =>
        HasTimePassed(key, TimeSpan.FromDays(days), defaultValue);

    /// <summary>Whether now is strictly after the stored mark plus the delay; the default when no readable mark is stored.</summary>
    public static bool HasTimePassed(string key, TimeSpan delay, bool defaultValue = true)
    {
        if (!long.TryParse(Prefs.GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var mark))
            return defaultValue;
        try
        {
            return Clock.LocalNow - DateTime.FromBinary(mark) > delay;
        }
        catch (ArgumentException)
        {
            // The stored text was a whole number, but one that encodes no valid DateTime.
            return defaultValue;
        }
    }
}
