namespace Varnel.VarorVuv.Barbecue;

/// <summary>An order: a record for every cell of the skewer, from the handle on, and a sauce.</summary>
public record SkewerTemplate(List<Ingridient_Container> ingridientsContainers, Sauce_Container sauceContainer);
