/*
 * Reflects over the given types to pair static methods with their attributes, which Playbook turns
 * into delegates and registers.
 */
using System.Reflection;

namespace Mopples.Playtest;

/// <summary>Finds static methods by their attribute.</summary>
static class Marked
{
    /// <summary>
    /// Private methods count too; one that bears several T comes once for each. The query is lazy
    /// and searches anew on each enumeration.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Methods<T>(IEnumerable<Type> types) where T : Attribute =>
        from type in types
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}
