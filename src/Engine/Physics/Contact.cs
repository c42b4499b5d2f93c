namespace Orvanta.Engine;

/// <summary>The first touch of two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Of length 1, pointing away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less our own.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>A component on a collider's <see cref="Collider.Owner"/> that hears when it begins to touch another.</summary>
public interface IContactListener
{
    void OnContact(in Contact contact);
}

/// <summary>A component on a trigger's entity that hears what passes through it.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider visitor);

    /// <summary>Also when the visitor is switched off or destroyed inside.</summary>
    void OnTriggerLeft(Collider visitor) { }
}
