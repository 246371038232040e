/*
 * Models the seat, legs and shoes to fit a skeleton, with the girth passed in by Student so that
 * the seat matches the belly. Only the right leg and shoe are made; AddPair supplies the left. A
 * leg is one tube whose rings are placed by distance down from the hip joint, so they must stay in
 * that order.
 */
using Zindle.Content.Making;
using Zindle.Engine.Graphics;

namespace Zindle.Content.Cast;

/// <summary>Trousers or shorts, with the legs that are in them and the shoes below.</summary>
internal sealed record Legwear(Color Color, Color Shoes, bool AreShorts = false)
{
    private const float SoleHeight = 0.028f;

    public Sculpture Sculpt(Skeleton skeleton, float girth, Color skin)
    {
        var seat = Clay.Egg(girth - 0.02f, 0.1f, girth * 0.66f, Color).At(0, skeleton.HipHeight + 0.022f, -0.004f).On(Bone.Hips);
        // Modelled with the ground at height 0: the cut there flattens the bottom, and the lowest
        // 0.028 is painted as the sole.
        var shoe = Clay.Egg(0.064f, 0.066f, 0.092f, Shoes).At(0, 0.026f, 0.058f)
            .With(0.03f, Clay.Egg(0.054f, 0.085f, 0.06f).At(0, 0.04f, -0.002f))
            .Within(Clay.Above(0), 0.012f).Painted(Palette.Paper, Clay.Below(SoleHeight));

        Sculpture legs = [seat];
        legs.AddPair(Leg(skeleton, skin));
        legs.AddPair(shoe.At(skeleton.HipReach, 0, 0).On(Bone.RightFoot).Detailed(0.7f));
        return legs;
    }

    private Mesh Leg(Skeleton skeleton, Color skin)
    {
        var (knee, ankle, thigh) = (skeleton.Thigh, skeleton.Thigh + skeleton.Shin, skeleton.HipReach * 0.92f);
        // In both cases the cloth ends in a narrower, darker ring just below the hem, which gives
        // it an underside. Shorts then go on with skin and a paper-coloured sock.
        Ring[] below = AreShorts
            ?
            [
                new(knee - 0.075f, thigh, Color), new(knee - 0.073f, 0.048f, Color.Darker(0.3f)), .. Tube.Joint(knee, 0.047f, skin),
                new(ankle - 0.11f, 0.045f, skin), new(ankle, 0.038f, Palette.Paper),
            ]
            : [.. Tube.Joint(knee, 0.059f, Color), new(ankle - 0.025f, 0.06f, Color), new(ankle - 0.015f, 0.02f, Color.Darker(0.3f))];
        Ring[] hip = [new(-0.06f, 0, Color), new(-0.015f, thigh, Color)];
        return Tube.Along(skeleton, Bone.RightThigh, Bone.RightFoot, sides: 8, [.. hip, .. below]);
    }
}
