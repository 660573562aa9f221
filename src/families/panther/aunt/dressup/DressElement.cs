namespace Varnel.AuntLeyla.DressUp;

/// <summary>One dress on the rail, which reports a tap on its collider.</summary>
public class DressElement : Component
{
    public delegate void ClickHandler(DressElement element);

    public event ClickHandler? OnWasClicked_Event;

    /// <summary>The dress's number, 1 to 5: the attachment that Leyla wears for it.</summary>
    public required int _id;

    /// <summary>The dress's picture on the rail, away while she wears it.</summary>
    public required SceneObject _dress;

    public int ID => _id;

    /// <summary>The dress hangs on the rail.</summary>
    public bool IsShown => _dress.Active;

    public void ShowDress(bool value) => _dress.Active = value;

    protected override void OnPress() => OnWasClicked_Event?.Invoke(this);
}
