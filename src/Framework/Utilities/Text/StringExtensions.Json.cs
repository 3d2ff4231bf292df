/*
 * Carries an object's public instance fields to and from a JSON object, matching members to fields
 * by name. Reading goes through text: Text flattens a member, and ReadCell parses that by the
 * field's type. Writing picks a JSON form by the value's runtime type and leaves out what it has
 * no form for.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nolvanta.Util;

public static partial class StringExtensions
{
    /// <summary>A value as text, whether it was written with quotes or without; empty when it is missing.</summary>
    public static string Text(this JsonNode? node) => node?.GetValueKind() switch
    {
        null => "",
        JsonValueKind.String => node.GetValue<string>(),
        _ => node.ToJsonString(),
    };

    /// <summary>Fills each public field from the member of its name. A missing member resets the field.</summary>
    public static bool DecodeTo<T>(this JsonObject? jsonNode, ref T o)
        where T : class
    {
        if (jsonNode is null)
        {
            Log.Info("Not JsonClass!!!");
            return false;
        }

        foreach (var field in PublicFields(o))
        {
            // Quoted and bare numbers end alike: "12" and 12 both reach IntValue as the text 12. A
            // missing member gives empty text, hence 0, false or an empty string. Where ReadCell
            // answers null, the field keeps its value.
            if (ReadCell(jsonNode[field.Name].Text(), field.FieldType) is { } value)
                field.SetValue(o, value);
        }

        return true;
    }

    public static JsonObject EncodeToJsonClass(this object o)
    {
        var json = new JsonObject();
        foreach (var field in PublicFields(o))
        {
            // A boxed enum does not match the int case, so it has its own and is stored as its
            // number, which Enum.TryParse reads back.
            JsonNode? member = field.GetValue(o) switch
            {
                bool flag => flag,
                int number => number,
                Enum choice when choice.GetTypeCode() == TypeCode.Int32 => Convert.ToInt32(choice),
                float number => number,
                double number => number,
                string text when !text.IsNullOrEmpty() => text,
                _ => null,
            };
            if (member is not null)
                json[field.Name] = member;
        }

        return json;
    }

    /// <summary>Null for a type that tables cannot hold.</summary>
    private static object? ReadCell(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when type.IsEnum =>
            Enum.TryParse(type, text, out object? member) ? member : Enum.ToObject(type, text.IntValue()),
        _ when type.IsEnum => null,
        TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : text.Length > 0,
        TypeCode.Int32 => text.IntValue(),
        TypeCode.Int64 => text.LongValue(),
        TypeCode.Single => text.FloatValue(),
        TypeCode.String => text,
        _ => null,
    };
}
