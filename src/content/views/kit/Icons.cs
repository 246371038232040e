/*
 * Gives icon drawings as shared sprites, by property or by file name. Every sprite property passes
 * a fixed name to Named, which builds the path of an SVG and keeps one sprite per name, so
 * repeated reads return the same instance. Names lists the folder instead, and KitCatalog feeds
 * that list back through Named to register the icons.
 */
using System.Collections.Concurrent;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>The drawings under <c>assets/sprites/icons</c>. The catalog has each as "ic_" and its file's name.</summary>
public static class Icons
{
    private const string Folder = "sprites/icons";

    /// <summary>
    /// Keyed by the bare name, case included. Entries are not removed, so a sprite stays once it is
    /// made.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    // In colour.
    public static Sprite Coin => Named("coin");
    public static Sprite Gem => Named("gem");
    public static Sprite Ticket => Named("ticket");
    public static Sprite Star => Named("star");
    public static Sprite EmptyStar => Named("star_gray");
    public static Sprite Heart => Named("heart");
    public static Sprite EmptyHeart => Named("heart_gray");
    public static Sprite Lock => Named("lock");
    public static Sprite Clock => Named("clock");
    public static Sprite Chest => Named("chest");
    public static Sprite Gift => Named("gift");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Quest => Named("quest");
    public static Sprite Bag => Named("bag");
    public static Sprite Wheel => Named("wheel");
    public static Sprite Bolt => Named("bolt");

    // White, for buttons.
    public static Sprite Close => Named("close");
    public static Sprite Tick => Named("tick");
    public static Sprite Plus => Named("plus");
    public static Sprite Pause => Named("pause");
    public static Sprite Play => Named("play");
    public static Sprite Arrow => Named("arrow");
    public static Sprite Next => Named("next");
    public static Sprite Previous => Named("previous");
    public static Sprite Up => Named("up");
    public static Sprite Down => Named("down");
    public static Sprite Jump => Named("jump");
    public static Sprite Home => Named("home");
    public static Sprite Gear => Named("gear");
    public static Sprite Sound => Named("sound");
    public static Sprite Music => Named("music");
    public static Sprite Replay => Named("replay");
    public static Sprite Vibration => Named("vibration");
    public static Sprite Globe => Named("globe");
    public static Sprite Hand => Named("hand");
    public static Sprite Video => Named("video");
    public static Sprite Menu => Named("menu");
    public static Sprite Mouse => Named("mouse");

    /// <summary>
    /// Strips folder and extension, so sprites/icons/coin.svg yields coin, which Named turns back
    /// into the same path.
    /// </summary>
    public static IEnumerable<string> Names => ShippedFiles.In(Folder).Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>
    /// Hands the sprite a delegate rather than a loaded drawing. Threads that race on a new name
    /// may each build a sprite, but GetOrAdd returns the stored one to all of them.
    /// </summary>
    public static Sprite Named(string name) => Loaded.GetOrAdd(name, _ => new Sprite(() => Drawings.Load($"{Folder}/{name}.svg")));
}
