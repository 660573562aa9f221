/// <summary>Lets a scene's events choose the birthday story.</summary>
public class SetBirthdayId : Component
{
    public void SetId(int id) => GlobalVariables.birthday_id = id;

    protected override void OnCreate() => Prefs.SetInt(BithSelector.Lock, 0);
}
