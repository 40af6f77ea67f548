using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tobbo.Game.Content.Utilities;

/// <summary>Spells a record out for a debugging log line.</summary>
public static class ToDictionaryExtension
{
    // Not an extension method: on object it would shadow the standard ToDictionary of every sequence.
    public static Dictionary<string, object> ToDictionary(object? record) =>
        (record?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic) ?? [])
        .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
        .ToDictionary(field => field.Name, field => Convert(field.GetValue(record)));

    public static string MyToString<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        return $"{{{string.Join(",", dictionary.Select(entry => $"{entry.Key}={entry.Value}"))}}}";
    }

    private static object Convert(object? value) => value switch
    {
        IList items => items.Cast<object?>().Select(Convert).ToList(),
        _ when value is string || value?.GetType().IsPrimitive == true => value,
        _ => ToDictionary(value),
    };
}
