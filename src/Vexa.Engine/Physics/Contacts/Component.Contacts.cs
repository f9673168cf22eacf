namespace Brontel.Vexa.Engine;

/// <summary>What a component can be told about another collider.</summary>
internal enum ContactNews
{
    Begin,
    Stay,
    End,
    Collision,
}

public abstract partial class Component
{
    private bool listensToContacts;

    /// <summary>Tells the listeners on the collider's object, and on that of its rigid body.</summary>
    internal static void Tell(ColliderEntry side, ContactNews news, Collider other)
    {
        Tell(side.SceneObject, news, other);
        if (side.Body?.SceneObject is { } carrier && carrier != side.SceneObject) Tell(carrier, news, other);
    }

    /// <summary>A trigger has begun to overlap a collider; one of the two belongs to this object or to its rigid body.</summary>
    protected virtual void OnContactBegin(Collider other) { }

    /// <summary>Runs in every later physics step of the overlap.</summary>
    protected virtual void OnContactStay(Collider other) { }

    /// <summary>The two have moved apart. Disabling or removing either ends the overlap without this call.</summary>
    protected virtual void OnContactEnd(Collider other) { }

    /// <summary>Two solid colliders have met, at least one of them on a dynamic body.</summary>
    protected virtual void OnCollision(Collider other) { }

    private static void Tell(SceneObject target, ContactNews news, Collider other)
    {
        for (var i = 0; target.ContactListeners > 0 && i < target.Components.Count; i++)
            if (target.Components[i] is { listensToContacts: true } listener) listener.Deliver(news, other);
    }

    private void UpdateContactListening()
    {
        if (!Kind.TakesContacts) return;
        listensToContacts = IsRunning;
        SceneObject.ContactListeners += IsRunning ? 1 : -1;
    }

    private void Deliver(ContactNews news, Collider other)
    {
        try
        {
            switch (news)
            {
                case ContactNews.Begin: OnContactBegin(other); break;
                case ContactNews.Stay: OnContactStay(other); break;
                case ContactNews.End: OnContactEnd(other); break;
                case ContactNews.Collision: OnCollision(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
