namespace Varnel.VarorVuv.Repair_Compressor;

/// <summary>The panel that holds the compressor.</summary>
public class ChooseToolsController : ToolShelf
{
    public const float POINT_SHOW = SHOW_POS;
    public const float POINT_HIDE = HIDE_POS;
}
