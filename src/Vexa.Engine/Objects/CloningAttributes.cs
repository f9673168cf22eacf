namespace Brontel.Vexa.Engine;

/// <summary>Makes clones refer to the same instance of this class instead of a copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>Makes a clone copy this private field of a component, as it does the public ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;

/// <summary>Keeps a field out of clones. A component's copy has its initial value there, a record's the default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
