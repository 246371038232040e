using Zindle.Content.Making.Props;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Items;

/// <summary>How an item is shown on screens: by itself as its icon, and flying at the teacher in its preview.</summary>
/// <param name="Hue">Of the preview's background.</param>
/// <param name="Word">The drawing under <c>sprites/specks</c> of the noise that it makes.</param>
/// <param name="Yaw">This and the other two angles are those of <see cref="ModelIcon.Of"/>.</param>
internal sealed record ItemPortrait(Color Hue, string Word, float Yaw = -35, float Pitch = 20, float Roll = 0)
{
    private const int Width = 640, Height = 420;

    public Texture Icon(SceneObject item) => ModelIcon.Of(item, size: 256, Yaw, Pitch, Roll);

    public Texture Preview(Texture icon) => Collage.Of(Width, Height, Hue.Lighter(0.15f),
        (Drawing("items/blast"), new Rect(0, 0, Width, Height)),
        (Drawing("items/startled"), new Rect(150, 0, Width, Height)),
        (icon, new Rect(62, 122, 236, 236)),
        (Drawing($"specks/{Word}"), new Rect(110, 4, 288, 126)));

    private static Texture Drawing(string name) => Artwork.At($"sprites/{name}.svg").Image;
}
