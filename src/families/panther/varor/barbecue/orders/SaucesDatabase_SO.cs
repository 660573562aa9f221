namespace Varnel.VarorVuv.Barbecue;

/// <summary>What a grilled skewer is finished with.</summary>
public enum SauceType { NONE, Ketchup, Mustard, Mayo }

/// <summary>The sauce of an order.</summary>
public record Sauce_Container(SauceType type, Template<Sauce> prefab);

/// <summary>One entry of the sauce catalogue.</summary>
public record Sauce_SO(Sauce_Container container);

/// <summary>The sauces that orders are drawn from.</summary>
public record SaucesDatabase_SO(List<Sauce_SO> sauces)
{
    public void Init() { }
}
