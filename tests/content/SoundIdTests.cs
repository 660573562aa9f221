using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Zelq;
using Zelq.Localization;

namespace Mopples.Tests;

/// <summary>
/// Reads the game's sources for the ids that they play, so that a misspelt sound fails here and not in the one moment of play that
/// asks for it, and so that every line that was written and voiced is also spoken somewhere.
/// </summary>
public partial class SoundIdTests
{
    static readonly string source = Path.GetFullPath(Path.Combine(Here(), "../../src"));

    static readonly HashSet<string> table = new(
        Directory.EnumerateFiles(Path.Combine(source, "content/Sounds"), "*.ogg", SearchOption.AllDirectories).Select(Path.GetFileNameWithoutExtension)!,
        StringComparer.OrdinalIgnoreCase);

    static readonly (string File, string Text)[] code =
    [
        .. Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (Path.GetRelativePath(source, file), File.ReadAllText(file))),
    ];

    [Fact]
    public void EverySoundThatTheCodePlaysIsInTheSoundTable()
    {
        var unknown = PlayedIds().Where(played => !table.Contains(played.Id)).Select(played => $"{played.File}: \"{played.Id}\"").ToList();
        Assert.True(unknown.Count == 0, $"Not in the sound table:\n{string.Join('\n', unknown)}");
    }

    [Fact]
    public void EveryLineIsSpokenSomewhere()
    {
        var literals = code.SelectMany(file => Literal().Matches(file.Text)).Select(match => match.Groups["text"].Value).ToList();
        var exact = new HashSet<string>(literals, StringComparer.OrdinalIgnoreCase);
        Regex[] patterns =
        [
            .. literals.Where(text => text.Contains('{')).Select(AsPattern),
            .. code.SelectMany(file => Interpolated().Matches(file.Text)).Select(match => AsPattern(match.Groups["text"].Value)),
        ];
        var unused = Directory.EnumerateFiles(source, "lines.tsv", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Skip(1).Where(line => line.Length > 0 && !line.StartsWith('#'))
                .Select(line => (File: Path.GetRelativePath(source, file), Id: line.Split('\t')[0])))
            .Where(line => !exact.Contains(line.Id) && !Array.Exists(patterns, pattern => pattern.IsMatch(line.Id)))
            .Select(line => $"{line.File}: {line.Id}").ToList();
        Assert.True(unused.Count == 0, $"Never played:\n{string.Join('\n', unused)}");
    }

    [Theory]
    [InlineData("""AudioController.PlaySound("bed-leap", StreamGroup.FX);""", "bed-leap")]
    [InlineData("""stage.Voice(tilsa, "kv-3", "kv-4");""", "kv-3", "kv-4")]
    [InlineData("""bed_creaking_sounds = ["creak-1", "creak-2"],""", "creak-1", "creak-2")]
    [InlineData("""garage.Instructs("garage-up", () => jack.State == "walk");""", "garage-up")]
    [InlineData("""AudioControllerBase.Play("||0.6", "road-steer").Start();""", "road-steer")]
    [InlineData("""stage.Reminds(() => act.State == "wait", "gp - 1", show: grandfather.Points);""", "gp - 1")]
    [InlineData("""public string delayActionSound = "0.3";""")]
    [InlineData("""this.Say($"kv-{n}", then: nameof(Next));""")]
    [InlineData("""this.Say("kv-" + Dice.Between(43, 45), then: nameof(Next));""")]
    public void FindsTheIdsOfTheWaysThatASoundIsPlayed(string line, params string[] ids) =>
        Assert.Equal(ids, IdsIn(line));

    [Fact]
    public void FollowsTheTextsThatReachTheTableThroughHelpersBranchesArraysFieldsAndLambdas()
    {
        var file = Path.GetFileName(ThisFile());
        Assert.Equal(["fixture-a", "fixture-b", "fixture-direct", "fixture-field", "fixture-later", "fixture-open", "fixture-shut"],
            IdsThatReachTheTable([typeof(Reaching).Assembly]).Where(found => found.File.EndsWith(file, StringComparison.Ordinal))
                .Select(found => found.Id).Order());
    }

    /// <summary>Ways for a text to reach the sound table that the names of the calls do not show; never run.</summary>
    static class Reaching
    {
        static string stored = "";

        static void Effect(string effect) => LocalizationManager.GetSound(effect);

        static void Relay(string id) => Effect(id);

        static void Each(params string[] ids)
        {
            foreach (var id in ids)
                Effect(id);
        }

        static void Stored() => Effect(stored);

        static Action Calls(bool open)
        {
            Relay(open ? "fixture-open" : "fixture-shut");
            Each("fixture-a", "fixture-b");
            stored = "fixture-field";
            LocalizationManager.GetSound("fixture-direct");
            Stored();
            return () => Effect("fixture-later");
        }
    }

    static IEnumerable<(string File, string Id)> PlayedIds() =>
        code.SelectMany(file => IdsIn(file.Text).Select(id => (file.File, id))).Concat(IdsThatReachTheTable(CallFlow.GameCode()));

    /// <summary>
    /// The plain texts that reach the sound table through any chain of calls: given to a parameter that is passed on to it, or to one that
    /// is passed on to such a parameter, and so on, or stored in a field that is.
    /// </summary>
    static IEnumerable<(string File, string Id)> IdsThatReachTheTable(IEnumerable<Assembly> assemblies)
    {
        var flow = new CallFlow(assemblies);
        var storage = typeof(LocalizationStorage);
        var reaching = new HashSet<((Module, int) Member, int Argument)>
        {
            (CallFlow.Key(typeof(LocalizationManager).GetMethod(nameof(LocalizationManager.GetSound))!), 0),
            (CallFlow.Key(storage.GetMethod(nameof(LocalizationStorage.TryGetSoundLang))!), 1),
            (CallFlow.Key(storage.GetMethod(nameof(LocalizationStorage.TryGetSoundNonLang))!), 1),
        };
        var returned = flow.Returned.ToDictionary(each => CallFlow.Key(each.Key), each => each.Value);
        var found = new HashSet<(string, string)>();
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var call in flow.Calls)
            {
                for (var i = 0; i < call.Arguments.Length; i++)
                {
                    if (!reaching.Contains((CallFlow.Key(call.Callee), i)))
                        continue;
                    var argument = call.Arguments[i];
                    var caller = call.Caller is MethodInfo method ? method.GetBaseDefinition() : call.Caller;
                    foreach (var parameter in argument.Parameters)
                        grew |= reaching.Add((CallFlow.Key(call.Caller), parameter)) | reaching.Add((CallFlow.Key(caller), parameter));
                    var fields = argument.ReadFrom.SelectMany(read => read is FieldInfo field ? [field]
                        : returned.GetValueOrDefault(CallFlow.Key(read))?.ReadFrom.OfType<FieldInfo>() ?? []);
                    foreach (var field in fields)
                        grew |= reaching.Add((CallFlow.Key(field), 0));
                    foreach (var text in argument.Texts)
                        found.Add((flow.FileOf(call.Caller) ?? call.Caller.DeclaringType!.Name, text));
                }
            }
        }
        return found.Where(each => IsId(each.Item2));
    }

    /// <summary>
    /// The plain texts given to a call that plays a sound, and those set on a member whose name speaks of sounds, voices or music;
    /// a number is a delay, "||" a pause and an empty text none. A condition passed beside an id is not searched, since its texts are states.
    /// </summary>
    static IEnumerable<string> IdsIn(string text)
    {
        var found = new List<string>();
        foreach (Match call in PlayingCall().Matches(text))
            found.AddRange(Arguments(text, call.Index + call.Length).Where(argument => !argument.Contains("=>")).SelectMany(Texts));
        foreach (Match member in SoundMember().Matches(text))
            found.AddRange(Texts(member.Groups["value"].Value));
        return found.Where(IsId);
    }

    static bool IsId(string text) =>
        text.Length > 0 && !text.StartsWith("||") && !double.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out _);

    /// <summary>The plain texts, but for one that starts an id which the code completes, as in <c>"kv-" + number</c>.</summary>
    static IEnumerable<string> Texts(string code) =>
        Literal().Matches(code).Where(match => !code.AsSpan(match.Index + match.Length).TrimStart().StartsWith("+"))
            .Select(match => match.Groups["text"].Value);

    /// <summary>The call's arguments from its opening bracket on, split at the commas of its own level.</summary>
    static List<string> Arguments(string text, int start)
    {
        var (arguments, depth, from) = (new List<string>(), 1, start);
        for (var i = start; i < text.Length && depth > 0; i++)
        {
            switch (text[i])
            {
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ')' or ']' or '}':
                    depth--;
                    break;
                case '"':
                    i = text.IndexOf('"', i + 1);
                    break;
                case ',' when depth == 1:
                    arguments.Add(text[from..i]);
                    from = i + 1;
                    break;
            }
            if (depth == 0)
                arguments.Add(text[from..i]);
        }
        return arguments;
    }

    /// <summary>A format's holes stand for a number or a name, as in "uv-kv-6{0}" or $"road-{name}", never for a dash.</summary>
    static Regex AsPattern(string format) =>
        new($"^{string.Join(@"\w+", HoleInFormat().Split(format).Select(Regex.Escape))}$", RegexOptions.IgnoreCase);

    static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;

    static string ThisFile([CallerFilePath] string path = "") => path;

    [GeneratedRegex("""(?<![$@\w"])"(?<text>(?:[^"\\\n]|\\.)*)"(?!")""")]
    private static partial Regex Literal();

    [GeneratedRegex(""""\$"(?<text>(?:[^"\\\n]|\\.)*)"""")]
    private static partial Regex Interpolated();

    [GeneratedRegex("""\{[^}]*\}""")]
    private static partial Regex HoleInFormat();

    [GeneratedRegex("""(?:PlaySound|PlayVoice|PlayMusic|AudioControllerBase\.Play|AudioController\.Play|\.Say|\.Voice|\.Music|\bInstructs|\bRemarks|\bPraises|\bCelebrates|\.Reward|\.Reminds|\bSpeaks)\s*\(""")]
    private static partial Regex PlayingCall();

    [GeneratedRegex("""\b\w*(?:[sS]ounds?|[vV]oices?|[mM]usic\w*List)\s*=\s*(?<value>\[[^\]]*\]|"[^"\n]*")""")]
    private static partial Regex SoundMember();
}
