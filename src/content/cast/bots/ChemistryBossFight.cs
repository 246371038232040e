using Tavrel.Script;
using Zindle.Content.Effects;
using Zindle.Content.Making;
using Zindle.Content.Making.Props;
using Zindle.Content.Rooms;
using Zindle.Engine.Graphics;
using Zindle.Visuals;

namespace Zindle.Content.Cast;

/// <summary>
/// The boss of the lab: the chemistry teacher in her stained coat, whose giant hands are yellow rubber gloves with a drill chuck in
/// each palm, each worn on a ribbed rubber sleeve that hangs from above the ceiling, as the gloves of a glove box do. A striking
/// glove runs out its bit and froths green all the way to the floor, where it bores in.
/// </summary>
public static class ChemistryBossFight
{
    /// <summary>Of the clay below, which is drawn at a metre across the knuckles, as her other hands are.</summary>
    private const float HandSize = 0.5f;

    private static readonly Color Rubber = Color.Hex(0xFFD23C), Chuck = Color.Hex(0x6E7F96), Bit = Color.Hex(0x8E9CB0), BitCore = Color.Hex(0x7D8AA0), BitEdge = Color.Hex(0xF2F6FA);

    private static Mesh Glove => field ??= new Sculpture { GloveClay() }.ToMesh(triangles: 1600);

    private static Mesh MirroredGlove => field ??= new Sculpture { GloveClay().Flipped() }.ToMesh(triangles: 1600);

    private static Mesh DrillBit => field ??= new Sculpture { BitClay() }.ToMesh(triangles: 1400);

    private static Mesh Sleeve => field ??= SleeveProp().ToMesh();

    /// <summary>The end of the glove's cuff, in the glove's clay, where its sleeve begins.</summary>
    private static readonly Vector3 CuffEnd = new Vector3(0, 0.04f, -0.86f) * HandSize;

    private const float SleeveRadius = 0.15f, RibDepth = 0.07f, RibEvery = 0.12f, RibbedLength = 1.8f, SleeveLength = 5;

    private static readonly Color SleeveRubber = Color.Hex(0xB98A2E);

    public static SceneObject Teacher()
    {
        List<VFXToHand> effects = [];
        var controller = new CrazyModeHandsControllerChemistry { _vfxToHands = effects };
        return BossFight.Teacher(ChemistryBossDress.Teacher(), LabHall.Plan.BossPlace, handsController: controller, hand: (name, side, palmDown) =>
        {
            var hand = BossFight.Hand(name, side, palmDown, side < 0 ? MirroredGlove : Glove);
            var palm = hand.Find("Palm")!;
            palm.AddChild(new SceneObject("Sleeve").At(CuffEnd)
                .With(new MeshRenderer { Mesh = Sleeve, Material = Material.Inked, CastsShadow = false })
                .With(new Upright(), new HiddenNearTheEye { Reach = BitReach }));
            var drill = palm.AddChild(Drilling());
            effects.Add(new VFXToHand { vfx = drill, Hand = hand });
            return hand;
        });
    }

    /// <summary>
    /// From the eye to the top of the bit, in metres of the hall, within which it is hidden as its glove is: the bit hangs about a metre
    /// below the palm, and a glove that comes down on the player would otherwise drive a bare grey shaft, turning too fast to read,
    /// from the top of the view to the middle of it.
    /// </summary>
    private const float BitReach = 2.4f;

    /// <summary>What a glove shows only while it strikes: the bit run out of its chuck and turning, and the froth.</summary>
    private static SceneObject Drilling() => new SceneObject("Drilling").Inactive().Holding(
        new SceneObject("Bit").At(new Vector3(0, -0.16f, 0.02f)).With(new CameraRotation { Speed = new(0, 900, 0) })
            .With(new MeshRenderer { Mesh = DrillBit, Material = Material.Inked }, new HiddenNearTheEye { Reach = BitReach }),
        EffectCatalog.Build("VFX_Chemistry_Fizz").At(new Vector3(0, 0.05f, 0.1f)));

    /// <summary>A right rubber glove, palm down and fingers along +Z, its long cuff rolled at the end, with a chuck under the palm.</summary>
    private static Clay GloveClay()
    {
        var palm = Clay.Egg(0.44f, 0.17f, 0.48f, Rubber);
        var fingers = Enumerable.Range(0, 4).Select(i =>
            Clay.Limb(new(-0.27f + 0.18f * i, 0, 0.3f), new(-0.33f + 0.22f * i, -0.06f, 0.88f - 0.05f * Math.Abs(i - 1.5f)), 0.095f, 0.08f, Rubber));
        var thumb = Clay.Limb(new(0.34f, 0, -0.05f), new(0.64f, -0.05f, 0.34f), 0.11f, 0.09f, Rubber);
        var gauntlet = Clay.Limb(new(0, 0.01f, -0.3f), new(0, 0.04f, -0.9f), 0.3f, 0.36f, Rubber).Scaled(1, 0.7f, 1);
        var roll = Clay.Ring(0.37f, 0.06f, Rubber.Darker(0.12f)).Scaled(1, 1, 0.7f).Turned(pitch: 90).At(0, 0.04f, -0.92f);
        var chuck = Clay.Drum(0.14f, 0.2f, 0.03f, Chuck).At(0, -0.2f, 0.04f)
            .With(0.01f, Clay.Ring(0.15f, 0.025f, Chuck.Darker(0.25f)).At(0, -0.27f, 0.04f));
        var glove = Clay.Blend(0.06f, [palm, thumb, .. fingers]).With(0.05f, gauntlet).Within(Clay.Beyond(new(0, 0, -0.92f), Vector3.Forward));
        return glove.With(0.01f, roll).With(0.02f, chuck).Scaled(HandSize);
    }

    /// <summary>
    /// The sleeve, straight up from the cuff: ribbed where it is seen in the hall, and long enough to be lost in the ceiling from
    /// wherever the glove goes, so that no glove ever ends in the air.
    /// </summary>
    private static Prop SleeveProp()
    {
        // Each rib swells and falls away smoothly, as rubber does, rather than stepping out like a stack of discs.
        var ribs = (int)(RibbedLength / RibEvery);
        float[] swell = [0, 0.6f, 1, 0.6f];
        var profile = Enumerable.Range(0, ribs * swell.Length)
            .Select(i => (SleeveRadius * (1 + RibDepth * swell[i % swell.Length]), i * RibEvery / swell.Length));
        return Forms.Lathe(SleeveRubber, 10, [(0, -0.05f), (SleeveRadius, -0.05f), .. profile, (SleeveRadius, SleeveLength), (0, SleeveLength)]);
    }

    /// <summary>
    /// A chunky twist drill pointing down: a plain shank, a dark core wound with two bright ridges that climb it as it turns, and a
    /// cone of a point. It is kept short and thick, so that hanging over the player's head it reads as a drill, and not as a rope or a
    /// pale arm reaching down to the eye.
    /// </summary>
    private static Clay BitClay()
    {
        const float shankEnd = -0.08f, fluteEnd = -0.38f, tip = -0.46f, core = 0.036f, wound = 0.05f, turn = 0.13f;
        var shank = Clay.Limb(new(0, 0.02f, 0), new(0, shankEnd, 0), 0.05f, 0.05f, Bit);
        var body = Clay.Limb(new(0, shankEnd, 0), new(0, fluteEnd, 0), core, core, BitCore)
            .With(0.01f, Clay.Limb(new(0, fluteEnd, 0), new(0, tip, 0), core, 0.004f, BitCore));
        var steps = (int)((shankEnd - fluteEnd) / turn * 12);
        var ridges = Enumerable.Range(0, 2).SelectMany(start => Enumerable.Range(0, steps).Select(i =>
            Clay.Limb(Along(start, i), Along(start, i + 1), 0.017f, 0.017f, BitEdge)));
        return body.With(0.006f, ridges).With(0.01f, shank).Scaled(HandSize * 1.6f);

        // A point of one of the two ridges, a twelfth of a turn apart, from the shank down.
        Vector3 Along(int start, int step)
        {
            var angle = float.DegreesToRadians(30 * step + 180 * start);
            return new Vector3(MathF.Cos(angle) * wound, shankEnd - step * turn / 12, MathF.Sin(angle) * wound);
        }
    }
}

/// <summary>Keeps its object standing straight up in the world, however what holds it turns: a sleeve hanging from above.</summary>
public sealed class Upright : Component
{
    protected override void OnLateFrame() => Owner.Rotation = Quaternion.Identity;
}
