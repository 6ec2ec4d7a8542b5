using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Frothwick.Tools.Soak;

/// <summary>Measures every collection that a world can reach, so that no list has to be known by name to be watched.</summary>
internal sealed class Census
{
    private const BindingFlags OWN_FIELDS =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<(object Value, FieldInfo? Holder)> pending = new();
    private readonly Dictionary<FieldInfo, int> longest = [];

    /// <summary>For each field that holds a collection, the length of the longest.</summary>
    public static Dictionary<FieldInfo, int> Take(World world)
    {
        var census = new Census();
        census.Reach(world, null);
        while (census.pending.TryPop(out (object Value, FieldInfo? Holder) next))
        {
            census.Visit(next.Value, next.Holder);
        }

        return census.longest;
    }

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Frothwick), StringComparison.Ordinal) == true;

    private static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : Fields.GetOrAdd(type, static type =>
        [.. type.GetFields(OWN_FIELDS).Where(field => field.FieldType is { IsPrimitive: false, IsEnum: false }), .. FieldsOf(type.BaseType)]);

    /// <summary>The baked data is left out: it is shared between threads, and as large as it will ever be.</summary>
    private void Reach(object? value, FieldInfo? holder)
    {
        if (value is not (null or string or ResourceStore or Sprite or AudioClip or Master.Tables) && seen.Add(value))
        {
            pending.Push((value, holder));
        }
    }

    private void Visit(object value, FieldInfo? holder)
    {
        Type type = value.GetType();
        if (IsOurs(type) && value is not Array || type.IsValueType && type.IsGenericType)
        {
            foreach (FieldInfo field in FieldsOf(type))
            {
                Reach(field.GetValue(value), field);
            }
        }
        else if (holder is not null && value is Delegate listeners)
        {
            Note(holder, listeners.GetInvocationList().Length);
        }
        else if (holder is not null && value is IEnumerable items && type.GetElementType()?.IsPrimitive != true)
        {
            int count = 0;
            foreach (object? item in items)
            {
                count++;
                Reach(item, holder);
            }

            Note(holder, count);
        }
    }

    private void Note(FieldInfo holder, int count) => longest[holder] = Math.Max(longest.GetValueOrDefault(holder), count);
}
