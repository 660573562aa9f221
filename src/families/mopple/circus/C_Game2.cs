/*
 * Turns one tap into one menu click. f_Init, which needs the menu's location to be Game2 already,
 * starts the music and the welcome line; Poll then sends a tap to Press, either as Back or as the
 * type that the performer's C_Buttons returns. Press passes that type on to C_Menu.
 */
using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The act choice: a tap on a performer opens that performer's act; Back leaves the circus.</summary>
public class C_Game2 : C_Act
{
    public const string Welcome = "tl - 12";

    public static C_Game2? instance { get; private set; }

    public required Camera m_MainCamera;

    /// <summary>A tap on a performer would open an act now.</summary>
    public bool WaitsForChoice => IsInFront && C_Menu.instance is { IsGoingBack: false };

    protected override me_typeLocation Location => me_typeLocation.Game2;

    public void f_Init()
    {
        if (!IsInFront)
            return;
        AudioControllerBase.PlayMusic("Loc2_wait_for_select_loop_00", 0.7f);
        AudioControllerBase.SetMusicVolume(0.7f, false);
        AudioController.PlaySound(Welcome, StreamGroup.VOICE);
        CanvasCameraControl.Instance?.SetCamera(m_MainCamera);
    }

    protected override void OnCreate() => instance = this;

    protected override void Poll()
    {
        if (!Pointer.WasPressed)
            return;
        // Back is tested first, so one press gives at most one click.
        if (PickTagged(m_MainCamera, "buttons") is not null)
            Press(me_ButtonType.Back);
        else if (PickTagged(m_MainCamera, "buttonPers")?.Find<C_Buttons>() is { } performer)
            Press(performer.f_Click());
    }

    static void Press(me_ButtonType type)
    {
        AudioController.PlaySound("Loc2_wait_for_select_end_00", StreamGroup.FX, 0.4f);
        C_Menu.instance?.f_Click(type);
        // The welcome may outlast the choice, so it is cut off here if still playing.
        if (AudioController.IsSoundPlaying(Welcome, StreamGroup.VOICE))
            AudioController.StopSound(Welcome, StreamGroup.VOICE);
    }
}
