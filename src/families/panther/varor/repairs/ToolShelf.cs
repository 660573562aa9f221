namespace Varnel.VarorVuv;

/// <summary>The panel that brings a repair's tool down into view.</summary>
public abstract class ToolShelf : SceneController
{
    public const float SHOW_POS = 0;
    public const float HIDE_POS = 4.5f;

    public required SceneObject _panel;

    /// <summary>The shelf has set out into view, or stands there.</summary>
    public bool IsInView => _panel.Transform.Y < HIDE_POS;

    public void ShowPanel() => _panel.Transform.MoveY(SHOW_POS, 0.5f);

    public void HidePanel() => _panel.Transform.MoveY(HIDE_POS, 0.5f);
}
