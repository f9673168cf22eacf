using System.Collections.Concurrent;
using System.Reflection;

namespace Brontel.Vexa.Engine;

/// <summary>
/// Which fields of a class a clone takes over. A component starts from its constructor and copies what content can set:
/// public fields, the fields behind public properties without a private setter, and those marked
/// <see cref="ClonedAttribute"/>. Any other class is a record and is copied whole.
/// </summary>
internal sealed record CloneLayout(FieldInfo[] Copied, FieldInfo[] Cleared)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CloneLayout> Layouts = [];
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = [];

    public static CloneLayout Of(Type type) => Layouts.GetOrAdd(type, Describe);

    /// <summary>Whether a value of this type can stand in the copy as it is.</summary>
    public static bool IsShared(Type type) => SharedTypes.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsDefined(typeof(SharedAttribute), inherit: true)
        || (type.IsValueType && FieldsOf(type).All(field => IsShared(field.FieldType))));

    /// <summary>Copies the fields over, without boxing those of shared types.</summary>
    public FieldCopier CopyFields { get; private init; } = null!;

    private static CloneLayout Describe(Type type)
    {
        var wanted = FieldsOf(type).ToLookup(field => !field.IsDefined(typeof(NotClonedAttribute)));
        var layout = type.IsAssignableTo(typeof(Component))
            ? new CloneLayout([.. wanted[true].Where(IsSetByContent)], [])
            : new CloneLayout([.. wanted[true].Where(field => !IsShared(field.FieldType))], [.. wanted[false]]);
        return layout with { CopyFields = FieldCopiers.For(type, layout.Copied, layout.Cleared) };
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : [.. type.GetFields(Declared | BindingFlags.NonPublic), .. FieldsOf(type.BaseType)];

    private static bool IsSetByContent(FieldInfo field) =>
        field.IsPublic || field.IsDefined(typeof(ClonedAttribute))
        || field.DeclaringType!.GetProperties(Declared).Any(property =>
            field.Name == $"<{property.Name}>k__BackingField" && property.SetMethod is null or { IsPublic: true });
}
