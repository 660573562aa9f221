namespace Mopples.Content;

/// <summary>
/// The attachments that show each value of an expression, by the value's name, both ways: motions read and write them every frame, and
/// parsing or naming an enumeration afresh each time was much of what posing a face cost.
/// </summary>
static class ShownNames<T> where T : struct, Enum
{
    static readonly (string Name, T Value)[] named = [.. Enum.GetNames<T>().Select(name => (name, Enum.Parse<T>(name)))];
    static readonly Dictionary<string, T> byName = named.ToDictionary(each => each.Name, each => each.Value);
    static readonly Dictionary<T, string> byValue =
        Enum.GetValues<T>().Distinct().ToDictionary(value => value, value => Enum.GetName(value)!);

    /// <summary>As <see cref="Enum.GetName{TEnum}(TEnum)"/>.</summary>
    public static string? Of(T value) => byValue.TryGetValue(value, out var name) ? name : Enum.GetName(value);

    /// <summary>As <see cref="Enum.TryParse{TEnum}(string?, out TEnum)"/>; the strings that <see cref="Of"/> gives come first.</summary>
    public static bool TryParse(string? name, out T value)
    {
        foreach (var each in named)
        {
            if (ReferenceEquals(each.Name, name))
            {
                value = each.Value;
                return true;
            }
        }
        return name is not null && byName.TryGetValue(name, out value) || Enum.TryParse(name, out value);
    }
}
