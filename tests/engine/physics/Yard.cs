/*
 * Supplies the physics tests with ready-made objects and with a listener that records events.
 * Place is the base of the other helpers and adds to the active scene, so a world must exist
 * first. Ball returns the Body, from which tests reach the object through Owner.
 */
using Zindle.Engine.Physics;

namespace Zindle.Engine.Tests;

/// <summary>Puts plain things into the active scene.</summary>
internal static class Yard
{
    public const float BallRadius = 0.07f;

    /// <summary>
    /// Position and components are set before the object joins the scene, so it never appears there
    /// half built.
    /// </summary>
    public static SceneObject Place(Vector3 at, params ReadOnlySpan<Component> components) =>
        World.Scenes.Active.Add(new SceneObject("Thing").At(at).With(components));

    public static SceneObject Block(Vector3 center, Vector3 size) => Place(center, new BoxCollider { Size = size });

    /// <summary>Its top is at zero.</summary>
    public static SceneObject Ground() => Block(new(0, -0.5f, 0), new(100, 1, 100));

    public static Body Ball(Vector3 at, Vector3 velocity = default, float bounce = 0, bool falls = true) =>
        Place(
            at,
            new SphereCollider { Radius = BallRadius, Surface = Surface.Bouncy(bounce) },
            new Body { Velocity = velocity, HasGravity = falls }).Require<Body>();
}

/// <summary>Keeps what it is told.</summary>
internal sealed class Witness : Component, IContactListener, IOverlapListener
{
    public List<Contact> Contacts { get; } = [];

    public List<string> Overlaps { get; } = [];

    public Action<Contact>? React { get; init; }

    public void OnContact(Contact contact)
    {
        // Recorded before the reaction runs, so the contact is kept even if that throws.
        Contacts.Add(contact);
        React?.Invoke(contact);
    }

    public void OnOverlapBegan(Collider other) => Overlaps.Add("in");

    public void OnOverlapEnded(Collider other) => Overlaps.Add("out");
}
