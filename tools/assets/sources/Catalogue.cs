namespace Mopples.Assets;

/// <summary>Every sound source under a content folder, and how the sound files stand against them.</summary>
public sealed class Catalogue
{
    readonly Dictionary<string, Clip> clips = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Speaker> speakers = [];

    /// <summary>Reads all that can be read: a bad row or recipe costs only its own clip, and adds to <see cref="Errors"/>.</summary>
    public Catalogue(string content)
    {
        Content = content;
        var table = Path.Combine(content, "cast", "speakers.tsv");
        foreach (var row in File.Exists(table) ? Row.Read(table, "speaker", "voice") : [])
            Attempt(() => Add(new Speaker(row), row.Place));
        foreach (var row in Sources("lines.tsv").SelectMany(file => Row.Read(file, "id", "speaker")))
            Attempt(() => Add(new SpokenLine(row, speakers)));
        ReadSections("*.sfx", section => new Effect(section, speakers));
        ReadSections("*.score", section => new Tune(section));
    }

    public string Content { get; }
    public string Repository => Path.GetFullPath(Path.Combine(Content, "..", ".."));
    public string Output => Path.Combine(Content, "Sounds", "NonLanguage");
    public IReadOnlyCollection<Clip> Clips => clips.Values;
    public List<string> Errors { get; } = [];

    /// <summary>The catalogue of the repository that this program was built in.</summary>
    public static Catalogue OfRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Mopples.slnx")))
                return new(Path.Combine(folder.FullName, "src", "content"));
        }
        throw new WorkshopException("The workshop runs only from inside the repository.");
    }

    public string FileOf(Clip clip) => Path.Combine(Output, clip.Id + ".ogg");

    public bool IsFresh(Clip clip) => File.Exists(FileOf(clip)) && Clip.StampOf(FileOf(clip)) == clip.Stamp;

    /// <summary>Sound files that no source accounts for.</summary>
    public string[] Orphans() =>
        Directory.Exists(Output) ? [.. Directory.GetFiles(Output, "*.ogg").Except(Clips.Select(FileOf)).Order()] : [];

    /// <summary>Bad sources, files without a source, and sources whose file is missing or stale.</summary>
    public IEnumerable<string> Faults() =>
    [
        .. Errors,
        .. Orphans().Select(file => $"{Path.GetFileName(file)} has no source"),
        .. Clips.Where(clip => !IsFresh(clip))
            .Select(clip => $"{clip.Place}: '{clip.Id}' is {(File.Exists(FileOf(clip)) ? "stale" : "not made")}"),
    ];

    /// <summary>The clips named by id, source file or folder (from here or from the content folder); all when none is named.</summary>
    public Clip[] Select(string[] names) => names.Length == 0 ? [.. Clips] : [.. names.SelectMany(Named).Distinct()];

    Clip[] Named(string name)
    {
        string[] paths = [.. new[] { Environment.CurrentDirectory, Content }.Select(root => Path.GetFullPath(name, root))];
        Clip[] found = [.. Clips.Where(clip => clip == clips.GetValueOrDefault(name) || paths.Any(path => Holds(path, clip.Place.File)))];
        return found.Length > 0 ? found : throw new WorkshopException(string.Join('\n', [.. Errors, $"No sound source matches '{name}'."]));
    }

    static bool Holds(string path, string file) =>
        file == path || file.StartsWith(Path.TrimEndingDirectorySeparator(path) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    IEnumerable<string> Sources(string pattern) =>
        Directory.GetFiles(Content, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    void ReadSections(string pattern, Func<Section, Clip> parse)
    {
        foreach (var file in Sources(pattern))
            Attempt(() => Section.Read(file).ForEach(section => Attempt(() => Add(parse(section)))));
    }

    void Add(Speaker speaker, Place place)
    {
        if (!speakers.TryAdd(speaker.Name, speaker))
            throw place.Error($"the speaker '{speaker.Name}' already has a voice");
    }

    void Add(Clip clip)
    {
        if (!clips.TryAdd(clip.Id, clip))
            throw clip.Place.Error($"the id '{clip.Id}' is already used at {clips[clip.Id].Place}");
    }

    void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (WorkshopException error)
        {
            Errors.Add(error.Message);
        }
    }
}
