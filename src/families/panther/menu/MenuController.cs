/*
 * Subscribes to each menu's request to open, and answers it by closing all the menus and then
 * opening the one that asked.
 */
namespace Varnel.ChoosePanthersBirthday;

/// <summary>Keeps at most one member's menu open.</summary>
public class MenuController : SceneController
{
    public required List<CharacterMenu> _menus;

    public override void Init()
    {
        foreach (var menu in _menus)
            menu.Init();
        foreach (var menu in _menus)
            menu.OnNeedOpen_Event += Callback_NeedOpenMenu;
    }

    public void Callback_NeedOpenMenu(CharacterMenu menu)
    {
        if (menu.CurrentStatus == CharacterMenuStatus.Open)
            return;
        foreach (var each in _menus)
            each.SwitchStatus(CharacterMenuStatus.Close);
        // This must follow the closing, since SwitchStatus kills every tween of the game and would
        // cut this menu's opening short.
        menu.SwitchStatus(CharacterMenuStatus.Open);
    }
}
