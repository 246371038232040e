using Tavrel.Script;
using Zindle.Engine.Widgets;

namespace Zindle.Content.Views;

/// <summary>The teacher's head as an icon: one drawing, with a face and whatever else she wears laid over it.</summary>
public static class Portraits
{
    /// <summary>As the head is drawn. She reddens from here.</summary>
    private const string CalmSkin = "#FBBD96";

    private static readonly Dictionary<TeacherStateAngry, Sprite> Moods = new()
    {
        [TeacherStateAngry.Happy] = Head(CalmSkin, "happy"),
        [TeacherStateAngry.Annoyed] = Head("#FBB08A", "annoyed"),
        [TeacherStateAngry.Furious] = Head("#FA8E72", "furious"),
        [TeacherStateAngry.Crazy] = Head("#F4604E", "crazy"),
    };

    public static Sprite Of(TeacherStateAngry mood) => Moods[mood];

    /// <summary>Pleased with herself, in the beret that she wears to the music room.</summary>
    public static Sprite InHerBeret { get; } = Head(CalmSkin, "happy", "beret");

    /// <param name="gear">The drawings that tell the day's boss from the others.</param>
    public static Sprite Boss(params string[] gear) => Head("#9BE05A", ["horns", "crazy", .. gear]);

    private static Sprite Head(string skin, params string[] layers) => new(() => Drawings.Parse($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 240 240">
          {Layer("head").Replace(CalmSkin, skin)}{string.Concat(layers.Select(Layer))}
        </svg>
        """));

    private static string Layer(string name) => ShippedFiles.Text($"sprites/hud/portrait/{name}.svg");
}
