using System.Reflection;

namespace Mopples.Content;

/// <summary>Lets one builder serve twin scenes, although C# cannot set <c>required</c> fields on <c>new T</c>.</summary>
static class Twins
{
    /// <summary>A new <typeparamref name="T"/> with the public fields that it shares with the model, which is then thrown away.</summary>
    public static T AsTwin<T>(this Component model) where T : Component
    {
        var twin = Activator.CreateInstance<T>();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(twin, field.GetValue(model));
        return twin;
    }
}
