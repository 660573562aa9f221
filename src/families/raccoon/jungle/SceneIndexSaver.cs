namespace RaccoonFamily;

/// <summary>
/// Where the father is in his jungle: the walk scene and the clearing are loaded again and again, and this is what they share. It lives
/// as long as the game runs and is never stored, so the chapter's entrances reset it.
/// </summary>
public static class SceneIndexSaver
{
    public enum Stage
    {
        Nothing = 0,
        stage1_walkIn = 1, stage1_walkOut = 2, stage2_walkIn = 3, stage2_walkOut = 4, stage3_walkIn = 5, stage3_walkOut = 6,
        stage4_walkIn = 7, stage4_walkOut = 8, stage5_walkIn = 9, stage5_walkOut = 10, stage6_walkIn = 11, stage6_walkOut = 12,
        stage7_walkIn = 13, stage7_walkOut = 14,
    }

    /// <summary>The layout of the next clearing, 1 to 6.</summary>
    public static int sceneIndex = 1;

    /// <summary>The walk that the walk scene shows next.</summary>
    public static Stage CurrentStage = Stage.stage1_walkIn;

    internal static void Reset()
    {
        sceneIndex = 1;
        CurrentStage = Stage.stage1_walkIn;
    }
}
