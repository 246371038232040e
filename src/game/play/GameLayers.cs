using Zindle.Engine.Physics;

namespace Tavrel.Script;

/// <summary>What kind of thing a collider belongs to. It is the layer of the collider's own object that counts.</summary>
public static class GameLayers
{
    /// <summary>Floors, walls and furniture, and whatever is given no layer.</summary>
    public const int Scenery = 0;

    public const int Player = 1;
    public const int Teacher = 2;
    public const int Student = 3;

    /// <summary>An item that the player holds or has thrown.</summary>
    public const int PlayerItem = 4;

    /// <summary>An item that a student holds or has thrown.</summary>
    public const int StudentItem = 5;

    /// <summary>What the player unlocks by looking at it: spawn points and chests.</summary>
    public const int Pickup = 6;

    /// <summary>Invisible walls that stop the player and nothing else.</summary>
    public const int Fence = 7;

    /// <summary>What runs about on the floor on its own and gets under everyone's feet: it meets only the scenery.</summary>
    public const int Runner = 8;

    /// <summary>A note of the music day in flight: it passes through everything, and reports the scenery and its marks.</summary>
    public const int Note = 9;

    /// <summary>Where the notes of the music day are used up.</summary>
    public const int NoteTarget = 10;

    public static LayerMask Bots => LayerMask.Of(Teacher, Student);

    public static LayerMask Items => LayerMask.Of(PlayerItem, StudentItem);

    /// <summary>Sets which layers pass through each other.</summary>
    public static void Separate(PhysicsWorld physics)
    {
        physics.Ignore(PlayerItem, Items | LayerMask.Of(Player, Pickup));
        physics.Ignore(StudentItem, Items | LayerMask.Of(Student, Player, Pickup));
        physics.Ignore(Fence, ~LayerMask.Of(Player));
        physics.Ignore(Runner, ~LayerMask.Of(Scenery));
        physics.Ignore(Note, ~LayerMask.Of(Scenery, NoteTarget));
        physics.Ignore(NoteTarget, ~LayerMask.Of(Note));
    }
}
