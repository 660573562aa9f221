/*
 * Runs a cleaning game whose pictures follow one another without end. Init sets up MaskCamera and
 * the current picture, and OnFrame calls Animating once the camera reports the image as shown.
 * From there delayed calls carry on: four seconds later NextLevelFinish picks the next picture,
 * and two seconds after that TransitionRelease runs Release behind the curtain, which clears up
 * and calls Init again.
 */
using Zelq;
using Zelq.Audio;

/// <summary>An endless cleaning game: one picture after another under the scene's <see cref="MaskCamera"/>.</summary>
public class Cleaning : BaseController
{
    const int FirstPictures = 20;
    const float ShareToReveal = 0.75f;

    public static Cleaning Instance { get; private set; } = null!;

    /// <summary>At least twenty.</summary>
    public required Sprite[] levelSprite;

    public required SpriteRenderer backgraund;

    /// <summary>Never shown; the second one is.</summary>
    public Template? prefabEfectsFinish;

    public required Template prefabEfectsFinish2;
    public required SoundClip finishSound2Clip;
    public required SoundClip musicClip;

    int level;
    SceneObject? obEfects2;
    bool finish;
    bool animating;

    public override void Init()
    {
        Log.Debug("Cleaning -> Init");
        MaskCamera.Instance.Init();
        backgraund.Sprite = levelSprite[level];
        MaskCamera.Instance.SetPercentToShow(ShareToReveal);
        AudioControllerBase.PlayMusic(musicClip, 0.5f);
        animating = finish = false;
    }

    public override void Release()
    {
        Log.Debug("Cleaning -> Release");
        MaskCamera.Instance.Release();
        obEfects2?.Destroy();
        Init();
    }

    public void Animating()
    {
        Log.Debug("Cleaning -> Animating");
        // Keeps OnFrame from starting the finale again on the following frames, until Init clears
        // it.
        animating = true;
        AudioControllerBase.Release(leave_music: true);
        AudioController.PlaySound(finishSound2Clip);
        obEfects2 = prefabEfectsFinish2.Spawn(at: (0, -4, -9));
        this.Invoke(NextLevelFinish, 4);
    }

    public void NextLevelFinish()
    {
        finish = true;
        NextLevel();
    }

    public void NextLevel()
    {
        Log.Debug("Cleaning -> NextLevel");
        if (!finish)
            return;
        // Wraps round: of 20 pictures, 19 is followed by 0. The background itself changes only
        // when Release calls Init.
        level = (level + 1) % levelSprite.Length;
        this.Invoke(TransitionRelease, 2);
    }

    protected override void OnCreate()
    {
        Log.Debug("Cleaning -> Awake");
        Instance = this;
        level = Dice.Between(0, FirstPictures);
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (MaskCamera.Instance.IsImageShown && !animating)
            Animating();
    }
}
