/*
 * Registers in the catalog the objects and pictures that the framework asks for by key. AddTo
 * pairs each key, taken from the framework's own types, with a function that makes the asset.
 * LoadingIcon stacks the sprites declared below it into one animated picture, and Notice assembles
 * a confirmation popup and hands its parts to the framework's view class. The sprites are SVG text
 * wrapped in functions, so parsing waits until a Sprite calls for it.
 */
using Hollin.Audio;
using Hollin.Blueprints;
using Hollin.Scripts.UIModule.ScreenFlow;
using Hollin.Scripts.UIModule.Utilities;
using Tavrel.Script;
using Zindle.Engine.Audio;
using Zindle.Engine.Input;
using Zindle.Engine.Widgets;
using static Zindle.Content.Views.Kit;

namespace Zindle.Content.Views;

/// <summary>What the framework itself loads by key.</summary>
public static class FrameworkAssets
{
    /// <summary>
    /// The keys are the framework's constants and not copied strings, so a lookup and its entry
    /// cannot drift apart. The audio source, the event system, the loading icon and the popup also
    /// carry their key as the name of the object. The two entries that are built as views are added
    /// with Labels.View, the others without a label.
    /// </summary>
    internal static void AddTo(Catalog catalog) => catalog
        .Add(BlueprintConfig.AssetKey, () => new BlueprintConfig { IsResourceMode = true })
        .Add(AudioService.AudioSourceKey, () => new SceneObject(AudioService.AudioSourceKey).With(new AudioSource()))
        .Add(GameLifetimeScope.EventSystemKey, () => new SceneObject(GameLifetimeScope.EventSystemKey).With(new UIEventSystem()))
        .Add(LoadImageHelper.FallbackSpriteKey, () => Icons.Named("unknown"))
        .Add(LoadImageHelper.LoadingIconKey, LoadingIcon, Labels.View)
        .Add(NotificationPopupPresenter.AssetKey, Notice, Labels.View);

    /// <summary>
    /// Stands where a picture is on its way: a little classroom in which a paper ball has just been flung from a desk, and
    /// is caught mid-flight in a cream medallion round which a ring of beads chases, with a tag under it that says so.
    /// Its own image is the classroom, which keeps still.
    /// </summary>
    private static SceneObject LoadingIcon() =>
        Icon(Classroom, 600).Sized(600, 340).Named(LoadImageHelper.LoadingIconKey).Holding(
            Icon(Medallion, 170).Named("Medallion").CenteredOn(Anchor.Center, x: 40, y: -14),
            Icon(Beads, 150).Named("Beads").CenteredOn(Anchor.Center, x: 40, y: -10).With(new Turning { DegreesPerSecond = 240 }),
            Icon(Picture, 92).Named("Picture").CenteredOn(Anchor.Center, x: 40, y: -10)
                .With(new Throbbing(), new Turning { DegreesPerSecond = -70 }),
            Tag("pop_loading", Tone.Violet).Localized().Named("Caption").CenteredOn(Anchor.Bottom, x: 40, y: 14));

    /// <summary>
    /// Drawn at 600 by 340, the size that LoadingIcon gives it, so offsets there can be read in the
    /// units of this drawing. The medallion sits 40 right of the centre and 14 below it, at (340,
    /// 184), on the bare wall between the blackboard, which ends at x = 202, and the window, which
    /// starts at 474. The dashed flight path stops at (250, 146), just short of the medallion's
    /// rim, so moving either means moving both. Later shapes cover earlier ones: the desk hides the
    /// pupil's lower edge, and the frame comes last, outside the clip, to keep its full stroke.
    /// </summary>
    private static readonly Sprite Classroom = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="340" viewBox="0 0 600 340" stroke="#2B1B3D" stroke-linejoin="round" stroke-linecap="round">
          <defs>
            <clipPath id="room"><rect x="6" y="6" width="588" height="328" rx="30"/></clipPath>
          </defs>
          <rect x="6" y="12" width="588" height="328" rx="30" fill="#2B1B3D" stroke="none" opacity="0.2"/>
          <g clip-path="url(#room)">
            <rect x="0" y="0" width="600" height="340" fill="#FFE2A6" stroke="none"/>
            <rect x="0" y="0" width="600" height="26" fill="#F7CF86" stroke="none"/>
            <path d="M4,26 Q300,46 596,26" fill="none" stroke-width="3"/>
            <path d="M8,27 L34,27 L21,51 Z M182,35 L208,35 L195,59 Z M356,35 L382,35 L369,59 Z M530,29 L556,29 L543,53 Z" fill="#E8457C" stroke-width="3"/>
            <path d="M37,29 L63,29 L50,49 Z M211,35 L237,35 L224,55 Z M385,35 L411,35 L398,55 Z M559,27 L585,27 L572,47 Z" fill="#3A9BFF" stroke-width="3"/>
            <path d="M66,30 L92,30 L79,54 Z M240,36 L266,36 L253,60 Z M414,34 L440,34 L427,58 Z" fill="#FFC93C" stroke-width="3"/>
            <path d="M95,32 L121,32 L108,52 Z M269,36 L295,36 L282,56 Z M443,33 L469,33 L456,53 Z" fill="#2EC4B6" stroke-width="3"/>
            <path d="M124,33 L150,33 L137,57 Z M298,36 L324,36 L311,60 Z M472,32 L498,32 L485,56 Z" fill="#7B61FF" stroke-width="3"/>
            <path d="M153,34 L179,34 L166,54 Z M327,36 L353,36 L340,56 Z M501,31 L527,31 L514,51 Z" fill="#FF7A59" stroke-width="3"/>
            <rect x="26" y="62" width="176" height="124" rx="14" fill="#C8874A" stroke-width="5"/>
            <rect x="38" y="74" width="152" height="100" rx="8" fill="#2F6B5E" stroke-width="3"/>
            <g fill="none" stroke="#F4F1E8" stroke-width="4">
              <circle cx="76" cy="100" r="12"/>
              <path d="M70,87 Q76,78 82,87"/>
              <path d="M76,112 L62,152 L90,152 Z"/>
              <path d="M67,124 L52,112 M85,124 L104,108"/>
              <path d="M116,98 L132,98 M124,90 L124,106 M142,98 L158,98 M150,90 L150,106"/>
              <path d="M116,124 Q134,114 152,124 T178,124"/>
              <path d="M118,150 L176,150"/>
            </g>
            <rect x="56" y="180" width="32" height="8" rx="3" fill="#F4F1E8" stroke-width="2.5"/>
            <rect x="474" y="58" width="100" height="112" rx="12" fill="#FFF6E0" stroke-width="5"/>
            <rect x="484" y="68" width="80" height="92" rx="6" fill="#9FD8FF" stroke-width="3"/>
            <circle cx="544" cy="88" r="11" fill="#FFC93C" stroke-width="3"/>
            <path d="M490,152 Q490,140 502,142 Q506,132 516,138 Q522,136 522,152 Z" fill="#FFFFFF" stroke-width="3"/>
            <path d="M524,68 L524,160 M484,114 L564,114" stroke="#FFF6E0" stroke-width="6"/>
            <path d="M524,68 L524,160 M484,114 L564,114" fill="none" stroke-width="2" opacity="0.35"/>
            <rect x="0" y="236" width="600" height="12" fill="#7B61FF" stroke-width="4"/>
            <rect x="0" y="248" width="600" height="92" fill="#E9A86B" stroke="none"/>
            <path d="M0,282 L600,282 M0,316 L600,316 M120,248 L110,282 M300,248 L304,282 M470,248 L478,282 M40,282 L30,316 M210,282 L206,316 M390,282 L396,316 M560,282 L566,316" fill="none" stroke="#C7824C" stroke-width="3"/>
            <ellipse cx="112" cy="318" rx="86" ry="10" fill="#2B1B3D" stroke="none" opacity="0.18"/>
            <g stroke-width="4">
              <circle cx="104" cy="222" r="30" fill="#FFD7B8"/>
              <path d="M74,218 Q70,190 92,186 L88,170 L104,182 L112,164 L120,182 L136,172 L130,190 Q140,200 134,216 Q122,204 104,204 Q86,204 74,218 Z" fill="#6B3F2A"/>
              <ellipse cx="100" cy="220" rx="7" ry="8" fill="#FFFFFF" stroke-width="3"/>
              <ellipse cx="119" cy="220" rx="7" ry="8" fill="#FFFFFF" stroke-width="3"/>
              <circle cx="103" cy="216" r="3.5" fill="#2B1B3D" stroke="none"/>
              <circle cx="122" cy="216" r="3.5" fill="#2B1B3D" stroke="none"/>
              <path d="M92,207 L104,211 M114,211 L127,206" fill="none" stroke-width="3.5"/>
            </g>
            <path d="M48,262 L56,316 M176,262 L168,316" fill="none" stroke-width="7"/>
            <path d="M48,262 L56,316 M176,262 L168,316" fill="none" stroke="#8A5A3A" stroke-width="3"/>
            <rect x="30" y="234" width="164" height="32" rx="10" fill="#B9774A" stroke-width="5"/>
            <rect x="38" y="238" width="148" height="8" rx="4" fill="#D89A66" stroke="none"/>
            <path d="M142,236 Q140,214 156,210 Q172,206 176,220 L178,236 Z" fill="#FFD7B8" stroke-width="4"/>
            <path d="M176,220 Q186,210 182,200 Q174,198 170,210" fill="#FFD7B8" stroke-width="4"/>
            <path d="M150,222 L150,234 M160,220 L160,234 M168,222 L168,234" fill="none" stroke-width="2.5"/>
            <path d="M186,198 Q208,136 250,146" fill="none" stroke="#FFFFFF" stroke-width="9" stroke-dasharray="2 18"/>
            <path d="M186,198 Q208,136 250,146" fill="none" stroke-width="3" stroke-dasharray="2 18" opacity="0.5"/>
            <path d="M248,110 L226,102 M240,128 L214,126" fill="none" stroke-width="5"/>
            <path d="M452,52 L458,66 L473,67 L461,76 L466,91 L452,82 L438,91 L443,76 L431,67 L446,66 Z" fill="#FFC93C" stroke-width="3.5"/>
            <path d="M448,214 L451,222 L460,223 L453,228 L456,237 L448,232 L440,237 L443,228 L436,223 L445,222 Z" fill="#2EC4B6" stroke-width="3"/>
          </g>
          <rect x="6" y="6" width="588" height="328" rx="30" fill="none" stroke-width="6"/>
        </svg>
        """));

    /// <summary>
    /// The disc's outline reaches 80 units from the centre and the shadow, set 6 lower, ends at y =
    /// 169, so both stay inside the 170 square. The pale band covers 57 to 67 units out and serves
    /// as a track for the beads, whose centres lie 58 out.
    /// </summary>
    private static readonly Sprite Medallion = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="170" height="170" viewBox="0 0 170 170" stroke="#2B1B3D">
          <circle cx="85" cy="91" r="78" fill="#2B1B3D" stroke="none" opacity="0.25"/>
          <circle cx="85" cy="85" r="77" fill="#FFF6E0" stroke-width="6"/>
          <circle cx="85" cy="85" r="62" fill="none" stroke="#F3E4C4" stroke-width="10"/>
        </svg>
        """));

    /// <summary>
    /// The view box runs from -75 to 75, which puts the origin in the middle of the picture, so the
    /// ring spins in place when it is turned about its centre. Seven beads stand 45 degrees apart,
    /// 58 from the centre (41 and 41 on the diagonals), and shrink by 1.5 each, from 13 down to 4.
    /// The eighth place is left open, which separates head from tail and makes the turning visible.
    /// At 240 degrees a second a round takes 1.5 seconds.
    /// </summary>
    private static readonly Sprite Beads = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="150" height="150" viewBox="-75 -75 150 150" stroke="#2B1B3D" stroke-width="4">
          <circle cx="0" cy="-58" r="13" fill="#E8457C"/>
          <circle cx="41" cy="-41" r="11.5" fill="#FF7A59"/>
          <circle cx="58" cy="0" r="10" fill="#FFC93C"/>
          <circle cx="41" cy="41" r="8.5" fill="#4CC35B"/>
          <circle cx="0" cy="58" r="7" fill="#2EC4B6"/>
          <circle cx="-41" cy="41" r="5.5" fill="#3A9BFF"/>
          <circle cx="-58" cy="0" r="4" fill="#7B61FF"/>
        </svg>
        """));

    /// <summary>A crumpled ball of paper, the thing in flight.</summary>
    private static readonly Sprite Picture = new(() => Drawings.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" width="92" height="92" viewBox="0 0 92 92" stroke="#2B1B3D" stroke-width="4.5" stroke-linejoin="round" stroke-linecap="round">
          <path d="M44,8 Q54,4 60,12 Q74,12 78,26 Q90,34 82,48 Q88,64 74,70 Q68,86 52,82 Q40,90 30,80 Q14,80 14,64 Q2,54 12,42 Q8,24 24,20 Q30,6 44,8 Z" fill="#FFFDF6"/>
          <path d="M82,48 Q88,64 74,70 Q68,86 52,82 Q40,90 30,80 Q14,80 14,64 Q34,72 54,66 Q72,62 82,48 Z" fill="#E7DCC6" stroke="none"/>
          <path d="M44,8 Q54,4 60,12 Q74,12 78,26 Q90,34 82,48 Q88,64 74,70 Q68,86 52,82 Q40,90 30,80 Q14,80 14,64 Q2,54 12,42 Q8,24 24,20 Q30,6 44,8 Z" fill="none"/>
          <path d="M24,22 L32,30 L28,40 L36,48 M56,14 L52,24 L60,30 L56,40 M72,32 L64,42 L72,50 M38,58 L48,54 L54,62 L64,58 M22,56 L30,62" fill="none" stroke-width="2.5" opacity="0.7"/>
          <path d="M30,28 Q34,22 40,20" fill="none" stroke="#FFFFFF" stroke-width="4"/>
        </svg>
        """));

    /// <summary>
    /// Puts two alternative rows of buttons into one popup: a question with two answers, and a
    /// message with a single OK. The As calls pick out each button and label while the tree is
    /// being built, so that the view at the end can be given references to them.
    /// </summary>
    private static SceneObject Notice()
    {
        // Escape belongs to the cancel button, so backing out of a question never agrees to it;
        // the agreeing button is the preferred one.
        var decide = Row(32,
            Button("", Tone.Red, Icons.Close, width: 260).With(Back()).As(out Button cancel),
            Button("OK", Tone.Green, Icons.Tick, width: 260).Preferred().As(out Button agree));
        // Starts inactive because it takes the place of the other row. With both showing, there
        // would be two preferred buttons and two that answer to Escape. Here a single button has
        // both roles, since a plain message can be left in one way only.
        var acknowledge = Row(0, Button("OK", Tone.Green, Icons.Tick).Preferred().With(Back()).As(out Button ok)).Inactive();
        // Both rows are children of the same popup, so the title and the sentence serve either
        // form. The sentence fills the room that the rows leave.
        var popup = Popup("Are you sure?", 900, 520,
            Sentence("Do you really want to quit?", 46).Filling().As(out Label content), decide, acknowledge);

        // The dimmer is given before the popup so that it lies behind it. The receiver of AsView
        // is evaluated before its arguments, which is why title, assigned inside the Screen call,
        // can already be used in the view. Mind the pairing of the names: BtnOkNotice sits in
        // NoticeObj, the question, and BtnOk in CloseObj, the message. PopIn animates a part
        // called "Panel" from 0.7 to full size in 0.22 seconds, so the popup has to contain one by
        // that name.
        return Screen(NotificationPopupPresenter.AssetKey, Dimmer(), popup.As(out Label title)).AsView(
            new NotificationPopupUIView
            {
                TxtTitle = title,
                TxtContent = content,
                BtnOk = ok,
                BtnOkNotice = agree,
                BtnCancel = cancel,
                NoticeObj = decide,
                CloseObj = acknowledge,
            },
            Screens.PopIn);

        // A method and not a shared value, so that each of the two buttons gets a Hotkey of its
        // own.
        static Hotkey Back() => new() { Key = Key.Escape, GamepadButton = GamepadButton.East };
    }
}
