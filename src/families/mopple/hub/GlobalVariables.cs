/// <summary>What the Mopples' scenes tell each other across a scene change.</summary>
public static class GlobalVariables
{
    /// <summary>
    /// 0 to 3: the story chosen (daughter, mother, son, father), whose menu counts as open. -1: no menu is open.
    /// 4 to 7: the story that has just ended, in the same order.
    /// </summary>
    public static int birthday_id;
}
