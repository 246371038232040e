using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Zindle.Engine.Physics;

/// <summary>
/// A collider as it stands at the start of a step, and its shape in the solver. The pieces of a dynamic body share that body's
/// <see cref="Physics.Mover"/>. Any other piece has a mount of its own, so that each limb of a figure pushes at its own speed.
/// </summary>
internal sealed class Piece(Collider collider, Solver solver) : RigidBodyShape
{
    /// <summary>
    /// The solver lets shapes sink into each other a little. It is shown dynamic ones larger by just more than that,
    /// so that they rest on the floor rather than in it, and a ray down from a body's foot still finds the floor.
    /// </summary>
    public const float Skin = ContactData.Contact.AllowedPenetration + 0.001f;

    /// <summary>Anything moved faster than this, in metres a second, was put in a new place, and flings nothing that it lands on.</summary>
    private const float FastestShove = 12;

    private RigidBody? mount;
    private Solid mountedAt;

    public Collider Collider => collider;

    public Body? Body { get; private set; }

    public Mover? Mover { get; private set; }

    public bool IsDynamic => Mover is not null;

    public bool IsTrigger { get; private set; }

    public int Layer { get; private set; }

    /// <summary>In the world.</summary>
    public Solid Solid { get; private set; }

    /// <summary>In the world, as the solver sees it.</summary>
    public Solid Skinned => IsDynamic && !IsTrigger ? Solid.Grown(Skin) : Solid;

    /// <summary>Around <see cref="Solid"/>.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>In the frame of the solver's body that holds it.</summary>
    public Solid Shape { get; private set; }

    /// <summary>How far it goes in this step, if nothing is in its way.</summary>
    public Vector3 Travel => Mover?.Travel ?? (Vector3)(mount?.Velocity ?? JVector.Zero) * Time.FixedStep;

    /// <summary>Around all that it can reach in this step, however it turns. See <see cref="TraceWay"/>.</summary>
    public Bounds Way { get; private set; }

    public void Read(in Solid solid)
    {
        if (solid != Solid)
            (Solid, Bounds) = (solid, solid.Bounds);
        (Body, IsTrigger, Layer) = (collider.Body, collider.IsTrigger, collider.Owner.Layer);
        Mover = Body?.Mover;

        if (IsTrigger)
            Detach();
        else if (Mover is not null)
            Mover.Include(this);
        else
            PlaceMount();
    }

    /// <summary>Once the solver has made its step.</summary>
    public void TraceWay()
    {
        Way = Bounds;
        if (Mover is null || IsTrigger)
            return;

        var around = Bounds.Grown(2 * Shape.Center.Length() + Shape.Core.Length());
        Way = around.Including(new Bounds(around.Min + Travel, around.Max + Travel));
    }

    /// <summary>Gives the piece a shape on one of the solver's bodies. Costs nothing when it has just that.</summary>
    public void Attach(RigidBody holder, in Solid shape)
    {
        if (holder != RigidBody)
        {
            Detach();
            Shape = shape;
            holder.AddShape(this, MassInertiaUpdateMode.Preserve);
        }
        else if (!shape.IsCloseTo(Shape))
        {
            Shape = shape;
            solver.DynamicTree.Update(this);
            holder.ClearContactCache();
            WakeNeighbours();
        }
    }

    public void Detach()
    {
        if (RigidBody is not { } holder)
            return;

        WakeNeighbours();
        holder.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        if (holder == mount)
        {
            solver.Remove(mount);
            mount = null;
        }
    }

    public override void SupportMap(in JVector direction, out JVector result) => Shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Shape.Center;

    private void PlaceMount()
    {
        if (mount is null)
        {
            mount = solver.CreateRigidBody();
            mount.MotionType = MotionType.Static;
            (mount.Position, mount.Orientation) = (Solid.Center, Solid.Rotation);
            mountedAt = Solid;
        }

        // While it has a velocity the solver carries the mount ahead, and it has to be put back even if the collider stood still.
        if (!Solid.IsCloseTo(mountedAt) || mount.Velocity != JVector.Zero)
        {
            var velocity = (Solid.Center - mountedAt.Center) / Time.FixedStep;
            WakeNeighbours();
            if (mount.MotionType == MotionType.Static)
                mount.MotionType = MotionType.Kinematic;
            (mount.Position, mount.Orientation) = (Solid.Center, Solid.Rotation);
            mount.Velocity = velocity.Length() <= FastestShove ? velocity : Vector3.Zero;
            mountedAt = Solid;
        }

        mount.Restitution = collider.Surface.Bounce;
        Attach(mount, Solid with { Center = Vector3.Zero, Rotation = Quaternion.Identity });
    }

    private void WakeNeighbours()
    {
        if (RigidBody is null)
            return;

        foreach (var contact in RigidBody.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }
    }
}
