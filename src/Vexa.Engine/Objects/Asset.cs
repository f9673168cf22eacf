namespace Brontel.Vexa.Engine;

/// <summary>Named data that outlives scenes and that clones share rather than copy: a mesh, a sound, a template.</summary>
[Shared]
public abstract class Asset(string name = "")
{
    public string Name { get; set; } = name;

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
