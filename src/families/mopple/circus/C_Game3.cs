/*
 * Lets one lift happen at a time, by a chain of timed calls. f_Init plays the introduction,
 * f_Start follows when it is over and EnableLifting opens the taps a second later. Poll passes a
 * tapped thing to f_Lifting, which shuts the taps with m_lifting and starts the dog's animation;
 * f_StopLift and f_StopLift2 then clear the animation flags and open the taps again. StopSounds
 * silences the act's lines, including praise still to come.
 */
using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The strongman: the dog lifts whatever weight or performer the child taps, to the audience's applause.</summary>
public class C_Game3 : C_Act
{
    /// <summary>
    /// f_StopLift clears the flags by this list, so a flag that f_Lifting sets but that is missing
    /// here would stay on.
    /// </summary>
    public static readonly string[] LiftingBools = ["lifting_item", "lifting_pers", "lifting_pers2"];
    public const string Growl = "dog-growl", Applause = "applause";

    public static C_Game3? instance { get; private set; }

    public required C_Pers mc_dog;
    public required Camera m_MainCamera;
    public required List<C_ItemStrongMan> ml_item;
    [Plays("bravo")]
    public required List<Animator> ml_animArena;
    public required SceneObject mv_zayac;

    public bool m_lifting = true;
    public bool m_isStart;
    public List<string> _playingSounds = [];

    [Plays("appearance", "lifting_item", "lifting_pers", "lifting_pers2")]
    Animator Dog => mc_dog.m_anim;

    /// <summary>A tap on a thing would start a lift now.</summary>
    public bool WaitsForTap => IsInFront && m_isStart && !m_lifting;

    /// <summary>Something has been lifted since the act was opened.</summary>
    public bool HasLifted => ml_item.Any(item => !item.Owner.Active);

    protected override me_typeLocation Location => me_typeLocation.Game3;

    public void f_Init()
    {
        _playingSounds = [];
        // Comes before the check of the location: the things are set up and taps are shut even
        // when another act is in front.
        foreach (var item in ml_item)
            item.Init(Dog);
        m_lifting = true;
        if (!IsInFront)
            return;
        CanvasCameraControl.Instance?.SetCamera(m_MainCamera);
        m_isStart = false;
        mv_zayac.Active = false;
        Dog.SetBool("appearance", true);
        CallAfter(nameof(f_Zayac), 0.01f);
        string[] intro = ["tl - 6", "tl - 8"];
        _playingSounds.AddRange(intro);
        CallAfter(nameof(f_Start), AudioController.PlaySound(intro, StreamGroup.VOICE));
        AudioController.PlaySound("Loc2_TA_DA_00", StreamGroup.FX);
        AudioController.PlaySound("Loc2_Feerverk_00", StreamGroup.FX);
    }

    public void StopSounds()
    {
        foreach (var item in ml_item)
            item.CanPlaySounds = false;
        // These lines start after f_Init, from f_Lifting and f_PlayGood, so they are added here to
        // be stopped with the introduction.
        _playingSounds.AddRange(["tl - 10", "tl - 13", "tl - 5"]);
        foreach (var name in _playingSounds.Where(name => AudioControllerBase.IsSoundPlaying(name)))
            AudioControllerBase.StopSound(name);
    }

    protected override void OnCreate() => instance = this;

    protected override void Poll()
    {
        if (!m_isStart || m_lifting || !Pointer.WasPressed)
            return;
        if (PickTagged(m_MainCamera, "item")?.Find<C_ItemStrongMan>() is not { } tapped)
            return;
        foreach (var item in ml_item.Where(item => item.m_itemType == me_itemType.Item))
            item.DeactivateItem();
        f_Lifting(tapped);
    }

    void f_Zayac() => mv_zayac.Active = true;

    void f_Start()
    {
        m_isStart = true;
        Dog.SetBool("appearance", false);
        CallAfter(nameof(EnableLifting), 1);
    }

    void EnableLifting() => m_lifting = false;

    void f_Lifting(C_ItemStrongMan item)
    {
        m_lifting = true;
        if (item.m_itemType == me_itemType.Item)
        {
            if (item.m_liftObj is not null)
                item.m_liftObj.Owner.Active = true;
            Dog.SetBool("lifting_item", true);
            item.Owner.Active = false;
            Aplodis();
            praised = item;
            CallAfter(nameof(f_PlayGood), 1);
        }
        else
        {
            AudioController.PlaySound("tl - 5", StreamGroup.VOICE);
            AudioController.PlaySound(Growl, StreamGroup.FX);
            Dog.SetBool(item.m_itemType == me_itemType.Pers1 ? "lifting_pers" : "lifting_pers2", true);
            item.Owner.Active = false;
        }
        // The short wait gives the animator time to enter the lifting state before f_StopLift
        // reads its length. With a StateLength of 2, taps open 0.1 + 2 = 2.1 seconds after the
        // tap.
        CallAfter(nameof(f_StopLift), 0.1f);
    }

    /// <summary>
    /// The delayed call is given a method's name and no argument, so the lifted thing waits here
    /// for f_PlayGood.
    /// </summary>
    C_ItemStrongMan? praised;

    /// <summary>Not once Back has been pressed: the praise would start only to be cut off as the act closes.</summary>
    void f_PlayGood()
    {
        if (praised is { CanPlaySounds: true } && C_Menu.instance is not { IsGoingBack: true })
            AudioController.PlaySound(Dice.Pick<string>(["tl - 13", "tl - 10"]), StreamGroup.VOICE);
    }

    void Aplodis()
    {
        AudioController.PlaySound(Applause, StreamGroup.FX);
        foreach (var fan in ml_animArena)
            fan.SetBool("bravo", true);
        CallAfter(nameof(f_AplodisStop), 3);
    }

    void f_AplodisStop()
    {
        foreach (var fan in ml_animArena)
            fan.SetBool("bravo", false);
    }

    void f_StopLift()
    {
        // StateLength is read before the flags are cleared, since clearing them lets the dog leave
        // the lift.
        CallAfter(nameof(f_StopLift2), Dog.StateLength);
        foreach (var lifting in LiftingBools)
            Dog.SetBool(lifting, false);
    }

    void f_StopLift2()
    {
        // In dog_run the taps stay shut; EnableLifting opens them after the next introduction.
        if (Dog.State != "dog_run")
            m_lifting = false;
    }
}
