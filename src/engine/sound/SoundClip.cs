namespace Mopples.Engine;

/// <summary>A recorded sound. Making one reads nothing, its length is known without decoding, and only the mixer has it decoded.</summary>
public sealed class SoundClip
{
    const string Extension = ".ogg";

    static readonly Dictionary<string, SoundClip> loaded = [];

    SoundClip(string name, OggFile file) => (Name, File) = (name, file);

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)File.Format.Seconds;

    internal OggFile File { get; }

    internal static void ForgetAll() => loaded.Clear();

    /// <summary>The clip at a resource path, named after its file. One that is not there is null and shows in the trace.</summary>
    public static SoundClip? Load(string path)
    {
        if (Resources.Locate(path, Extension) is { } location)
        {
            if (!loaded.TryGetValue(location, out var clip))
                loaded[location] = clip = From(Path.GetFileNameWithoutExtension(location), () => System.IO.File.OpenRead(location));
            return clip;
        }

        if (Resources.ReadBytes(path, Extension) is { } substitute)
            return FromBytes(Path.GetFileName(path), substitute);

        Trace.Missing("sound", path);
        return null;
    }

    /// <summary>The clips in a resource folder and below it.</summary>
    public static IEnumerable<SoundClip> LoadAll(string folder) => Resources.List(folder, Extension).Select(Load).OfType<SoundClip>();

    /// <summary>A clip from the bytes of an Ogg Vorbis file.</summary>
    public static SoundClip FromBytes(string name, byte[] ogg) => From(name, () => new MemoryStream(ogg, writable: false));

    /// <summary>The same sound under another name.</summary>
    public SoundClip Called(string name) => name == Name ? this : new SoundClip(name, File);

    public override string ToString() => Name;

    static SoundClip From(string name, Func<Stream> open) => new(name, new OggFile(name, open));
}
