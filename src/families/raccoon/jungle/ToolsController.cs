namespace RaccoonFamily;

#pragma warning disable CS8981 // The name is the one the scenes use.
public enum tools { maul = 0, knife = 1, none = 2 }
#pragma warning restore CS8981

/// <summary>The tool in the father's hand, set by the scene's buttons; it also starts the jungle afresh for the way in.</summary>
public class ToolsController : Component
{
    public tools currentTool = tools.none;

    public void ResertProgress() => SceneIndexSaver.Reset();
}
