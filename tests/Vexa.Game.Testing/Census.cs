using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Game.Testing;

/// <summary>
/// Counts all that can be reached from one object, by kind. Unlike the size of the heap it leaves out the other games of
/// the process, and says what it is that piles up.
/// </summary>
public sealed class Census
{
    private const int KindsNamed = 8;

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> waiting = [];
    private readonly Dictionary<Type, FieldInfo[]> references = [];

    /// <summary>Objects by their type, entries by their collection's field, and the scene's objects by their root.</summary>
    private readonly Dictionary<string, int> kinds = [];

    public Census(object root)
    {
        Meet(root);
        while (waiting.TryDequeue(out var next)) Open(next);
        foreach (var staged in seen.OfType<SceneObject>().Where(found => found.Exists))
        {
            Count($"under \"{staged.Root.Name}\"", 1);
            SceneObjects++;
        }

        // A count that is kept must not keep the game alive.
        seen.Clear();
        seen.TrimExcess();
        waiting.TrimExcess();
    }

    public int Total => kinds.Values.Sum();

    /// <summary>Those in the scene, active or not.</summary>
    public int SceneObjects { get; }

    /// <summary>Names the kinds that have grown most since an earlier count.</summary>
    public string GrowthSince(Census earlier) => string.Join(", ", kinds
        .Select(kind => (kind.Key, More: kind.Value - earlier.kinds.GetValueOrDefault(kind.Key)))
        .OrderByDescending(kind => kind.More).Take(KindsNamed)
        .Select(kind => $"{kind.Key} +{kind.More}"));

    private static bool HoldsReferences(Type type) => !type.IsPointer && !type.IsFunctionPointer && (bool)typeof(RuntimeHelpers)
        .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!.MakeGenericMethod(type).Invoke(null, null)!;

    // Assets and type faces are made once, at their first use, however late. The fixtures lead on to the other games.
    private static bool IsLeftOut(object found) =>
        found is Asset or Recipe or MemberInfo or Thread or RuntimeOptions or SceneObject { IsTemplate: true }
            or Component { SceneObject.IsTemplate: true }
        || found.GetType().Name == "Typeface" || found.GetType().Assembly == typeof(TestGame).Assembly;

    private void Meet(object? found, FieldInfo? holder = null)
    {
        if (found is null) return;
        if (found.GetType().IsValueType) Open(found);
        else if (!IsLeftOut(found) && seen.Add(found))
        {
            waiting.Enqueue(found);
            Count(found.GetType().ToString(), 1);
            if (holder is not null && found is ICollection entries and not Array)
                Count($"{holder.DeclaringType!.Name}.{holder.Name}", entries.Count);
        }
    }

    private void Count(string kind, int more) => kinds[kind] = kinds.GetValueOrDefault(kind) + more;

    private void Open(object found)
    {
        if (found is not Array items)
            foreach (var field in ReferencesOf(found.GetType())) Meet(field.GetValue(found), field);
        else if (items.GetType().GetElementType() is { } element && (!element.IsValueType || ReferencesOf(element).Length > 0))
            foreach (var item in items) Meet(item);
    }

    private FieldInfo[] ReferencesOf(Type? type) =>
        type is null ? []
        : references.TryGetValue(type, out var known) ? known
        : references[type] =
            [.. type.GetFields(Declared).Where(field => HoldsReferences(field.FieldType)), .. ReferencesOf(type.BaseType)];
}
