namespace Mopples.Content;

/// <summary>The faces of the round buttons, and the small badges that go with them.</summary>
static class Icons
{
    public static Sprite Play => Face("play");
    public static Sprite Pause => Face("pause");
    public static Sprite Home => Face("home");
    public static Sprite Back => Face("back");
    public static Sprite Next => Face("next");
    public static Sprite Up => Face("up");
    public static Sprite Down => Face("down");
    public static Sprite Settings => Face("settings");
    public static Sprite Sound => Face("sound");
    public static Sprite Music => Face("music");
    public static Sprite Language => Face("language");
    public static Sprite Yes => Face("yes");
    public static Sprite No => Face("no");
    public static Sprite Again => Face("again");
    public static Sprite Camera => Face("camera");

    /// <summary>Laid over a face, it greys and crosses it out.</summary>
    public static Sprite Off => Face("off");

    public static Sprite Star => Sprite.Load("shared/art/badges#star");
    public static Sprite Padlock => Sprite.Load("shared/art/badges#padlock");

    static Sprite Face(string name) => Sprite.Load($"shared/art/buttons#{name}");
}
