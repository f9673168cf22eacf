using System.Runtime.InteropServices;

namespace Brontel.Vexa.Engine;

/// <summary>The contacts of one physics step, each pair once, in the order they were found.</summary>
internal sealed class ContactSet
{
    private readonly List<Contact> contacts = [];
    private readonly HashSet<long> keys = [];

    public Span<Contact> Items => CollectionsMarshal.AsSpan(contacts);

    public bool Contains(in Contact contact) => keys.Contains(contact.Key);

    public void Add(in Contact contact)
    {
        if (keys.Add(contact.Key)) contacts.Add(contact);
    }

    public void Clear()
    {
        contacts.Clear();
        keys.Clear();
    }
}
