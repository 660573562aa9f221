namespace Zelq;

public static partial class ServiceContainer
{
    const int AboveEveryScene = 32766;

    static LayoutRect? canvas_container;

    /// <summary>
    /// Builds the template on the service canvas: beneath what is there already if <paramref name="add_beginning"/>, else over it.
    /// </summary>
    public static SceneObject InstantiateUI(Template template, bool add_beginning)
    {
        var made = template.Spawn(CheckCanvas());
        if (add_beginning)
            made.Transform.SiblingIndex = 0;
        return made;
    }

    /// <summary>The service canvas, whose templates are laid out in screen pixels like the scenes' own UI.</summary>
    public static LayoutRect CheckCanvas() =>
        canvas_container = canvas_container.OrNull() ?? CheckContainer().Canvas("ServiceCanvas", AboveEveryScene).Layout;
}
