namespace Zelq;

/// <summary>Something the next scene must not start without. Its enumerator is the routine that loads it.</summary>
public interface ILoadable : IEnumerable, IDisposable
{
    string identifier { get; }
    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    /// <summary>Such as "1.5/10 Mb"; empty or none when the size is unknown.</summary>
    string? GetProgressBytesString();
}
