namespace Brontel.Vexa.Engine;

/// <summary>A scene's name, and the code that creates its objects afresh at each load.</summary>
public sealed record SceneDefinition(string Name, Action Build);
