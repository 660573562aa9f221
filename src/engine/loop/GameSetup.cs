using System.Globalization;
using System.Reflection;

namespace Mopples.Engine;

/// <summary>Everything that a host decides before the game starts. The defaults suit a run that must be repeatable.</summary>
public sealed record GameSetup
{
    /// <summary>Searched for scenes, resources and start-up hooks; the hooks run in this order.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    /// <summary>The scene with index 0.</summary>
    public required string StartScene { get; init; }

    /// <summary>The folder for everything that the game stores.</summary>
    public required string Profile { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string Version { get; init; } = "1.0.0";

    public int Seed { get; init; } = 1;

    public PlatformKind Platform { get; init; } = Engine.Platform.Desktop;

    /// <summary>The device's language.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The resource path of the font that texts use unless they name another.</summary>
    public string? DefaultFont { get; init; }

    /// <summary>Switches on debug keys and chattier logs.</summary>
    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The local date and time; by default a fixed morning that runs on with the game's clock.</summary>
    public Func<DateTime> Calendar { get; init; } =
        () => new DateTime(2026, 6, 1, 10, 0, 0, DateTimeKind.Local).AddSeconds(Clock.PreciseRealTime);

    /// <summary>How the device is connected. A real host passes <see cref="Network.Probe"/>.</summary>
    public Func<NetworkReach> NetworkReach { get; init; } = () => Engine.NetworkReach.LocalArea;

    /// <summary>Hands a link that <see cref="Engine.Platform.OpenLink"/> has vetted to the system.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
