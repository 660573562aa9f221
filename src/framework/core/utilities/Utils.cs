using System.Security.Cryptography;
using System.Text;

namespace Zelq;

/// <summary>Small operations that the whole game shares.</summary>
public static partial class Utils
{
    public static bool isEditor => false;

    public static void LogException(Exception e, string prefix) => Log.Exception(new CatchedException(prefix, e));

    /// <summary>Runs a callback whose failure must not end the caller; the failure is logged under the prefix.</summary>
    public static void CallLogged(Action? callback, string prefix)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception e)
        {
            LogException(e, prefix);
        }
    }

    public static PlatformKind GetTargetPlatform() => Platform.Kind;

    /// <summary>A settings record with its defaults, for when none was shipped.</summary>
    public static T CreateScriptableAsset<T>(string path = "", bool askCreateAsset = false) where T : new() => new();

    /// <summary>The value of that name, ignoring case. A number names no value.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue = default) where T : struct, Enum =>
        Array.Find(Enum.GetNames<T>(), name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<T>(found)
            : defaultValue;

    /// <summary>The constant speed that covers the distance in the duration; 0 for no duration.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    public static float CalcMultiplier(Vec3 current, Vec3 target, float duration) =>
        duration == 0 ? 0 : (target - current).Length / duration;

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
