/*
 * Turns the public fields of a lambda's closure into a JSON object keyed by field name, and sets
 * them from such an object on a closure of the same type. A field holding an enclosing scope's
 * closure becomes a nested object, so both directions recurse. Both pick fields through the same
 * filter.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarvo.Tests;

/// <summary>Carries the variables that a lambda has captured from one process to another.</summary>
internal static class Captures
{
    /// <summary>
    /// Value tuples keep their items in public fields, which the serializer skips by default.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static JsonObject Read(object? closure) =>
        new(Variables(closure).Select(variable => KeyValuePair.Create(variable.Name, Read(variable, closure))));

    public static void Write(JsonNode values, object? closure)
    {
        foreach (var variable in Variables(closure))
        {
            var value = values[variable.Name];
            // An unchanged list or record keeps its identity, and a null outer closure stays null
            // instead of being entered below.
            if (JsonNode.DeepEquals(value, Read(variable, closure)))
                continue;

            if (!IsClosure(variable.FieldType))
            {
                variable.SetValue(closure, value.Deserialize(variable.FieldType, Options));
                continue;
            }

            // A newly created closure has null here; an existing outer one is reused, as other
            // lambdas may share it.
            object? outer = variable.GetValue(closure) ?? Activator.CreateInstance(variable.FieldType);
            variable.SetValue(closure, outer);
            Write(value!, outer);
        }
    }

    private static JsonNode? Read(FieldInfo variable, object? closure) => variable.GetValue(closure) switch
    {
        null => null,
        var outer when IsClosure(variable.FieldType) => Read(outer),
        var value => JsonSerializer.SerializeToNode(value, variable.FieldType, Options),
    };

    // The lambdas of one method share a closure, so it may hold things that cannot travel and that this one never
    // reads.
    private static IEnumerable<FieldInfo> Variables(object? closure) =>
        (closure?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public) ?? []).Where(variable =>
            !variable.Name.StartsWith("<>", StringComparison.Ordinal)
            && !variable.FieldType.IsAssignableTo(typeof(Delegate))
            && !variable.FieldType.IsAssignableTo(typeof(IDisposable)));

    /// <summary>
    /// Matches names such as &lt;&gt;c__DisplayClass0_0.
    /// </summary>
    private static bool IsClosure(Type type) => type.Name.StartsWith("<>c", StringComparison.Ordinal);
}
