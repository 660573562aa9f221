using System.Text;

namespace Mopples.Desktop;

/// <summary>
/// Writes the log into the profile, and to <paramref name="echo"/> if there is one. A full file becomes the old file, so there are
/// never more than two. Lines below <paramref name="lowest"/> are left out. If the disk refuses, the game goes on without, and warnings
/// and errors go to <paramref name="fallback"/> unless they are echoed already.
/// </summary>
sealed class LogFile(string folder, TextWriter? echo, TextWriter? fallback = null, LogLevel lowest = LogLevel.Info) : IDisposable
{
    public const int Capacity = 512 * 1024;
    const int LongestLine = 8 * 1024;

    readonly Lock gate = new();
    FileStream? file;
    bool closed, refused;

    public void Write(LogLevel level, string text)
    {
        if (level < lowest)
            return;
        text = text[..Math.Min(text.Length, LongestLine)];
        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}");
        lock (gate)
        {
            echo?.WriteLine(line);
            try
            {
                if (!closed)
                    Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                Dispose();
                refused = true;
                (echo ?? fallback)?.WriteLine($"The log cannot be written: {refusal.Message}");
            }

            if (refused && echo is null && level >= LogLevel.Warning)
                fallback?.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            file?.Dispose();
        }
    }

    void Append(byte[] line)
    {
        var path = Path.Combine(folder, "mopples.log");
        file ??= Open(path);
        if (file.Position + line.Length > Capacity)
        {
            file.Dispose();
            File.Move(path, Path.Combine(folder, "mopples.old.log"), overwrite: true);
            file = Open(path);
        }
        file.Write(line);
    }

    // Unbuffered, because the last line before a crash is the one that matters.
    FileStream Open(string path)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
