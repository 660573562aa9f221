using Zelq;
using Zelq.Audio;

/// <summary>Game data that outlives scenes. The first one created is kept; any later one dies with its scene.</summary>
public partial class DataScript : Component
{
    const float SlowestTime = 0.25f;

    public string[] backroundMusicList = ["GameBackground", "Kid lounge 1", "Kid lounge 3", "Kid lounge 4"];
    public float timerForChangeMusic = 30;
    public string[] goodSounds = ["uv-kv-3", "uv-kv-4", "uv-kv-5", "uv-kv-11", "uv-kv-29"];
    public string[] badSounds = ["uv-kv-56", "uv-kv-57", "uv-kv-58", "uv-kv-60", "uv-kv-63"];
    public required SceneObject m_WinEffects;

    float m_Minigame9Progress;
    int indexLastBackgroundMusic = -1;
    float timeLastChangeBackgroundMusic;
    int indexLastGoodSound = -1;
    int indexLastBadSound = -1;

    public static DataScript? instance { get; private set; }

    public static DataScript? Instance => instance;

    /// <summary>How far the surfing ride has come. It is never stored.</summary>
    public float Minigame9Progress { get => m_Minigame9Progress; set => m_Minigame9Progress = value; }

    public void Initialize()
    {
        OnCreate();
        AnalyticsManager.Log("", "");
    }

    public string GetRandomGoodSound() => PickAnother(goodSounds, ref indexLastGoodSound);

    public string GetRandomBadSound() => PickAnother(badSounds, ref indexLastBadSound);

    /// <summary>Starts another tune, unless the last one has not had its time yet.</summary>
    public void ChangeBackgroundMusic()
    {
        if (indexLastBackgroundMusic >= 0 && Clock.Time - timeLastChangeBackgroundMusic <= timerForChangeMusic)
            return;
        AudioControllerBase.PlayMusic(PickAnother(backroundMusicList, ref indexLastBackgroundMusic));
        timeLastChangeBackgroundMusic = Clock.Time;
    }

    /// <summary>Fireworks in the middle of the screen for that many real seconds, and then on to the scene.</summary>
    public void PlayWinAction(Scenes targetScene, float timeAction = 2)
    {
        m_WinEffects.Active = true;
        m_WinEffects.Transform.Position = Camera.Main.Transform.Position + new Vec3(0, 0, 10);
        AudioController.PlaySound("fireworks");
        Tweens.After(timeAction, () =>
        {
            TimedSwitch.To(targetScene);
            m_WinEffects.Active = false;
        });
    }

    public float GetTimeAnimation(Tracks skeleton, string animationName) => skeleton.Clips.GetValueOrDefault(animationName)?.Length ?? 0;

    public float GetTimeEvent(Tracks skeleton, string eventName) => skeleton.TimeOfEvent(eventName);

    protected override void OnCreate()
    {
        if (instance != null)
            return;
        instance = this;
        Owner.KeepAcrossScenes();
        (GoldTickets, TotalTickets, IsNewMap) = (0, 0, true);
    }

    // Only a development build hears this key.
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.T))
            Clock.Scale = Clock.Scale / 2 < SlowestTime ? 1 : Clock.Scale / 2;
    }

    static string PickAnother(string[] choices, ref int last)
    {
        var skips = last >= 0 && choices.Length > 1;
        var index = Dice.Between(0, choices.Length - (skips ? 1 : 0));
        last = skips && index >= last ? index + 1 : index;
        return choices[last];
    }
}
