namespace Zindle.Engine.Physics;

/// <summary>The start of a touch, as one of the two sides sees it.</summary>
/// <param name="Other">The thing that was touched: the <see cref="Collider.Whole"/> of <paramref name="OtherCollider"/>.</param>
/// <param name="Point">On the surface of the other.</param>
/// <param name="Normal">Out of the surface of the other.</param>
public readonly record struct Contact(SceneObject Other, Collider OtherCollider, Vector3 Point, Vector3 Normal);

/// <summary>
/// For a component, enabled or not, beside a collider or beside that collider's body. It is told when the collider begins to touch
/// another, if either belongs to a dynamic body. The call comes after the step, and may do anything to any object.
/// </summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>
/// Like <see cref="IContactListener"/>, for two colliders of which one is a trigger and one belongs to a body, kinematic or not.
/// A collider that is switched off or destroyed has left.
/// </summary>
public interface IOverlapListener
{
    void OnOverlapBegan(Collider other) { }

    void OnOverlapEnded(Collider other) { }
}
