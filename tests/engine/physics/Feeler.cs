/*
 * Records trigger entries, trigger stays and contact points as physics reports them, for a test to
 * read after running. Nothing resets by itself, so a test that needs a fresh start clears
 * Contacts.
 */
using Hoverfair.Engine.Physics;

namespace Hoverfair.Engine.Tests;

/// <summary>Counts what touches its object.</summary>
internal sealed class Feeler : Component, ITriggerEnterListener, ITriggerStayListener, IContactListener
{
    public int Entries { get; private set; }
    public int Stays { get; private set; }
    public List<Vector3> Contacts { get; } = [];

    public void OnTriggerEntered(Collider other) => Entries++;

    public void OnTriggerStayed(Collider other) => Stays++;

    public void OnContactBegan(Collider other, Vector3 point) => Contacts.Add(point);
}
