using System.Reflection;

namespace Skarvo.Tests;

/// <summary>Finds the references that content was meant to set and did not.</summary>
internal static class AuthoredReferences
{
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// The visible fields below a root that are declared never to be null and are, and null list entries.
    /// </summary>
    public static IEnumerable<string> UnsetIn(SceneObject root) =>
        root.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(component => UnsetIn(component, $"{component.Name}/{component.GetType().Name}"));

    public static IEnumerable<string> UnsetIn(object holder, string path) =>
        FieldsOf(holder.GetType()).SelectMany(field => field.GetValue(holder) switch
        {
            null when Nullability.Create(field).ReadState == NullabilityState.NotNull => [$"{path}.{field.Name}"],
            IList list => list.Cast<object?>().SelectMany((entry, i) => Inside(entry, $"{path}.{field.Name}[{i}]")),
            { } value => Inside(value, $"{path}.{field.Name}"),
            _ => [],
        });

    /// <summary>
    /// Groups of widgets and the like belong to their holder. Components and assets are checked on their own.
    /// </summary>
    private static IEnumerable<string> Inside(object? value, string path) => value switch
    {
        null => [path],
        _ when value.GetType() is { IsClass: true, IsNested: true } && value is not (Entity or Asset or Delegate) =>
            UnsetIn(value, path),
        _ => [],
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly)
            .Where(field => !field.FieldType.IsValueType && !field.IsDefined(typeof(TransientAttribute)));
}
