namespace Varnel.VarorVuv.Repair_Hood;

/// <summary>The panel that brings the two bottles into view.</summary>
public class ToolsPanelController : SceneController
{
    public const float HIDE_POS = 9;
    public const float SHOW_POS = 4.3f;

    public required SceneObject _panel;

    public void ShowPanel() => _panel.Transform.MoveLocalY(SHOW_POS, 0.5f);

    public void HidePanel() => _panel.Transform.MoveLocalY(HIDE_POS, 0.5f);
}
