namespace Mopples.Engine;

/// <summary>Holds hooks back while a scene, template or copy is put together, so that none sees it half built.</summary>
public static class Authoring
{
    static List<Component>? held;

    /// <summary>Runs <paramref name="build"/>, then wakes what it made. Within another build, waking waits for the outermost.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (held is not null)
            return build();
        var made = held = [];
        try
        {
            return build();
        }
        finally
        {
            held = null;
            Wake(made);
        }
    }

    internal static void Admit(Component component)
    {
        if (held is not null)
        {
            held.Add(component);
            return;
        }
        component.Release();
        component.Refresh();
    }

    /// <summary>An insertion sort, because it is stable, allocates nothing, and the list is nearly always in order.</summary>
    internal static void SortByHookOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].HookOrder > components[j].HookOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    static void Wake(List<Component> made)
    {
        made.ForEach(component => component.Release());
        // Chosen beforehand: what is active now is created even if an earlier hook hides it.
        made.RemoveAll(component => !component.Owner.IsActiveInScene);
        SortByHookOrder(made);
        foreach (var component in made)
        {
            component.Create();
            component.Refresh();
        }
    }
}
