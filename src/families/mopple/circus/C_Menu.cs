using Zelq;
using Zelq.Audio;
using static Сircus.C_Enums;

namespace Сircus;

/// <summary>The circus's frame: it shows the act in front and carries every button press, Back included.</summary>
public class C_Menu : Component
{
    public const float BackDelay = 0.5f;

    public static C_Menu? instance { get; private set; }
    public static me_typeLocation m_typeLocation;

    public required SceneObject mv_Game, mv_Game1, mv_Game2, mv_Game3, mv_Game4, mv_Game5, mv_Game6;

    /// <summary>A Back has been pressed and its switch is still to come, or the circus is being left.</summary>
    public bool IsGoingBack => HasPendingCall(nameof(f_zadergka)) || isLeaving;

    bool isLeaving;

    SceneObject[] Acts => [mv_Game1, mv_Game2, mv_Game3, mv_Game4, mv_Game5, mv_Game6];

    public void f_Click(int idButtonType) => f_Click((me_ButtonType)idButtonType);

    public void f_Click(me_ButtonType type)
    {
        AudioController.PlaySound("Loc2_mind_00", StreamGroup.FX);
        switch (type)
        {
            // A second Back while one is on its way would leave the act choice as well as the act.
            case me_ButtonType.Back when !IsGoingBack:
                CallAfter(nameof(f_zadergka), BackDelay);
                break;
            case me_ButtonType.Game2:
                NEXT();
                break;
            case >= me_ButtonType.Game3 and <= me_ButtonType.Game6:
                Open(type - me_ButtonType.Game1 + me_typeLocation.Game1);
                break;
        }
    }

    /// <summary>Opens the act choice from the introduction at once.</summary>
    public void NEXT()
    {
        mv_Game1.Active = false;
        mv_Game2.Active = true;
        m_typeLocation = me_typeLocation.Game2;
        C_Game2.instance?.f_Init();
    }

    public void f_zadergka()
    {
        if (m_typeLocation is me_typeLocation.Game1 or me_typeLocation.Game2)
        {
            // A Back pressed while the curtain closes would ask for the switch a second time.
            isLeaving = true;
            SceneLoader.SwitchToScene(Scenes.ChoosBithday);
            return;
        }
        switch (m_typeLocation)
        {
            case me_typeLocation.Game3: C_Game3.instance?.StopSounds(); break;
            case me_typeLocation.Game4: C_Game4.instance?.StopSounds(); break;
            case me_typeLocation.Game5: C_Game5.instance?.StopSounds(); break;
            case me_typeLocation.Game6: C_Game6.instance?.StopSounds(); break;
        }
        mv_Game.Active = true;
        foreach (var act in Acts)
            act.Active = act == mv_Game2;
        m_typeLocation = me_typeLocation.Game2;
        C_Game2.instance?.f_Init();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => f_Init();

    void f_Init()
    {
        AudioControllerBase.PlayMusic("menu_music", 0.5f);
        foreach (var act in Acts)
            act.Active = false;
        mv_Game.Active = false;
        m_typeLocation = me_typeLocation.Menu;
        mv_Game.Active = true;
        mv_Game1.Active = true;
        m_typeLocation = me_typeLocation.Game1;
        C_Game1.instance?.f_Init();
    }

    void Open(me_typeLocation act)
    {
        mv_Game2.Active = false;
        Acts[act - me_typeLocation.Game1].Active = true;
        m_typeLocation = act;
        switch (act)
        {
            case me_typeLocation.Game3: C_Game3.instance?.f_Init(); break;
            case me_typeLocation.Game4: C_Game4.instance?.f_Init(); break;
            case me_typeLocation.Game5: C_Game5.instance?.f_Init(); break;
            case me_typeLocation.Game6: C_Game6.instance?.f_Init(); break;
        }
    }
}
