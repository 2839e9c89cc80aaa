using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vantorra.Engine;

/// <summary>
/// The JSON form of stored and exchanged records: compact, enumerations as integers, members in declaration order.
/// A record's members are its public fields, its settable public properties and whatever is marked <c>[JsonInclude]</c>,
/// less <c>[JsonIgnore]</c>. Unknown keys are ignored. An absent key, or a null for a member that may not be null,
/// leaves the member's initial value.
/// </summary>
public static class RecordJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals | JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ChooseMembers } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or nothing for an empty text.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string? text)
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (ArgumentException exception)
        {
            throw new JsonException("The text is not valid Unicode.", exception);
        }
    }

    static void ChooseMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member is { Get: not null, Set: null, AttributeProvider: FieldInfo readOnlyField })
                member.Set = readOnlyField.SetValue;

            if (member.Set is not { } set)
            {
                if (!IsConstructorParameter(type.Type, member.Name))
                    type.Properties.Remove(member);
            }
            else if (!member.PropertyType.IsValueType && !member.IsSetNullable)
            {
                member.Set = (record, value) =>
                {
                    if (value != null)
                        set(record, value);
                };
            }

            // A base class's members come first.
            member.Order = Depth((member.AttributeProvider as MemberInfo)?.DeclaringType);
        }
    }

    static bool IsConstructorParameter(Type type, string name) =>
        type.GetConstructors() is [var only]
        && only.GetParameters().Any(parameter => name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase));

    static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
}
