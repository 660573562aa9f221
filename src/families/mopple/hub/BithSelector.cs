using Zelq;
using Zelq.Audio;

/// <summary>A member of the family on the choice screen. A tap opens or closes the menu whose number ends the object's name.</summary>
public class BithSelector : Component
{
    /// <summary>The stored key that holds 1 while a menu opens or closes, when no member answers a tap.</summary>
    public const string Lock = "animating";

    public const float MenuScale = 0.65f, IconScale = 1.3f;

    const float Beat = 0.15f;

    /// <summary>Its children are the members' menus; theirs are the level icons, in the order in which they pop up.</summary>
    public required Transform popUpMenu;

    public string nameObj = "";

    /// <summary>The next icon to pop up.</summary>
    public int k;

    int Id => int.Parse(nameObj);
    Transform Menu => popUpMenu.Children[Id];

    public void CLickEvent(string? id = null)
    {
        if (Prefs.GetInt(Lock) == 1)
            return;
        AudioController.PlaySound("ikonka_2", StreamGroup.FX);
        Prefs.SetInt(Lock, 1);
        nameObj = id ?? Owner.Name[^1..];
        if (Id == GlobalVariables.birthday_id)
            Close();
        else
            Open();
    }

    public void ResetAllScale()
    {
        foreach (var menu in popUpMenu.Children)
        {
            menu.Scale(0, 0);
            foreach (var icon in menu.Children)
                icon.Scale(0, 0);
        }
    }

    public IEnumerator MenuShow(float delay)
    {
        for (; k < Menu.Children.Count; k++, delay = Beat)
        {
            AudioController.PlaySound("ikonka", StreamGroup.FX, 0.5f);
            Menu.Children[k].Scale((IconScale, IconScale, 0), delay).With(Ease.OutExpo);
            yield return Mopples.Engine.Wait.Seconds(delay);
        }
        k = 0;
        yield return Wait(Beat);
    }

    /// <summary>Opens the lock a beat later, whatever it is given.</summary>
    public IEnumerator Wait(float _)
    {
        yield return Mopples.Engine.Wait.Seconds(Beat);
        Prefs.SetInt(Lock, 0);
    }

    protected override void OnFirstFrame()
    {
        GlobalVariables.birthday_id = 0;
        Prefs.SetInt(Lock, 0);
    }

    protected override void OnPress() => CLickEvent();

    void Close()
    {
        Menu.Scale(0, 0.5f);
        GlobalVariables.birthday_id = -1;
        ResetAllScale();
        StartRoutine(Wait(Beat));
    }

    void Open()
    {
        ResetAllScale();
        GlobalVariables.birthday_id = Id;
        if (Find<Animator>() is { } animator)
            animator.Trigger("joy_2");
        else
        {
            Get<Tracks>().Set("joi_2", loop: false);
            Get<Tracks>().Queue("Idle_1_Pupil", loop: true);
        }
        Menu.Scale((MenuScale, MenuScale, 0), 0.5f).With(Ease.OutBounce).Then(() => StartRoutine(MenuShow(Beat)));
    }
}
