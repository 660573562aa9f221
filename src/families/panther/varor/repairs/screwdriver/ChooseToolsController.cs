namespace Varnel.VarorVuv.Repair_Screwdriver;

/// <summary>The panel that holds the jack.</summary>
public class ChooseToolsController : ToolShelf;
