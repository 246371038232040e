/*
 * Builds the scene objects of the classroom's people, the teacher and one student for each seat,
 * out of components and small child objects that each hold a behaviour. A bot starts as a figure,
 * gets its body, collider and legs in Embodied, then its own handlers, skin, accessories and
 * bubbles, and last its behaviours in Minded. Placement comes from the room marks, which the room
 * and the cast share, so both must be built from the same set. Nothing here runs per frame; it
 * only wires up what the components later work with.
 */
using Tavrel.Script;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using Zindle.Engine.Navigation;
using Zindle.Engine.Physics;

namespace Zindle.Content.Cast;

/// <summary>The cast with the rules in their heads.</summary>
public static class Bots
{
    /// <summary>In metres a second.</summary>
    private const float TeacherPace = 1.7f, StudentPace = 1.2f;

    /// <summary>How near she comes to the student whom she checks on, in metres.</summary>
    private const float LoomingDistance = 0.5f;

    /// <summary>The Monday classroom with everyone in it but the player.</summary>
    public static IEnumerable<SceneObject> InClassroom()
    {
        // One set of marks serves both calls below, so that the students sit at the very seats
        // that the room was built around.
        var marks = ClassroomPlan.Marks();
        return [.. Classroom.Empty(marks), .. Class(marks, new TeacherRageReaction())];
    }

    /// <summary>The teacher at the board, a student in every seat, and the marks of the way out and the way back.</summary>
    public static IEnumerable<SceneObject> Class(RoomMarks marks, RageMeter meter)
    {
        // This changes the marks that the caller passed in, so a second call with the same marks
        // would add these components to them again.
        marks.Outside.Add<StudentKickOutSidePos>();
        marks.Door.Add<StudentBackToClassroomPos>();
        // The seat's index also picks the student's figure, so the order of the seats decides who
        // sits where. The query is lazy and is run once, by the spread in the return.
        var students = marks.Seats.Select((seat, index) => Student(index).With(new Sitter { Chair = seat.Chair }).On(seat.Owner));
        return [Teacher(meter).On(marks.TeacherPlace), .. students];
    }

    /// <summary>
    /// The meter comes from the caller, so that a room can choose how rage is handled while the
    /// rest of her stays the same. Her writing behaviour is made once and used both as the first
    /// and as an idle; two separate objects would leave the first outside the list that Minded
    /// builds.
    /// </summary>
    private static SceneObject Teacher(RageMeter meter)
    {
        var teacher = Embodied(Figures.Teacher(), GameLayers.Teacher, radius: 0.36f, height: 2.05f, new Agent { Speed = TeacherPace });
        var figure = teacher.Require<Figure>();
        var writing = Behaviour(new WriteOnBoardBehaviour());
        return teacher
            .With(new TeacherIdentifier { Head = figure[Bone.Head], Foot = teacher.AddChild("Foot") }, new TeacherPhysicController())
            .With(meter, new RageVFXController(), new DetectCulpritHandler(), new CutSceneHandler(), new CharacterEffectCutScene())
            .With(Wardrobe(figure), new SkinHandler { skinType = SkinType.Teacher })
            .With(new AccessoryManager
            {
                accessories = [new(AccessoryType.Ruler, figure.Props[HandProp.Ruler]), .. ItemAccessories.FittedTo(figure)],
            })
            .With(Bubbles.Speech(Palette.Pink, height: 1.85f), Bubbles.Warning(height: 2.05f), new TeacherDialogController())
            .Minded(
                first: writing,
                idles: [new(writing, 4), new(Behaviour(new LookBackBehaviour()), 1)],
                Behaviour(new PatrolBehaviour { StoppingDistance = LoomingDistance }),
                Behaviour(new GoWarningCulpritBehaviour()),
                Behaviour(new GoPunishCulpritBehaviour()),
                Behaviour(new FindRandomStudentToKickBehavior()),
                Behaviour(new BoilingOverBehaviour()));
    }

    /// <summary>In metres from the eye: how near a seated classmate who covers the teacher on the screen may be before it is hidden.</summary>
    private const float NearBeforeTheTeacher = 3.1f;

    /// <summary>
    /// The index only chooses the figure; the rest is alike for every student. Seat and chair are
    /// added by the caller, and with no first behaviour given, the controller starts with none set.
    /// </summary>
    internal static SceneObject Student(int index)
    {
        // The agent starts disabled because a student begins on a chair, so it has to be enabled
        // before the student can walk. The teacher's is left at its default.
        var legs = new Agent { Speed = StudentPace, Enabled = false };
        var student = Embodied(Figures.Student(index), GameLayers.Student, radius: 0.26f, height: 1.35f, legs);
        var figure = student.Require<Figure>();
        var props = figure.Props;
        var aim = student.AddChild("RayAnchor").With(new Grip { Fist = props[HandProp.Phone] });
        return student
            .With(new StudentPhysicController(), new StudentTrollHandler(), new AimHandler { rayAnchor = aim })
            .With(new StudentGotKickHandler(), new StudentBackToClassHandler(), new StudentBeingTracked())
            .With(new SkinHandler(), Bubbles.Speech(Palette.Blue, height: 1.15f), new HiddenAgainstTheEye { BeforeHerReach = NearBeforeTheTeacher })
            .With(new AccessoryManager
            {
                accessories =
                [
                    new(AccessoryType.Pencil, props[HandProp.Pencil]),
                    new(AccessoryType.Phone, props[HandProp.Phone]),
                    .. ItemAccessories.FittedTo(figure),
                ],
            })
            .Minded(
                first: null,
                idles:
                [
                    new(Behaviour(new StudentWriteBehaviour()), 7),
                    new(Behaviour(new SeatBehaviour()), 6),
                    new(Behaviour(new SleepBehaviour()), 3),
                    new(Behaviour(new TalkWithOtherBehaviour { talkToLayer = LayerMask.Of(GameLayers.Student) }), 2),
                    new(Behaviour(new UsePhoneBehaviour()), 1),
                ],
                Behaviour(new LaughAtTeacherBehaviour()),
                Behaviour(new TrollTeacherBehaviour()),
                Behaviour(new BeingTrackedQuickBehaviour()),
                Behaviour(new BeingTrackedMoreThanThreeSecondsBehaviour()),
                Behaviour(new BeingTrackedAfterPlayerTrollBehaviour()),
                Behaviour(new StudentGotKickBehavior()),
                Behaviour(new StudentBackToClassBehaviour()));
    }

    /// <summary>Gives a figure what it takes to be hit, to walk, to look and to be animated by the rules.</summary>
    internal static SceneObject Embodied(SceneObject figure, int layer, float radius, float height, Agent legs)
    {
        // The object passed in must already carry a Figure, as its sights are required below. The
        // capsule's centre is raised by half its height, so that it is measured up from the feet:
        // a student 1.35 high has it at 0.675, the teacher at 2.05 has it at 1.025.
        figure.Layer = layer;
        return figure
            .With(new Body { IsKinematic = true })
            .With(new CapsuleCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2 })
            .With(legs, new BotNavMeshHandler(), new Animbase())
            .With(new EyeFollow { eyes = [.. figure.Require<Figure>().Sights], startRotation = Figure.SightAtRest });
    }

    /// <summary>Gives a bot its behaviours, and with them those that a hit leads to.</summary>
    /// <param name="first">Null for any of the idles.</param>
    private static SceneObject Minded(
        this SceneObject bot, SceneObject? first, List<ReactionWithRandomRate> idles, params SceneObject[] others)
    {
        // Idles come first, then the bot's own behaviours, then the two shared ones, which makes 9
        // objects for the teacher and 14 for a student. The effect entry is one object with two
        // components. The first behaviour is not added here, so it must already be among the idles
        // or the others.
        List<SceneObject> all =
        [
            .. idles.Select(idle => idle.reaction),
            .. others,
            Behaviour(new BotDoEffectBehaviour()).With(new ChangeToEffectFindCulpritBehaviour()),
            Behaviour(new AngryFindCulpritBehaviour()),
        ];
        // The same objects become the bot's children and the controller's list, while the random
        // handler gets only the idles. A behaviour that should never be picked at random therefore
        // belongs in the others.
        return bot.Holding(all)
            .With(new BotBehaviourController { behaviours = all, CurrentBehaviour = first })
            .With(new RandomBehaviourHandler { randomBehaviours = idles });
    }

    /// <summary>
    /// Each look becomes its own set of parts, one mesh with the inked material, all under the
    /// teacher's skin type.
    /// </summary>
    private static SkinContainer Wardrobe(Figure teacher) => new()
    {
        skinByTypesList = [new(SkinType.Teacher, [.. teacher.Looks.Select(look => new SkinParts(Material.Inked, [look]))])],
    };

    /// <summary>
    /// The name is that of the runtime type, such as PatrolBehaviour, though the parameter is a
    /// plain Component. Each call makes a new object, so keep the result where one behaviour is
    /// needed twice.
    /// </summary>
    internal static SceneObject Behaviour(Component behaviour) => new SceneObject(behaviour.GetType().Name).With(behaviour);

    /// <summary>
    /// Only the mark's turn about the vertical is taken, so a tilted mark still leaves the bot
    /// upright.
    /// </summary>
    private static SceneObject On(this SceneObject bot, SceneObject mark) => bot.At(mark.Position).Turned(mark.Euler.Y);
}
