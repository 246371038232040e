/*
 * Gives code one place to name audio assets, so that callers such as ButtonTapSound pass a
 * constant to AudioService instead of a literal. The values are the lookup keys and the constant
 * names are only for code, so a constant can be renamed freely, while a changed value asks for
 * another asset. Spelling follows no single scheme: prefixes, letter case and separators vary, so
 * copy a key exactly and do not derive it from its constant.
 */
using Zindle.Engine.Audio;

namespace Tavrel.Script;

/// <summary>The asset keys of the music and the sounds.</summary>
[AssetKey<AudioClip>]
public static class ConstSoundName
{
    public const string BGMAmbient = "bgm_ambient";
    public const string BGMCrazy = "bgm_crazy";
    /// <summary>
    /// From here on the music keys are written with hyphens, unlike the two above.
    /// </summary>
    public const string BGMMusical = "bgm-musical";
    public const string BGMCrazyMusicMode = "bgm-crazy-musical";
    public const string BGMCrazyChemistry = "bgm-crazy-chemistry";
    public const string BGMChemistry = "bgm-chemistry";

    public const string SfxChalkboard = "sfx_chalkboard";
    public const string SfxElectricGunMuzzle = "SFX_ElectricGunMuzzle";
    public const string SfxElectricGunShock = "SFX_ElectricGun_Shock";
    /// <summary>
    /// The key ends in Throw although the constant ends in Ex.
    /// </summary>
    public const string SfxDiscoBallEx = "SFX_DiscoBall_Throw";
    public const string SfxDiscoLight = "SFX_DiscoLight";
    public const string SfxStartTornado = "SFX_AttackTornado1";
    public const string SfxOnTargetTornado = "SFX_AttackTornado2";
    /// <summary>
    /// The key speaks of a fire muzzle, not of gas, so a search for the asset by the constant's
    /// name finds nothing.
    /// </summary>
    public const string SfxGasAttack = "SFX_AttackFireMuzzle";
    public const string SfxThrow = "sfx_throw";
    public const string SfxTeachAngry = "sfx_teacherangry";
    public const string SfxStudentLaugh = "sfx_studentlaugh";
    public const string SfxPlayerBeaten = "sfx_playerbeaten";
    public const string SfxStudentTalk = "sfx_studenttalk";
    public const string SfxUsePhone = "sfx_usephone";
    public const string SfxPlayerPrepareTroll = "sfx_playerpreparetroll";
    public const string SfxWrongAnswer = "sfx_wronganswer";
    public const string SfxCorrectAnswer = "sfx_correct";
    public const string SfxBusted = "sfx_busted";
    public const string SfxFlunked = "sfx_flunked";
    public const string SfxSqueakUp = "sfx_squeak_up";
    public const string SfxSqueakDown = "sfx_squeak_down";
    public const string SfxAlarm = "sfx_alarm";
    public const string SfxFart = "sfx_fart";
    public const string SfxHorn = "sfx_horn";
    public const string SfxStudentPainful = "sfx_studentpainful";
    public const string SfxKnifeStab = "sfx_knifestab";
    public const string SfxPee = "sfx_pee";
    public const string SfxTeacherScared = "sfx_teacherscare";
    public const string SfxTeacherSlap = "sfx_teacherslap";
    public const string SfxItemCollided = "sfx_itemcollided";
    public const string SfxTNTExplosion = "sfx_tnt";
    public const string SfxRun = "sfx_run";
    public const string SfxCrazyModeAttack = "sfx_crazy_attack";
    /// <summary>
    /// The default of ButtonTapSound, played by each button sound component that does not override
    /// Sound.
    /// </summary>
    public const string SfxTap = "sfx_tap";
    public const string SfxShout = "sfx_shout";
    public const string SfxAchievement = "sfx_achievement";
    /// <summary>
    /// JumpButtonTapSound puts this in place of SfxTap.
    /// </summary>
    public const string SfxJumpButton = "sfx_jumpbutton";
    public const string SfxHit = "sfx_hit";
    public const string SfxGrabItem = "sfx_grabitem";
    public const string SfxMusicButton = "SFX_MusicButton";
    public const string SFX_GachaClaim = "SFX_GachaClaim";
    public const string SFX_Claim = "SFX_Claim";
    public const string SFX_GachaWheel_Spin = "SFX_GachaWheel_Spin";
    public const string SFX_WhooshUI = "SFX_WhooshUI";

    public const string Victory = "victory";
    public const string Lose = "lose";
    public const string ClickButton = "click_button";
}
