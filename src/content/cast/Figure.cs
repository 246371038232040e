using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>Sits on the top object of a teacher or a student, and leads to the parts that others move, show or aim.</summary>
public sealed class Figure : Component
{
    /// <summary>The local Euler angles at which each of the <see cref="Sights"/> looks straight ahead.</summary>
    public static readonly Vector3 SightAtRest = new(9.917724f, 270, 180);

    public Skeleton Skeleton { get; set; } = Skeleton.Child;

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>One in each eye, the right first. They follow the head and carry the pupils: turn them to stare at something.</summary>
    public SceneObject[] Sights { get; set; } = [];

    /// <summary>The teacher's heads and collars in the order of <see cref="TeacherLook"/>, of which one is active.</summary>
    public SceneObject[] Looks { get; set; } = [];

    /// <summary>What the figure can hold, each inactive until it is wanted.</summary>
    public Dictionary<HandProp, SceneObject> Props { get; set; } = [];

    /// <summary>Holds all that is seen of the figure. Deactivating it hides the figure and stops nothing.</summary>
    public SceneObject Model => this[Bone.Root].Parent!;

    public SceneObject this[Bone bone] => Bones[(int)bone];

    /// <summary>A new template that has bones and nothing on them yet.</summary>
    internal static Figure Rig(string name, Skeleton skeleton, Vector2 eyeSize)
    {
        var figure = new Figure { Skeleton = skeleton, Bones = skeleton.Build() };
        new SceneObject(name).With(figure).AddChild(nameof(Model)).Holding(figure[Bone.Root]);
        figure.Sights = [figure.MountEye(Bone.RightEyeSocket, eyeSize), figure.MountEye(Bone.LeftEyeSocket, eyeSize)];
        return figure;
    }

    /// <summary>Adds an object that shows a mesh made in the rest pose.</summary>
    internal SceneObject Wear(string name, Mesh mesh)
    {
        var bones = Enum.GetValues<Bone>();
        return Model.AddChild(name).With(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Material = Material.Inked,
            Bones = Array.ConvertAll(bones, Mover),
            InverseBindPoses = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-Skeleton[bone])),
        });
    }

    internal void Carry(params ReadOnlySpan<HandProp> props)
    {
        foreach (var prop in props)
            Props[prop] = HandProps.Attach(prop, this).Inactive();
    }

    /// <summary>The white of an eye is on its socket, but has to be pressed into shape like the rest of the eye.</summary>
    private SceneObject Mover(Bone bone) => bone is Bone.LeftEyeSocket or Bone.RightEyeSocket ? this[bone].Children[0] : this[bone];

    /// <summary>Hangs the lids in an oval inside the socket, and the eye in a sight inside that.</summary>
    private SceneObject MountEye(Bone socket, Vector2 size)
    {
        var (eye, upperLid, lowerLid) = (this[socket + 1], this[socket + 2], this[socket + 3]);
        var oval = this[socket].AddChild("Oval").Turned(yaw: socket.IsLeft ? -Eyes.Splay : Eyes.Splay);
        oval.LocalScale = Eyes.Oval * new Vector3(size, 1);
        var mount = oval.AddChild("SightMount");
        var sight = mount.AddChild("Sight");
        sight.LocalEuler = SightAtRest;
        mount.LocalRotation = oval.LocalRotation.Inverted * sight.LocalRotation.Inverted;

        eye.SetParent(sight, keepWorldPose: false);
        upperLid.SetParent(oval, keepWorldPose: false);
        lowerLid.SetParent(oval, keepWorldPose: false);
        return sight;
    }
}
