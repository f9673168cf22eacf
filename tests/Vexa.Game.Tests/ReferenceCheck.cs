/*
 * Walks object graphs by reflection and gathers a line for each missing mesh, unset field or
 * reference to something removed or out of place. Check takes one tree and goes through its
 * components; CheckFields reads their public fields, and CheckValue sends each value on by its
 * kind, which may lead back into Check or CheckFields. The set of things already seen is shared by
 * all calls on an instance, so shared objects are visited once and cycles end. Callers read Faults
 * when they are done.
 */
using System.Collections;
using System.Reflection;

namespace Brontel.Vexa.Game.Tests;

/// <summary>Follows the public fields of every component, into records, lists and templates, and notes what dangles.</summary>
internal sealed class ReferenceCheck
{
    /// <summary>
    /// Compares by reference, since two records with equal contents are still separate objects to
    /// visit.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();

    public List<string> Faults { get; } = [];

    public void Check(SceneObject root)
    {
        if (!seen.Add(root)) return;
        foreach (var component in root.AllInChildren<Component>(evenInactive: true))
        {
            CheckFields(component, root, $"{component}");
            if (component is MeshView { Mesh: null } or SkinnedMeshView { Mesh: null }) Faults.Add($"{component} has no mesh.");
        }
    }

    private void CheckFields(object holder, SceneObject root, string path)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var value = field.GetValue(holder);
            // A null counts only in a running component, and only where the field is declared
            // non-nullable. Nulls in records and in components that are not running are passed
            // over.
            if (value is not null) CheckValue(value, root, $"{path}: {field.Name}");
            else if (holder is Component { IsRunning: true } && IsRequired(field))
                Faults.Add($"{path}: {field.Name} is not set.");
        }
    }

    private bool IsRequired(FieldInfo field) => nullability.Create(field).ReadState == NullabilityState.NotNull;

    private void CheckValue(object value, SceneObject root, string path)
    {
        switch (value)
        {
            case Template template: Check(template.Root); break;
            case Component component: CheckTarget(component, component.SceneObject, root, path); break;
            case SceneObject target: CheckTarget(target, target, root, path); break;
            case IList items:
                foreach (var item in items)
                    if (item is not null) CheckValue(item, root, path);
                break;
            default:
                // Goes into types of the game's own assembly and no others, which keeps the walk
                // out of the runtime library. The path stored is that of the first way the object
                // was reached.
                if (value.GetType().Assembly == typeof(Controller).Assembly && seen.Add(value)) CheckFields(value, root, path);
                break;
        }
    }

    // Clones re-point only what lies in their own tree. Anything else that is dormant must be a whole template.
    private void CheckTarget(SceneItem item, SceneObject? target, SceneObject root, string path)
    {
        if (target is null || !item.Exists) Faults.Add($"{path} is on no object, or has been removed.");
        else if (target.Root == root) return;
        else if (target.IsTemplate && target.Root == target) Check(target);
        else if (target.IsTemplate || root.IsTemplate) Faults.Add($"{path} points into another tree, at {target}.");
    }
}
