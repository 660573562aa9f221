using Drosk;
using Zelq;

/// <summary>A level icon on a UI button, which stored progress unlocks.</summary>
public class IconController : Component
{
    public bool IsUnlock;
    public required Scenes target;
    public required Sprite NotActive;
    public required Sprite Active;

    /// <summary>The object's own animator unless another is set.</summary>
    public Animator? Anim;

    /// <summary>The animator runs only while the icon is unlocked.</summary>
    public bool IsAnimate;

    /// <summary>Any of these stored keys unlocks it with the value 1.</summary>
    public List<string> UnlockNames = [];

    /// <summary>Any progress of any of these unlocks it.</summary>
    public List<PlayerProgressHandler.Character> UnlockCharacters = [];

    UiButton _button = null!;
    UiImage _image = null!;

    bool IsEarned => UnlockNames.Exists(key => Prefs.GetInt(key) == 1) || UnlockCharacters.Exists(who => Prefs.GetInt(who.ToString()) != 0);

    protected override void OnCreate()
    {
        (_button, _image) = (Get<UiButton>(), Get<UiImage>());
        Anim ??= Find<Animator>();
        _button.Clicked.Listen(OnPress);
        Show(unlocked: false);
    }

    protected override void OnFirstFrame()
    {
        IsUnlock = IsUnlock || ZelqSettings.isUnlockedProgress || IsEarned;
        if (IsUnlock)
            Show(unlocked: true);
    }

    protected override void OnPress()
    {
        if (IsUnlock)
            SceneLoader.SwitchToScene(target);
    }

    void Show(bool unlocked)
    {
        _button.Interactable = unlocked;
        _image.Sprite = unlocked ? Active : NotActive;
        if (IsAnimate)
            Anim?.Enabled = unlocked;
    }
}
