using Zelq;

/// <summary>Passes the father's animation events on to the finale; none of his clips raises one, or "dv-39" would be said twice.</summary>
public class LeoController18 : Component
{
    public void Test_1() => leo18_2.instance.LeoSay_1();
}
