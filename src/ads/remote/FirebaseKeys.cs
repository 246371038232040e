/*
 * Gives typed access to remote values, with the name of each property serving as its key. Every
 * getter calls Read, which passes that name to FireBaseBridge.GetValueRemote for a fresh lookup in
 * the shared table. Nothing is cached and nothing waits for the fetch, so a property can be read
 * at any time but may change during a run. A key that the table lacks logs an error and reads "0".
 */
using System.Runtime.CompilerServices;
using KVOR;

/// <summary>Every remote key, each with its value as it is now. The file of shipped defaults says what they mean.</summary>
public static class FirebaseKeys
{
    /// <summary>
    /// An early read can give the shipped default or the copy stored by an earlier run, and a later
    /// one the fetched value. Code that needs the final value waits first, for example with
    /// FireBaseBridge.OnInitDoneAsync.
    /// </summary>
    public static ZuvConfigValue config_hash_id => Read();
    public static ZuvConfigValue normal_mode_duration => Read();
    public static ZuvConfigValue item_lta_look_time_active => Read();
    public static ZuvConfigValue crazy_mode_reward_trigger_stay_time => Read();
    /// <summary>
    /// This and the next two are separate lookups: if one is missing it reads "0", not the value of
    /// its neighbour.
    /// </summary>
    public static ZuvConfigValue item_collision_reward_delay_d0 => Read();
    public static ZuvConfigValue item_collision_reward_delay_d1 => Read();
    public static ZuvConfigValue item_collision_reward_delay_d2 => Read();
    public static ZuvConfigValue track_item_switch => Read();
    public static ZuvConfigValue item_gtc_capping_time => Read();
    public static ZuvConfigValue item_gtc_item_counter => Read();
    public static ZuvConfigValue ts_chest_is_active => Read();
    public static ZuvConfigValue get_bonus_is_active => Read();
    public static ZuvConfigValue inter_is_active => Read();
    public static ZuvConfigValue inter_ad_capping_time => Read();
    /// <summary>
    /// Nothing here falls back to inter_ad_capping_time; the caller chooses which of the two to
    /// read.
    /// </summary>
    public static ZuvConfigValue inter_ad_capping_time_crazy_mode => Read();
    public static ZuvConfigValue banner_capping_time => Read();
    public static ZuvConfigValue open_ad_on_off => Read();
    public static ZuvConfigValue aoa_is_active => Read();
    public static ZuvConfigValue aoa_pos_app_open => Read();
    public static ZuvConfigValue aoa_pos_app_back => Read();
    public static ZuvConfigValue aoa_first_session_show => Read();
    public static ZuvConfigValue open_ad_capping_time => Read();
    /// <summary>
    /// The capitals are part of the key. Changing the name to suit a naming style would look up
    /// another key.
    /// </summary>
    public static ZuvConfigValue use_AOA_Admob => Read();
    public static ZuvConfigValue native_ui => Read();
    public static ZuvConfigValue native_callback => Read();
    public static ZuvConfigValue native_closebtn_time => Read();
    public static ZuvConfigValue on_off_bytebrew => Read();

    // Known to the configuration server, but not read by this build.
    public static ZuvConfigValue aoa_capping_time => Read();
    /// <summary>
    /// The suffix is only part of the name. Read does not look at the platform, so such a key
    /// neither replaces nor falls back to the one without the suffix.
    /// </summary>
    public static ZuvConfigValue aoa_session_IOS => Read();
    public static ZuvConfigValue native_aoa_close_time => Read();
    public static ZuvConfigValue on_off_native_aoa => Read();
    public static ZuvConfigValue open_ad_capping_time_IOS => Read();
    public static ZuvConfigValue open_ad_on_off_IOS => Read();
    public static ZuvConfigValue use_AOA_Admob_IOS => Read();

    public static ZuvConfigValue banner_session_IOS => Read();
    public static ZuvConfigValue collap_ad_capping_time_IOS => Read();
    public static ZuvConfigValue collap_ad_on_off_IOS => Read();
    public static ZuvConfigValue collap_session_IOS => Read();
    public static ZuvConfigValue delay_first_collap_ad_capping_IOS => Read();

    public static ZuvConfigValue delay_first_inters_ad_capping_IOS => Read();
    public static ZuvConfigValue inter_ad_capping_time_IOS => Read();
    public static ZuvConfigValue inter_ad_capping_time_d0 => Read();
    public static ZuvConfigValue inter_ad_capping_time_d0_IOS => Read();
    /// <summary>
    /// Not an alias of inter_ad_capping_time: two names make two lookups, and their values may
    /// differ.
    /// </summary>
    public static ZuvConfigValue inter_capping_time => Read();
    public static ZuvConfigValue inter_capping_time_d0 => Read();
    public static ZuvConfigValue inter_first_time_delay => Read();
    public static ZuvConfigValue inter_pos_app_open => Read();
    public static ZuvConfigValue inter_pos_play_game => Read();
    public static ZuvConfigValue inter_session_IOS => Read();

    public static ZuvConfigValue native_collapse => Read();
    public static ZuvConfigValue native_in_game => Read();
    public static ZuvConfigValue native_load => Read();
    public static ZuvConfigValue on_off_native_collapse => Read();

    public static ZuvConfigValue dl_quest_is_active => Read();
    public static ZuvConfigValue dl_reward_is_active => Read();
    public static ZuvConfigValue spins_is_active => Read();
    public static ZuvConfigValue stuff_otd_is_active => Read();
    public static ZuvConfigValue level_show_rate_IOS => Read();
    public static ZuvConfigValue noti_capping_time_IOS => Read();
    public static ZuvConfigValue offline_play_on_off_IOS => Read();

    /// <summary>
    /// Independent of config_hash_id; nothing here switches from one to the other.
    /// </summary>
    public static ZuvConfigValue config_hash_id_after_d0 => Read();
    public static ZuvConfigValue config_Sdk_max_levelplay_IOS => Read();
    public static ZuvConfigValue monet_strategy => Read();
    public static ZuvConfigValue target_app_version => Read();
    public static ZuvConfigValue use_force_update => Read();

    /// <summary>
    /// The compiler fills in the name of the calling property, so inter_is_active asks for
    /// "inter_is_active". Call it without an argument and straight from the property, or the key
    /// will be wrong. A new property also needs an entry in the table, from the defaults or a
    /// fetch, to read anything but "0".
    /// </summary>
    private static ZuvConfigValue Read([CallerMemberName] string key = "") => FireBaseBridge.GetValueRemote(key);
}
