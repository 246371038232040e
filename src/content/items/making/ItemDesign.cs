using System.Runtime.CompilerServices;
using Tavrel.Script;
using Tavrel.Script.Gameplay.Item.ItemList.PhysicThrow;
using Zindle.Content.Player;
using Zindle.Engine.Graphics;
using Zindle.Engine.Physics;

namespace Zindle.Content.Items;

/// <summary>
/// The description of an item, from which its template, its icon and its preview picture are made. It comes with what every item
/// has; the steps add what makes it this one.
/// </summary>
internal sealed class ItemDesign
{
    /// <summary>Where an item comes up from, relative to where it is held: below the edge of the view, and tipped forward.</summary>
    private static readonly Vector3 Below = new(0.05f, -0.35f, -0.05f), Tipped = new(50, 0, 0);

    private readonly SceneObject model;
    private readonly List<SceneObject> pictured = [];
    private string? drawing;
    private ItemPortrait portrait = new(Palette.Blue, "pow");

    /// <param name="mesh">At its true size, with its middle at the origin and its business end towards +Z.</param>
    /// <param name="record">Which table's row the item reads; a lesson's, unless another is given.</param>
    public ItemDesign(string name, AbstractItem kind, Mesh mesh, Component? record = null)
    {
        model = new SceneObject("Model").With(new MeshRenderer { Mesh = mesh, Material = Material.Inked, CastsShadow = false });
        Template = new SceneObject(name) { Layer = GameLayers.PlayerItem }.With(kind, record ?? new ItemTrollRecordAttribute()).Holding(model);
    }

    public SceneObject Template { get; }

    /// <summary>Its looks alone, without its behaviour, with what it carries apart from its model, as its icon shows it.</summary>
    public SceneObject Model => Look();

    /// <summary>Something that is thrown at one target, streaks through the air and makes the class laugh.</summary>
    /// <param name="radius">Of the ball that it flies as.</param>
    /// <param name="bounce">The share of its speed that it keeps in a head-on hit.</param>
    /// <param name="tumble">In degrees a second, about the thrower's axes.</param>
    /// <param name="record">See the constructor.</param>
    public static ItemDesign Throwable(
        Mesh mesh, float radius, float bounce = 0, Vector3 tumble = default, [CallerMemberName] string name = "", Component? record = null)
    {
        var design = new ItemDesign(name, new ThrowableItem { ItemName = name, Tumble = tumble }, mesh, record);
        design
            .With(new Body { IsKinematic = true }, new SphereCollider { Radius = radius, Surface = Surface.Bouncy(bounce) })
            .With(new ItemPhysicController())
            .With(new Streak { Width = radius * 1.5f }, new Airborne { Model = design.model });

        // Only a lesson has a class to laugh.
        return record is null ? design.With(new MakeOtherStudentLaugh()) : design;
    }

    /// <summary>Has a throwable come to rest as a box of this size.</summary>
    /// <param name="skid">See <see cref="Cornered.Skid"/>.</param>
    public ItemDesign Boxy(float width, float height, float depth, float skid)
    {
        var box = new BoxCollider { Size = new Vector3(width, height, depth), Surface = Template.Require<Collider>().Surface };
        return With(box, new Cornered { Box = box, Skid = skid });
    }

    /// <param name="at">From the eye: right, up and ahead.</param>
    /// <param name="turned">Pitch, yaw and roll.</param>
    /// <param name="size">As a share of its true size.</param>
    public ItemDesign Held(Vector3 at, Vector3 turned, float size) => With(new ItemHolderHandler
    {
        beginPos = new HolderPosValue(at + Below, turned + Tipped, new Vector3(size)),
        equipPos = new HolderPosValue(at, turned, new Vector3(size)),
    });

    /// <summary>Has the player's fist close round a point of the model, where it would otherwise lie on the palm.</summary>
    public ItemDesign Gripped(Vector3 at) => Wearing(new SceneObject("Grip").With(new Grip()), at);

    /// <inheritdoc cref="Airborne.Whirl"/>
    public ItemDesign Whirling(Vector3 degreesPerSecond)
    {
        Template.Require<Airborne>().Whirl = degreesPerSecond;
        return this;
    }

    /// <summary>Plays an effect at a point of the model for as long as the item is about.</summary>
    public ItemDesign Wearing(SceneObject effect, Vector3 at)
    {
        model.AddChild(effect.At(at));
        return this;
    }

    public ItemDesign Pictured(ItemPortrait portrait)
    {
        this.portrait = portrait;
        return this;
    }

    /// <summary>Shows a part in its icon that the item carries apart from its model, such as a shot that waits on the gun.</summary>
    /// <param name="part">Placed as on the item.</param>
    public ItemDesign PicturedWith(SceneObject part)
    {
        pictured.Add(part);
        return this;
    }

    /// <summary>Has the item's icon drawn rather than rendered from its model, for an item whose look is mostly air.</summary>
    /// <param name="drawing">Its path under the assets, 256 units square.</param>
    public ItemDesign DrawnAs(string drawing)
    {
        this.drawing = drawing;
        return this;
    }

    public ItemDesign With(params ReadOnlySpan<Component> components)
    {
        Template.With(components);
        return this;
    }

    public Texture Icon()
    {
        if (drawing is not null)
            return Making.Props.Artwork.At(drawing).Image;

        return portrait.Icon(pictured.Count == 0 ? model : Look());
    }

    private SceneObject Look()
    {
        if (pictured.Count == 0)
            return model.Copy();

        var look = new SceneObject(model.Name).Holding(model.Copy());
        pictured.ForEach(part => look.AddChild(part.Copy()));
        return look;
    }

    public Texture Preview(Texture icon) => portrait.Preview(icon);
}
