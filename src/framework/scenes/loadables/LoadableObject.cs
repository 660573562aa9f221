using Zelq.SceneManagement;

namespace Zelq;

/// <summary>A loadable that can load on its own, wait for the next transition, or wait for a transition into certain scenes.</summary>
public abstract class LoadableObject(string identifier) : ILoadable, ISceneOffer
{
    public const byte modeNotLoad = 0;
    public const byte modeLoadAsync = 1;
    public const byte modeLoadForNextScene = 2;

    static readonly string[] Units = ["b", "Kb", "Mb", "Gb"];

    /// <summary>Its routine has been started.</summary>
    protected bool loadPrepared;

    /// <summary>The scenes that need it; an empty collection means all of them.</summary>
    protected ICollection<string>? dependent_scenes;

    /// <summary>In bytes; 0 while unknown.</summary>
    protected long content_length;

    public string identifier { get; protected set; } = identifier;
    public bool isDone { get; protected set; }

    /// <summary>How its loading was last asked for.</summary>
    public byte loadMode { get; protected set; }

    public abstract float progress { get; }

    public virtual int priority => 40;

    /// <summary>The routine that does the loading.</summary>
    protected abstract IEnumerator? GetInstruction();

    public LoadableObject LoadForNextScene()
    {
        if (!RefusedAsLoaded(nameof(LoadForNextScene)))
            SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();
    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    /// <summary>Starts loading now; the loading outlives the scene.</summary>
    public LoadableObject LoadAsync()
    {
        if (isDone || loadPrepared)
            return this;
        loadMode = modeLoadAsync;
        CoroutineHandler.Start(LoadAlone());
        return this;
    }

    /// <summary>Starts loading now, unless the first transition is about to do so, and makes the next transition wait for it.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (RefusedAsLoaded(nameof(LoadOnZeroScene)))
            return this;
        if (SceneLoaderBase.GetCurrentSceneName() != SceneLoaderBase.zero_scene)
            LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <summary>Makes every transition into one of these scenes wait for it, the one in progress included.</summary>
    public LoadableObject SetNecessaryFor(ICollection<string> necessary_for_scenes)
    {
        if (isDone)
            return this;
        var wasTied = dependent_scenes is not null;
        dependent_scenes = necessary_for_scenes;

        if (SceneLoaderBase.IsLoadingLevel() && IsNeededFor(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            if (wasTied)
                SceneLoaderBase.RemoveOffer(this);
        }
        else if (!wasTied)
        {
            SceneLoaderBase.AddOffer(this);
        }
        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (isDone)
            return this;
        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
        return this;
    }

    /// <summary>What a transition runs: the loading, or a wait for it when it has already begun.</summary>
    public virtual IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return loadPrepared ? new WaitUntilDone(this) : GetDefaultLoader();
    }

    public IEnumerator GetDefaultLoader()
    {
        loadPrepared = true;
        isDone = false;
        yield return GetInstruction();
        if (loadPrepared)
            isDone = true;
    }

    public virtual void Dispose() => isDone = true;

    public virtual string? GetProgressBytesString() =>
        content_length == 0 ? "" : BytesToString((long)((double)progress * content_length), content_length);

    /// <summary>Both numbers in the unit that suits the total, written as the player's culture writes them.</summary>
    public static string BytesToString(long current, long total)
    {
        var power = (int)long.Log2(Math.Max(total, 1)) / 10;
        var unit = Math.Pow(1024, power);
        var name = Units[power < Units.Length ? power : 0];
        return string.Create(Platform.Culture, $"{Math.Round(current / unit, 2)}/{Math.Round(total / unit, 2)} {name}");
    }

    /// <summary>Only an HTTPS address counts as something to download.</summary>
    public bool IsValidURL() =>
        Uri.TryCreate(identifier, UriKind.Absolute, out var address)
        && address.Scheme == Uri.UriSchemeHttps
        && address.IsWellFormedOriginalString();

    public virtual bool IsEmpty() => false;
    public virtual bool IsValid() => !isDone && dependent_scenes is not null;
    public virtual ICollection<string>? ScenesList() => dependent_scenes;
    public virtual string? OfferScene() => null;

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNeededFor(target_scene))
            SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    bool IsNeededFor(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));

    bool RefusedAsLoaded(string call)
    {
        if (isDone)
            SceneLoaderBase.LogMessage($"LoadableObject already loaded, but you try call {call}().", error: true);
        return isDone;
    }

    // A failure must still end in "done": a transition may be waiting for it.
    IEnumerator LoadAlone()
    {
        var steps = new GuardedSteps(GetDefaultLoader());
        while (steps.Advance(out var wait))
            yield return wait;
        isDone |= steps.HasFailed;
    }

    /// <summary>Any routine as a loadable. Not knowing how far it is, its progress goes round and round.</summary>
    public sealed class LoadableEnumerator(IEnumerator? instruction, string identifier) : LoadableObject(identifier)
    {
        public override float progress => Clock.Time * 0.3f % 1;

        protected override IEnumerator? GetInstruction() => instruction;
    }

    /// <summary>A routine that lasts until the loadable is done.</summary>
    public sealed class WaitUntilDone(ILoadable loadable) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext() => !loadable.isDone;

        public void Reset() { }
    }
}
