namespace Brontel.Vexa.Scripts;

/// <summary>Removes its object, and the object's minimap icon, after a set time.</summary>
public sealed class DestroyObject : Component
{
    public float destroyTime;

    protected override void OnStart() => StartRoutine(CheckIfAlive());

    private IEnumerable<Wait> CheckIfAlive()
    {
        yield return Wait.Seconds(destroyTime);
        Get<Blip>()?.blipImage?.SceneObject.Remove();
        if (!Network.IsInRoom || !Has<NetworkObject>()) SceneObject.Remove();
        else if (Network.IsMaster) Network.Despawn(SceneObject);
    }
}
