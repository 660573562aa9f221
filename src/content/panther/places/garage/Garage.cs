using System.Runtime.CompilerServices;
using Zelq;
using Zelq.Audio;

namespace Mopples.Content;

/// <summary>Varor's garage with its tune, and Varor and Lisa, who watch the repairs and say what comes next.</summary>
sealed class Garage
{
    const string Art = "panther/places/garage/art/garage";

    readonly Stage stage;
    readonly List<(Figure Speaker, string Line)> lines = [];

    public Garage(Stage stage)
    {
        this.stage = stage;
        stage.Music("panther-garage");
        var room = stage.Pictures(Art, layer: SortLayers.Background);
        room["cloud"].Drifting(0.7f);
        room["lamp"].Swaying(2.5f, 5);
        room["left-bunting"].Bobbing(0.025f);
        room["balloons"].Swaying();
        Toolbox = room["toolbox"];
        Varor = stage.Add(Cast.Varor, (-5.25f, -4.1f), order: 60);
        Varor.Hat = Hats.Party();
        Lisa = stage.Add(Cast.Lisa, (-7.3f, -4.45f), order: 61);
        stage.OnChange(() => IsSpeaking(Varor), speaks => Varor.IsTalking = speaks);
        stage.OnChange(() => IsSpeaking(Lisa), speaks => Lisa.IsTalking = speaks);
    }

    public SceneObject Toolbox { get; }

    public Figure Varor { get; }

    public Figure Lisa { get; }

    /// <summary>Parks the bus on a pivot under its rear wheel, so that turning the pivot raises or drops the front.</summary>
    public (SceneObject Pivot, VarorsBus Bus) ParkTheBus(float x = -1.63f, float floor = -3.2f, float scale = 0.85f)
    {
        var pivot = stage.Child("Tilt", (x, floor)).Scaled(scale);
        var bus = pivot.Add(VarorsBus.Template, (-VarorsBus.RearAxle.X, 0));
        bus.Shadow.Transform.SetParent(null);
        return (pivot, bus);
    }

    /// <summary>Varor points and speaks each time the condition comes true, and again while it holds and the child does nothing.</summary>
    public void Instructs(string line, Func<bool> when)
    {
        Speaks(Varor, line, when, Points);
        stage.Reminds(when, line, Points, cue: $"Varor: {line}");
    }

    void Points() => Varor.Play(Motion.Point.Times(2).ThenIdle());

    /// <summary>Lisa remarks on what she sees each time the condition comes true.</summary>
    public void Remarks(string line, Func<bool> when) => Speaks(Lisa, line, when, () => Lisa.Play(Motion.Point.ThenIdle()));

    /// <summary>Both cheer from then on, and Lisa speaks.</summary>
    public void Celebrates(string line, Func<bool> when) => Speaks(Lisa, line, when, () =>
    {
        Varor.Idling(Motion.Clap).Play(Motion.Clap);
        Lisa.Idling(Motion.Cheer).Play(Motion.Cheer);
    });

    /// <summary>Sparkles and a sound at a thing that has just gone well, and a clap from Lisa.</summary>
    public void Praises(Transform thing, Func<bool> when, string? sound = "right-answer", float size = 1,
        [CallerArgumentExpression(nameof(when))] string cue = "")
    {
        var sparkles = stage.Emitter(Particles.Sparkles.Sized(size));
        stage.When(when, () =>
        {
            sparkles.Transform.Position = thing.Position;
            sparkles.Play();
            Lisa.Play(Motion.Clap.Times(2).ThenIdle());
            if (sound is not null)
                AudioController.PlaySound(sound);
        }, $"praise: {cue}");
    }

    /// <summary>The speaker's mouth moves whenever that line is heard.</summary>
    public void GiveLine(Figure speaker, string line) => lines.Add((speaker, line));

    bool IsSpeaking(Figure figure)
    {
        foreach (var (speaker, line) in lines)
        {
            if (speaker == figure && AudioControllerBase.IsSoundPlaying(line))
                return true;
        }
        return false;
    }

    void Speaks(Figure speaker, string line, Func<bool> when, Action act)
    {
        stage.When(when, () =>
        {
            // A quick child moves on before the last instruction has been said.
            AudioControllerBase.GetGroup((int)StreamGroup.VOICE)?.Release();
            AudioControllerBase.PlayVoice(line);
            act();
        }, $"{speaker.Owner.Name} says {line}");
        GiveLine(speaker, line);
    }
}
