/*
 * Fills a catalog with the game's sounds, pairing a string key with a recipe and a presence, which
 * is its place in the mix. The catalog gets functions and not finished sounds: a recipe such as
 * MenuSounds.Click runs when the catalog's function for that key is called, and its result is then
 * wrapped by Once or Looped. Three local functions at the end of AddTo do this for single sounds,
 * loops and tunes, so a table row needs no more than key, recipe and presence. Groups that have an
 * AddTo of their own are handed the same catalog and register themselves.
 */
using Zindle.Content.Making.Synthesis;

namespace Zindle.Content.Sounds;

/// <summary>Every sound, under the key that the game asks for it by, with its place in the mix.</summary>
internal static class SoundCatalog
{
    /// <summary>
    /// Recipes are passed as method groups, without parentheses. Writing MenuSounds.Click() here
    /// would build the sound during registration, and would not compile against the Func parameter.
    /// </summary>
    public static void AddTo(Catalog catalog)
    {
        // These recipes return a Tune and not a Sound, which is why they go through Music. They
        // are looped and labelled as loops, whatever prefix the key has: two of them start with
        // sfx, as the one-shot effects do.
        Music("bgm_ambient", ClassroomTunes.Ambient, Presence.Soft);
        Music("sfx_playerpreparetroll", ClassroomTunes.Sneaking, Presence.Soft);
        Music("SFX_DiscoLight", ClassroomTunes.Disco, Presence.Clear);

        // The boss fights turn their music down to less than a third.
        Music("bgm_crazy", BossTunes.Crazy, Presence.Loud);

        // The keys are the names the game asks by, so their mixed case and prefixes must be kept
        // letter for letter. A recipe can be renamed freely, a key cannot.
        Once("button_click", MenuSounds.Click, Presence.Soft);
        Once("btn_team_menu_select", MenuSounds.Select, Presence.Soft);
        Once("sfx_tap", MenuSounds.Tap, Presence.Soft);
        // Not a duplicate of button_click above: the two keys differ only in word order but lead
        // to different recipes, Switch here and Click there.
        Once("click_button", MenuSounds.Switch, Presence.Soft);
        Once("victory", MenuSounds.Victory, Presence.Clear);
        Once("lose", MenuSounds.Defeat, Presence.Clear);
        Once("SFX_WhooshUI", MenuSounds.PopIn, Presence.Soft);
        Once("SFX_Claim", MenuSounds.Claim, Presence.Clear);
        Once("sfx_achievement", MenuSounds.Achievement, Presence.Clear);
        Once("SFX_GachaWheel_Spin", MenuSounds.WheelSpin, Presence.Soft);
        Once("SFX_GachaClaim", MenuSounds.WheelPrize, Presence.Clear);
        Once("sfx_correct", MenuSounds.RightAnswer, Presence.Clear);
        Once("sfx_wronganswer", MenuSounds.WrongAnswer, Presence.Clear);
        // The key speaks of a button, but the recipe is the tambourine and blip of a caught note,
        // so look for it under NoteCaught when changing it.
        Once("SFX_MusicButton", MenuSounds.NoteCaught, Presence.Clear);

        Once("sfx_shout", VoiceSounds.Shout, Presence.Loud);
        Once("sfx_teacherangry", VoiceSounds.Grumble, Presence.Clear);
        Once("sfx_teacherscare", VoiceSounds.Scream, Presence.Loud);
        Once("sfx_studentpainful", VoiceSounds.Ouch, Presence.Clear);
        Once("sfx_studentlaugh", VoiceSounds.Laughter, Presence.Soft);
        // Faint is used in this table for the chatter here and for the chalk, texting and
        // footsteps below. The laughter, one step up, is Soft.
        Once("sfx_studenttalk", VoiceSounds.Chatter, Presence.Faint);
        Once("sfx_kiai", VoiceSounds.Kiai, Presence.Loud);
        Once("sfx_grunt", VoiceSounds.Grunt, Presence.Clear);
        Once("sfx_cackle", VoiceSounds.Cackle, Presence.Clear);

        Once("sfx_pop", GagSounds.Pop, Presence.Clear);
        Once("sfx_thud", GagSounds.Thud, Presence.Clear);
        Once("sfx_ting", GagSounds.Ting, Presence.Soft);
        Once("sfx_slide", GagSounds.Slide, Presence.Soft);
        Once("sfx_creak", GagSounds.Creak, Presence.Soft);
        Once("sfx_gurgle", GagSounds.Gurgle, Presence.Clear);
        Once("sfx_buzz", GagSounds.Buzz, Presence.Soft);
        Once("sfx_gong", GagSounds.Gong, Presence.Clear);
        Once("sfx_doom", GagSounds.Doom, Presence.Clear);
        Once("sfx_flop", GagSounds.Flop, Presence.Clear);
        Once("sfx_fanfare", GagSounds.Fanfare, Presence.Clear);
        Once("sfx_schoolbell", GagSounds.SchoolBell, Presence.Soft);

        Once("sfx_chalkboard", ClassSounds.Chalk, Presence.Faint);
        Once("sfx_usephone", ClassSounds.Texting, Presence.Faint);
        Once("sfx_run", ClassSounds.Footsteps, Presence.Faint);
        Once("sfx_jumpbutton", ClassSounds.Jump, Presence.Soft);
        Once("sfx_teacherslap", ClassSounds.Slap, Presence.Loud);
        Once("sfx_grabitem", ClassSounds.Grab, Presence.Clear);
        Once("sfx_throw", ClassSounds.Throw, Presence.Soft);
        Once("sfx_crazy_attack", ClassSounds.Slam, Presence.Loud);

        Once("sfx_busted", DetentionSounds.Busted, Presence.Clear);
        Once("sfx_flunked", DetentionSounds.Flunked, Presence.Clear);
        // The two squeaks are separate keys with separate recipes, so a change to one direction
        // leaves the other as it was.
        Once("sfx_squeak_up", DetentionSounds.SqueakUp, Presence.Soft);
        Once("sfx_squeak_down", DetentionSounds.SqueakDown, Presence.Soft);

        Once("sfx_itemcollided", ItemSounds.Bonk, Presence.Clear);
        Once("sfx_hit", ItemSounds.Punch, Presence.Loud);
        Once("sfx_knifestab", ItemSounds.Stab, Presence.Clear);
        Once("sfx_paperball", ItemSounds.Crinkle, Presence.Clear);
        Once("sfx_eraser", ItemSounds.Boing, Presence.Clear);
        Once("sfx_book", ItemSounds.Tome, Presence.Clear);
        Once("sfx_axe", ItemSounds.Chop, Presence.Clear);
        Once("sfx_melon", ItemSounds.Squelch, Presence.Loud);
        Once("sfx_fuse", ItemSounds.Fizz, Presence.Soft);
        Once("sfx_tnt", ItemSounds.Explosion, Presence.Loud);
        Once("sfx_fart", ItemSounds.Fart, Presence.Loud);
        Once("sfx_pee", ItemSounds.Trickle, Presence.Soft);
        Once("sfx_alarm", ItemSounds.Alarm, Presence.Clear);
        Once("sfx_horn", ItemSounds.Horn, Presence.Loud);
        Once("SFX_ElectricGunMuzzle", ItemSounds.Zap, Presence.Clear);
        Once("SFX_AttackTornado1", ItemSounds.WhirlwindRising, Presence.Clear);
        Once("SFX_AttackTornado2", ItemSounds.WhirlwindRaging, Presence.Clear);
        // These two go through Loop, unlike their neighbours. Registered with Once they would lose
        // both the looping and the loop label.
        Loop("SFX_ElectricGun_Shock", ItemSounds.Shock, Presence.Soft);
        Loop("SFX_AttackFireMuzzle", ItemSounds.Flame, Presence.Clear);
        Once("sfx_crazy_warning", BossSounds.Warning, Presence.Clear);
        Once("sfx_crazy_shot", BossSounds.Shot, Presence.Loud);
        Once("sfx_crazy_blast", BossSounds.Blast, Presence.Loud);
        Once("sfx_cz_chalkbox", BossSounds.ChalkBox, Presence.Clear);
        Once("sfx_cz_stapler", BossSounds.Stapler, Presence.Clear);
        Once("sfx_cz_globe", BossSounds.Globe, Presence.Clear);
        Once("sfx_cz_rocket", BossSounds.Rocket, Presence.Loud);
        Once("sfx_cz_battery", BossSounds.Battery, Presence.Clear);
        Once("sfx_cz_tornado", BossSounds.Tornado, Presence.Clear);
        Once("sfx_crazy_hand", BossSounds.HandFalling, Presence.Clear);
        // From here on each class adds its own keys to the same catalog. MusicBossSounds, for one,
        // adds three drum and stage effects and also a looped tune, so boss music is not found in
        // this table alone. Before adding a key, look through these classes too, so that it is not
        // registered twice.
        TrickSounds.AddTo(catalog);
        GunSounds.AddTo(catalog);
        ChemistryBossSounds.AddTo(catalog);
        MusicBossSounds.AddTo(catalog);
        ChemistrySounds.AddTo(catalog);

        // The key is used twice, once to register and once to name the built sound, and taking it
        // as a single parameter keeps the two equal. The recipe is called inside the lambda, so
        // the work waits until the catalog's function runs.
        void Once(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Once(key, presence));
        // Differs from Once in two places that belong together: the sound is wrapped by Looped,
        // and the entry carries Labels.Loop.
        void Loop(string key, Func<Sound> recipe, Presence presence) => catalog.Add(key, () => recipe().Looped(key, presence), Labels.Loop);
        // The same as Loop, but for a recipe that returns a Tune, so Looped is called on the tune
        // itself.
        void Music(string key, Func<Tune> tune, Presence presence) => catalog.Add(key, () => tune().Looped(key, presence), Labels.Loop);
    }
}
