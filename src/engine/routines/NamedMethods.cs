/*
 * Turns a method name into a call on a component through reflection and remembers the outcome.
 * TryCall asks the cache first and has Look search the class chain only for a new combination of
 * component type, name and argument type. Misses are kept as null, so a repeated request for an
 * absent method skips the search too.
 */
using System.Collections;
using System.Reflection;

namespace Mopples.Engine;

/// <summary>Finds and calls a component's methods by name, private and inherited ones too.</summary>
static class NamedMethods
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type Owner, string Name, Type? Argument), (MethodInvoker Invoker, bool TakesArgument)?> known = [];

    /// <summary>False if there is no such method. One without parameters takes any argument; one that returns steps is started.</summary>
    public static bool TryCall(Component target, string name, object? argument = null)
    {
        var key = (target.GetType(), name, argument?.GetType());
        if (!known.TryGetValue(key, out var found))
            known[key] = found = Look(key.Item1, name, key.Item3);
        if (found is not var (invoker, takesArgument))
            return false;
        try
        {
            if ((takesArgument ? invoker.Invoke(target, argument) : invoker.Invoke(target)) is IEnumerator steps)
                target.StartRoutine(steps);
        }
        catch (Exception exception)
        {
            // The method was found even though it threw, so the result is still true.
            Log.Exception(exception);
        }
        return true;
    }

    static (MethodInvoker, bool)? Look(Type? type, string name, Type? argument)
    {
        // DeclaredOnly goes one class at a time, which also reaches private methods of base
        // classes. A derived parameterless method wins over a base's overload that takes the
        // argument.
        for (; type is not null; type = type.BaseType)
        {
            if (argument is not null && type.GetMethod(name, Declared, [argument]) is { } withArgument)
                return (MethodInvoker.Create(withArgument), true);
            if (type.GetMethod(name, Declared, Type.EmptyTypes) is { } plain)
                return (MethodInvoker.Create(plain), false);
        }
        return null;
    }
}
