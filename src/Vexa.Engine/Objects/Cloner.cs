using System.Collections;
using System.Runtime.CompilerServices;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Copies a tree of objects. Records, arrays, lists and dictionaries are copied deeply and references into the tree are
/// remapped; assets and references out of the tree are shared. <see cref="CloneLayout"/> says which fields take part.
/// </summary>
internal sealed class Cloner
{
    /// <summary>Beyond this many copies a cloner is let go, since clearing its tables would cost every small copy after.</summary>
    private const int KeptCapacity = 256;

    // Effects are copied in every frame, so the tables are kept from one copy to the next; a copy made within another
    // gets tables of its own.
    [ThreadStatic]
    private static Cloner? spare;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static SceneObject CopyInactive(SceneObject original, Transform? parent)
    {
        var cloner = spare ?? new Cloner();
        spare = null;
        try
        {
            var copy = cloner.CopyTree(original, parent, active: false);
            foreach (var (originalComponent, copiedComponent) in cloner.components)
                cloner.CopyFields(originalComponent, copiedComponent);
            return copy;
        }
        finally
        {
            if (cloner.copies.Count <= KeptCapacity)
            {
                cloner.copies.Clear();
                cloner.components.Clear();
                spare = cloner;
            }
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private SceneObject CopyTree(SceneObject original, Transform? parent, bool active)
    {
        // Counted first, since the copy may be on its way into this very list.
        var childCount = original.Transform.Children.Count;
        var copy = new SceneObject(original.Name, parent)
        {
            Active = active,
            Tag = original.Tag,
            Layer = original.Layer,
            HiddenInHierarchy = original.HiddenInHierarchy,
        };
        copy.Transform.CopyLocalPoseFrom(original.Transform);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        // By index, since the list's enumerator, taken through its interface, would be boxed for every object.
        for (var i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        for (var i = 0; i < childCount; i++)
        {
            var child = original.Transform.Children[i].SceneObject;
            CopyTree(child, copy.Transform, child.Active);
        }

        return copy;
    }

    private void CopyFields(object original, object copy) => CloneLayout.Of(original.GetType()).CopyFields(original, copy, this);

    /// <summary>The value that stands in the copy for one in the original.</summary>
    internal object? Copy(object? value)
    {
        if (value is null || CloneLayout.IsShared(value.GetType())) return value;
        if (copies.TryGetValue(value, out var known)) return known;
        return value switch
        {
            SceneItem => value,
            Delegate listeners => CopyDelegate(listeners),
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };
    }

    private object CopyRecord(object record)
    {
        var copy = copies[record] = ShallowCopy(record);
        CopyFields(record, copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        if (CloneLayout.IsShared(array.GetType().GetElementType()!)) return copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        copies[dictionary] = copy;
        foreach (DictionaryEntry entry in dictionary)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    // A closure is a record like any other, so a listener that captured part of the tree serves the copy.
    private Delegate? CopyDelegate(Delegate listeners) => Delegate.Combine(
    [
        .. listeners.GetInvocationList().Select(listener =>
            listener.Target is null ? listener : listener.Method.CreateDelegate(listener.GetType(), Copy(listener.Target))),
    ]);
}
