/*
 * Keeps the table from network ids to scene objects, and carries spawns, removals and state
 * between the room client and the scene. An object enters the table through Bind, whether it was
 * placed in the scene, spawned here or announced by the client, and leaves it through Forget,
 * OnDespawned or ReleaseObjects. State goes out in OnStateDue and comes in through
 * OnStateReceived, while DeliverFirstStates serves copies that woke after theirs had come. One
 * stream is reused for both directions, a single object at a time.
 */
namespace Brontel.Vexa.Engine;

internal sealed partial class NetworkLayer
{
    private readonly Dictionary<int, NetworkObject> objects = [];
    private readonly Queue<NetworkObject> behind = [];
    private readonly List<NetworkObject> writers = [];
    private readonly StateStream stream = new();

    public NetworkObject? Find(int id) => objects.GetValueOrDefault(id) is { } found && found.Exists ? found : null;

    /// <summary>Shares the objects of a scene that is built but not yet awake. Their order is the same for everybody.</summary>
    public void SharePlacedObjects()
    {
        if (!Client.IsInRoom) return;
        List<NetworkObject> placed = [];
        foreach (var root in stage.Roots.Items) root.AllInChildren(evenInactive: true, placed);
        for (var i = 0; i < placed.Count; i++)
        {
            // Placed numbers count from 1: index 0 asks for 1, index 1 for 2. Another order on one
            // machine would tie its objects to the wrong ids.
            if (Client.Placed(i + 1) is { } shared) Bind(placed[i], shared);
            else placed[i].SceneObject.RemoveNow();
        }
    }

    public SceneObject? Spawn(SpawnOrder order, bool forRoom)
    {
        if (TemplateOf(order) is { } template)
            return Client.Spawn(order, forRoom) is { } shared ? Clone(template, shared, order) : null;
        Log.Error($"There is no template \"{order.Template}\" with a network object.");
        return null;
    }

    public void Despawn(SceneObject? target)
    {
        if (!target.Exists) return;
        // The tests run in order, so the client is asked only about a shared object in a room, and
        // its refusal leaves the target standing.
        if (!Client.IsInRoom || target.Get<NetworkObject>()?.Shared is not { } shared || Client.Despawn(shared)) target.Remove();
    }

    /// <summary>Lets a copy that has just woken read the state that came before it could.</summary>
    public void CatchUp(NetworkObject copy) => behind.Enqueue(copy);

    public void Forget(NetworkObject removed)
    {
        if (removed.Shared is not { } shared || objects.GetValueOrDefault(shared.Id) != removed) return;
        objects.Remove(shared.Id);

        // Nobody else can remove a player's object, so its copies would stand frozen until he leaves.
        if (!shared.BelongsToRoom) Client.Despawn(shared);
    }

    public void OnSpawned(SharedObject spawned, SpawnOrder order)
    {
        if (TemplateOf(order) is { } template) Clone(template, spawned, order);
        else Log.Warning($"Object {spawned.Id} was left out: this game has no such template.");
    }

    public void OnDespawned(SharedObject despawned)
    {
        // The entry goes first, so that Forget, called by the removal, finds none and sends no
        // despawn back.
        if (objects.Remove(despawned.Id, out var removed)) removed.SceneObject.RemoveNow();
    }

    public void OnStateReceived(SharedObject changed)
    {
        if (Find(changed.Id) is { IsRunning: true, IsStarted: true } copy) copy.ReadState(stream);
    }

    public void OnStateDue()
    {
        // Loops over a snapshot, because a component that spawns something while writing adds to
        // the table, which would break its enumeration.
        writers.Clear();
        writers.AddRange(objects.Values);
        foreach (var own in writers)
            if (own is { IsRunning: true, IsStarted: true, IsCopy: false }) own.WriteState(stream);
    }

    private static Template? TemplateOf(SpawnOrder order) =>
        Assets.Load<Template>(order.Template) is { } template && template.Root.Has<NetworkObject>() ? template : null;

    private SceneObject Clone(Template template, SharedObject shared, SpawnOrder order)
    {
        // Stays inactive until bound, since NetworkObject.OnEnabled must already see IsCopy to
        // queue for its first state.
        var clone = template.Clone(order.Position, order.Rotation.Normalized, active: false);
        Bind(clone.Get<NetworkObject>()!, shared);
        clone.Active = true;
        return clone;
    }

    private void Bind(NetworkObject target, SharedObject shared)
    {
        target.Bind(shared);
        objects[shared.Id] = target;
    }

    private void DeliverFirstStates()
    {
        // Components set their streams up as they start.
        stage.StartNewcomers();
        // Checked again here, as a queued copy may have stopped or changed hands since it woke.
        while (behind.TryDequeue(out var copy))
            if (copy is { IsRunning: true, IsCopy: true }) copy.ReadState(stream);
    }

    private void ReleaseObjects()
    {
        foreach (var item in objects.Values)
            if (item.Shared is { IsPlaced: false }) item.SceneObject.Remove();
        objects.Clear();
    }
}
