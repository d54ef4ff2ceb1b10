using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Foundation;

/// <summary>
/// Records as JSON text, by member name and with enums as numbers. Computed properties are not written. On reading, unknown
/// keys are ignored, and a member keeps its default when its key is absent, or is null although the member is not nullable.
/// So does a fraction or a date that is too large to calculate with.
/// A null among the items of a member that allows none makes the text unreadable, like any other value of the wrong kind.
/// </summary>
public static class Json
{
    public const int LatestYear = 9000;

    const float LargestFraction = 1e11f;

    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { DropComputedProperties, KeepDefaultsOverNulls, KeepDefaultsOverAbsurdValues, RefuseNullItems },
        },
    };

    static readonly JsonSerializerOptions IndentedOptions = new(Options) { WriteIndented = true };

    /// <summary>Whether a fraction is kept on reading, rather than leaving its member at the default.</summary>
    public static bool IsCalculable(float value) => value is >= -LargestFraction and <= LargestFraction;

    public static string Serialize<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? IndentedOptions : Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected {typeof(T).Name}, found null.");

    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text ?? "", Options);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
        return value is not null;
    }

    /// <summary>A deep copy of everything that would be stored.</summary>
    public static T Copy<T>(T value) => Parse<T>(Serialize(value));

    static void DropComputedProperties(JsonTypeInfo type)
    {
        static bool IsGenerated(MemberInfo member) => member.IsDefined(typeof(CompilerGeneratedAttribute));

        if (type.Kind != JsonTypeInfoKind.Object || IsGenerated(type.Type))
            return;
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is PropertyInfo { SetMethod: null, GetMethod: { } getter } && !IsGenerated(getter))
                type.Properties.Remove(member);
        }
    }

    static void RefuseNullItems(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { Set: { } set, AttributeProvider: FieldInfo field } && IsCollection(field.FieldType))
            {
                member.Set = (record, value) => set(record, HoldsNull(value) && !AllowsNullItems(field)
                    ? throw new JsonException($"\"{member.Name}\" holds a null.")
                    : value);
            }
        }

        static bool IsCollection(Type type) => type.IsAssignableTo(typeof(ICollection));

        static bool HoldsNull(object? items) =>
            ((items as IDictionary)?.Values ?? items) is IEnumerable<object?> all && all.Contains(null);

        static bool AllowsNullItems(FieldInfo field)
        {
            var declared = new NullabilityInfoContext().Create(field);
            return (declared.ElementType ?? declared.GenericTypeArguments[^1]).ReadState == NullabilityState.Nullable;
        }
    }

    static void KeepDefaultsOverAbsurdValues(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is { } set && (member.PropertyType == typeof(float) || member.PropertyType == typeof(DateTime)))
            {
                member.Set = (record, value) =>
                {
                    if (value is float fraction && IsCalculable(fraction) || value is DateTime { Year: <= LatestYear })
                        set(record, value);
                };
            }
        }
    }

    static void KeepDefaultsOverNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
        }
    }
}
