/*
 * Runs the clown's act. f_Init resets the props and plays the opening lines, and f_Start opens the
 * act to taps once those lines are over. From then on a tap seen by Poll goes through f_Lifting,
 * f_StopLift and f_Act, each scheduling the next. m_isStart and m_animPlay decide whether a tap
 * counts, and m_itemClown carries the tapped prop along the chain.
 */
using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The clown: each prop that the child taps starts a trick, one trick at a time.</summary>
public class C_Game6 : C_Act
{
    const float AfterTrick = 0.3f;

    public static C_Game6? instance { get; private set; }

    public required C_Pers mc_clown;
    public required Camera m_MainCamera;
    public required List<C_ItemClown> ml_itemClown;

    public bool m_isStart, m_animPlay;
    public C_ItemClown? m_itemClown;
    public List<string> _playingSounds = [];

    [Plays("appearance", "Dino", "Gudok", "Box", "Dram", "Bear")]
    Animator Clown => mc_clown.m_anim;

    /// <summary>A tap on a prop would start a trick now.</summary>
    public bool WaitsForTap => IsInFront && m_isStart && !m_animPlay;

    public bool IsPerforming => m_animPlay;

    protected override me_typeLocation Location => me_typeLocation.Game6;

    public void f_Init()
    {
        _playingSounds = [];
        CanvasCameraControl.Instance?.SetCamera(m_MainCamera);
        if (!IsInFront)
            return;
        m_isStart = false;
        m_animPlay = false;
        // Calls still pending from an earlier trick must go: a late f_Act would clear m_animPlay
        // in the middle of a new trick.
        CancelCalls(nameof(f_StopLift));
        CancelCalls(nameof(f_Act));
        Clown.SetBool("appearance", true);
        foreach (var prop in ml_itemClown)
            prop.f_Init();
        _playingSounds.AddRange(["tl - 6", "tl - 9", "Loc2_klolibelnaya", "Loc2_roar_01", "Loc2_drum_rooll_loop_00",
            "Loc2_kqa_kqa_00", "Loc2_triam_01"]);
        AudioControllerBase.PlayMusic("Loc2_wait_for_select_loop_00", 0.7f);
        // PlaySound returns the playing time, which here becomes the delay before taps count.
        CallAfter(nameof(f_Start), AudioController.PlaySound(["tl - 6", "tl - 9"], StreamGroup.VOICE));
        AudioController.PlaySound("Loc2_TA_DA_00", StreamGroup.FX);
        AudioController.PlaySound("Loc2_Feerverk_00", StreamGroup.FX);
    }

    public void StopSounds()
    {
        foreach (var name in _playingSounds)
            AudioControllerBase.StopSound(name);
    }

    protected override void OnCreate() => instance = this;

    protected override void Poll()
    {
        // A tap during the opening or a trick is dropped, not kept for later.
        if (!m_isStart || m_animPlay || !Pointer.WasPressed)
            return;
        if (PickTagged(m_MainCamera, "item")?.Find<C_ItemClown>() is { } prop)
            f_Lifting(prop);
    }

    void f_Start()
    {
        Clown.SetBool("appearance", false);
        m_isStart = true;
    }

    void f_Lifting(C_ItemClown prop)
    {
        m_itemClown = prop;
        m_animPlay = true;
        if (prop.m_liftObj is not null)
            prop.m_liftObj.Owner.Active = true;
        // The enum member's name doubles as the animator's parameter, so the two must be renamed
        // together.
        Clown.SetBool(prop.m_item.ToString(), true);
        prop.Owner.Active = false;
        // The timer belongs to the act, not to the prop, which has just been hidden.
        CallAfter(nameof(f_StopLift), AudioController.PlaySound(prop.m_Audio, StreamGroup.FX));
    }

    void f_StopLift()
    {
        if (m_itemClown is not { } prop)
            return;
        Clown.SetBool(prop.m_item.ToString(), false);
        if (prop.m_liftObj is not null)
            prop.m_liftObj.Owner.Active = false;
        CallAfter(nameof(f_Act), AfterTrick);
    }

    void f_Act()
    {
        // m_itemClown keeps pointing at the last prop; m_animPlay alone says whether a trick is
        // running.
        m_itemClown?.Owner.Active = true;
        m_animPlay = false;
    }
}
