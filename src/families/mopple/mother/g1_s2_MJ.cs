using Zelq;
using Zelq.Audio;

/// <summary>The birthday sheet: its pictures are laid on it one after another, each to be joined with the pencil of its colour.</summary>
public class g1_s2_MJ : Component
{
    public int pencil_color, need_color;

    /// <summary>Drawn in this order; each is copied onto the sheet at its own place on it.</summary>
    public required DrawByPoints[] images;

    public required TakeColorPencil[] pencils;
    public required Transform _paper;
    public int current_image_to_draw;
    public DrawByPoints? DrawByPoint;
    public string[] wrong_pencil_sounds = ["kv-28", "kv-29"];

    /// <summary>A wrong-pencil line is playing.</summary>
    public bool is_error;

    public static g1_s2_MJ instance { get; private set; } = null!;

    /// <summary>Pictures joined so far.</summary>
    public int PicturesDone => DrawByPoint is { we_finished: false } ? current_image_to_draw - 1 : current_image_to_draw;

    public bool HasFinished => PicturesDone == images.Length;

    /// <summary>The pencil in hand is the one that the picture on the sheet needs.</summary>
    public bool HasRightPencil => pencil_color == need_color;

    public TakeColorPencil? RightPencil => Array.Find(pencils, pencil => pencil.pencil_color == need_color);

    public void SpawnImage()
    {
        DrawByPoint?.Enabled = false;
        if (current_image_to_draw == images.Length)
        {
            StartNextScene();
            return;
        }
        var template = images[current_image_to_draw];
        var copy = template.Owner.Copy(at: template.Transform.Position + _paper.Position);
        copy.Transform.Rotation = template.Transform.Rotation;
        copy.Active = true;
        DrawByPoint = copy.Get<DrawByPoints>();
        need_color = DrawByPoint.right_color;
        current_image_to_draw++;
    }

    public void TilsaSay()
    {
        is_error = true;
        CallAfter(nameof(DisableErrorSound), AudioController.PlaySound(Dice.Pick(wrong_pencil_sounds), StreamGroup.VOICE));
    }

    public void DisableErrorSound() => is_error = false;

    public void ResetXPositions()
    {
        foreach (var pencil in pencils)
            pencil.Transform.MoveLocalX(0, 0.5f);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        AudioController.PlaySound("mv-63", StreamGroup.VOICE);
        current_image_to_draw = 0;
        SpawnImage();
    }

    void StartNextScene() => CallAfter(nameof(LoadNextScene), 0.4f);

    void LoadNextScene()
    {
        Prefs.SetInt("Mg_g3", 1);
        TimedSwitch.To(Scenes.mj_g7_s2);
    }
}
