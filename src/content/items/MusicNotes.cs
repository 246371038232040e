using Tavrel.Script;
using Zindle.Content.Making;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>
/// The notes that the music teacher sends flying: four kinds, each its own shape and colour, about the size of a football so that
/// they are made out across the room. Each faces the way it flies, so the player sees it from the front.
/// </summary>
public static class MusicNotes
{
    public const string Quaver = "MusicNoteQuaver", Crotchet = "MusicNoteCrotchet", Beamed = "MusicNoteBeamed", Minim = "MusicNoteMinim";

    /// <summary>In metres, of the trigger that the playable zone and the marks feel.</summary>
    private const float Reach = 0.16f;

    private const int Triangles = 900;

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, mesh) in (ReadOnlySpan<(string, Func<Mesh>)>)[(Quaver, () => QuaverMesh), (Crotchet, () => CrotchetMesh), (Beamed, () => BeamedMesh), (Minim, () => MinimMesh)])
        {
            catalog.Add(name, () => Note(name, mesh())).Add($"{name}Model", () => Model(mesh()), Labels.Model);
        }
    }

    /// <summary>The look of a note of the given id, without its flight, for a cut-scene.</summary>
    public static SceneObject Figure(int id) => Model(id switch { 0 => QuaverMesh, 1 => CrotchetMesh, 2 => BeamedMesh, _ => MinimMesh });

    /// <summary>Where a note of that id flies to.</summary>
    public static SceneObject Target(int id, Vector3 place) => new SceneObject($"NoteTarget{id}").At(place);

    /// <summary>
    /// A sheet across the room through the marks, on which every note is used up as it arrives, whichever way the teacher may have
    /// drifted since she set off.
    /// </summary>
    public static SceneObject Backstop(Vector3 centre, Vector2 size) => new SceneObject("NoteBackstop") { Layer = GameLayers.NoteTarget }
        .At(centre).With(new BoxCollider { Size = new(size.X, size.Y, 0.05f), IsTrigger = true });

    private static SceneObject Note(string name, Mesh mesh) => new SceneObject(name) { Layer = GameLayers.Note, Tag = MusicPlayableArea.MUSIC_NOTE }
        .With(new Body { Mass = 1, HasGravity = false, RollingDrag = 0 })
        .With(new SphereCollider { Radius = Reach, IsTrigger = true })
        .With(new MusicNote { TargetLayers = LayerMask.Of(GameLayers.NoteTarget) })
        .Holding(Model(mesh));

    /// <summary>Turned so that its face looks back along +Z, at whoever it flies to.</summary>
    private static SceneObject Model(Mesh mesh) => new SceneObject("Model") { LocalEuler = new(0, 180, 0) }
        .With(new MeshRenderer { Mesh = mesh, Material = Material.Inked });

    private static Mesh QuaverMesh => field ??= Sculpt(Palette.Yellow, Head(0, 0), Stem(0.075f, 0.3f), Flag(0.075f, 0.3f));

    private static Mesh CrotchetMesh => field ??= Sculpt(Palette.Pink, Head(0, 0), Stem(0.075f, 0.3f));

    private static Mesh BeamedMesh => field ??= Sculpt(
        Palette.Teal,
        Head(-0.1f, -0.03f), Head(0.1f, 0.02f),
        Stem(-0.025f, 0.27f), Stem(0.175f, 0.32f),
        Clay.Box(new(0.24f, 0.05f, 0.04f), 0.012f).Turned(roll: 12).At(0.075f, 0.33f, 0));

    private static Mesh MinimMesh => field ??= new Sculpture
    {
        Clay.Blend(0.015f, Clay.Ring(0.07f, 0.028f).Turned(pitch: 90).Scaled(1.25f, 0.9f, 1).Turned(roll: 20), Stem(0.085f, 0.3f))
            .Painted(Palette.Violet),
    }.ToMesh(triangles: Triangles);

    private static Mesh Sculpt(Color color, params Clay[] parts) =>
        new Sculpture { Clay.Blend(0.02f, parts).Painted(color) }.ToMesh(triangles: Triangles);

    /// <summary>A tilted oval, at its centre.</summary>
    private static Clay Head(float x, float y) => Clay.Egg(0.095f, 0.07f, 0.055f).Turned(roll: 22).At(x, y, 0);

    private static Clay Stem(float x, float top) => Clay.Limb(new(x, 0.02f, 0), new(x, top, 0), 0.018f, 0.015f);

    private static Clay Flag(float x, float top) =>
        Clay.Bend(new(x, top, 0), new(x + 0.1f, top - 0.07f, 0), new(x + 0.06f, top - 0.17f, 0), new(0.022f, 0.02f, 0.018f));
}
