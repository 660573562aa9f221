using System.Globalization;

namespace Mopples.Engine;

public enum PlatformKind { Linux, Windows, MacOS, Android, IOS }

/// <summary>The device that the game believes it runs on.</summary>
public static class Platform
{
    static readonly string[] linkSchemes = ["http", "https", "market", "itms-apps"];

    public static PlatformKind Kind => Game.Setup.Platform;

    public static bool IsPhone => Kind is PlatformKind.Android or PlatformKind.IOS;

    public static bool IsDesktop => !IsPhone;

    public static CultureInfo Culture => Game.Setup.Culture;

    /// <summary>The device's language by its English name alone, whatever the region or script: "Russian", "Norwegian".</summary>
    public static string Language => Culture.Name == "" ? "English" : Culture.EnglishName.Split(' ')[0];

    public static bool IsDevelopmentBuild => Game.Setup.IsDevelopmentBuild;

    public static string Version => Game.Setup.Version;

    /// <summary>The desktop that this process really runs on.</summary>
    internal static PlatformKind Desktop =>
        OperatingSystem.IsWindows() ? PlatformKind.Windows : OperatingSystem.IsMacOS() ? PlatformKind.MacOS : PlatformKind.Linux;

    /// <summary>Opens a web or store link outside the game; anything else is refused and logged.</summary>
    public static void OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || !linkSchemes.Contains(address.Scheme))
        {
            Log.Warning($"Refused to open \"{link}\": it is no web or store link.");
            return;
        }
        Trace.Write(("link", address.AbsoluteUri));
        Game.Setup.OpenLink?.Invoke(address);
    }
}
