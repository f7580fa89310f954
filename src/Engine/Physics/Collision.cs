using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// One collision between two colliders as the object receiving it sees it. Records belong to the physics world, which
/// reuses them rather than making new ones: a begin or end record keeps what it says until a later collision reuses
/// it (so it may be read after the step, but copy what you keep for longer); the record of a continuing collision is
/// refilled every physics step for as long as the two colliders touch.
/// </summary>
public sealed class Collision
{
    private ContactPoint[] _contacts;

    internal Collision(int capacity) => _contacts = capacity == 0 ? [] : new ContactPoint[capacity];

    /// <summary>The receiver's collider.</summary>
    public Collider ThisCollider { get; private set; } = null!;

    /// <summary>The collider that was touched.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The rigid body of the touched collider, or none for static scenery.</summary>
    public RigidBody? RigidBody { get; private set; }

    /// <summary>The object of the touched collider.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The transform of the touched body, or of the touched collider when it has no body.</summary>
    public Transform Transform => RigidBody is { } body ? body.Transform : Collider.Transform;

    /// <summary>
    /// The other body's velocity minus this body's, both as they were when the step began, before the solver's
    /// impulse (static scenery counts as still).
    /// </summary>
    public Vector3 RelativeVelocity { get; private set; }

    /// <summary>
    /// The total impulse (normal and friction) the solver applied to the receiver's body at these contacts during
    /// the step, in newton seconds; zero in a collision-end record.
    /// </summary>
    public Vector3 Impulse { get; private set; }

    /// <summary>Number of contact points; zero in a collision-end record.</summary>
    public int ContactCount { get; private set; }

    /// <summary>The contact points of this step.</summary>
    public ReadOnlySpan<ContactPoint> Contacts => _contacts.AsSpan(0, ContactCount);

    /// <summary>Contact <paramref name="index"/> (0 to <see cref="ContactCount"/> − 1).</summary>
    /// <exception cref="ArgumentOutOfRangeException">No contact has that index.</exception>
    public ContactPoint GetContact(int index)
    {
        if ((uint)index >= (uint)ContactCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The collision has {ContactCount} contacts.");
        }
        return _contacts[index];
    }

    /// <summary>Copies the contacts into <paramref name="buffer"/> and returns how many were copied.</summary>
    public int GetContacts(ContactPoint[] buffer)
    {
        var n = Math.Min(buffer.Length, ContactCount);
        Array.Copy(_contacts, buffer, n);
        return n;
    }

    internal void Fill(Collider self, Collider other, Vector3 relativeVelocity, Vector3 impulse, ReadOnlySpan<ContactPoint> contacts)
    {
        ThisCollider = self;
        Collider = other;
        RigidBody = other.AttachedRigidbody;
        RelativeVelocity = relativeVelocity;
        Impulse = impulse;
        if (_contacts.Length < contacts.Length)
        {
            _contacts = new ContactPoint[contacts.Length];
        }
        contacts.CopyTo(_contacts);
        ContactCount = contacts.Length;
    }
}
