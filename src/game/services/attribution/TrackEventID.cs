/*
 * Names the milestones as constants and groups some of them into lookup tables at the end, so that
 * a caller holding a level or a day can find its key without building a string. A key is only the
 * game's own name: a TrackEventData row pairs it with the token that is sent, so a changed value
 * here must be changed in the table's EventKey too. Each constant is its value with an underscore
 * in front, because a C# name cannot start with a digit. Keys outside the tables are reached by
 * constant alone.
 */
namespace Q.Framework.MatchGame;

/// <summary>The keys of the milestones that are reported for attribution.</summary>
public static class TrackEventID
{
    // First load
    public const string _1_loadsuc_enter_lv = "1_loadsuc_enter_lv";

    // Level start
    public const string _1_lv1_start_lv = "1_lv1_start_lv";
    /// <summary>
    /// LevelStart counts from 0, so level 2 is at index 1 and level n at n - 1. A key inserted in
    /// the middle of that list would move every later level onto its neighbour's key.
    /// </summary>
    public const string _1_lv2_start_lv = "1_lv2_start_lv";
    public const string _1_lv3_start_lv = "1_lv3_start_lv";
    public const string _1_lv4_start_lv = "1_lv4_start_lv";
    public const string _1_lv5_start_lv = "1_lv5_start_lv";
    public const string _1_lv6_start_lv = "1_lv6_start_lv";
    public const string _1_lv7_start_lv = "1_lv7_start_lv";
    public const string _1_lv8_start_lv = "1_lv8_start_lv";
    public const string _1_lv9_start_lv = "1_lv9_start_lv";
    /// <summary>
    /// Level numbers are not padded, so sorting the keys as text puts lv10 before lv2. The level
    /// order comes only from the order written in LevelStart.
    /// </summary>
    public const string _1_lv10_start_lv = "1_lv10_start_lv";
    public const string _1_lv11_start_lv = "1_lv11_start_lv";
    public const string _1_lv12_start_lv = "1_lv12_start_lv";
    public const string _1_lv13_start_lv = "1_lv13_start_lv";
    public const string _1_lv14_start_lv = "1_lv14_start_lv";
    public const string _1_lv15_start_lv = "1_lv15_start_lv";
    public const string _1_lv16_start_lv = "1_lv16_start_lv";
    public const string _1_lv17_start_lv = "1_lv17_start_lv";
    public const string _1_lv18_start_lv = "1_lv18_start_lv";
    public const string _1_lv19_start_lv = "1_lv19_start_lv";
    public const string _1_lv20_start_lv = "1_lv20_start_lv";
    public const string _1_lv21_start_lv = "1_lv21_start_lv";
    public const string _1_lv22_start_lv = "1_lv22_start_lv";
    public const string _1_lv23_start_lv = "1_lv23_start_lv";
    public const string _1_lv24_start_lv = "1_lv24_start_lv";
    public const string _1_lv25_start_lv = "1_lv25_start_lv";
    public const string _1_lv26_start_lv = "1_lv26_start_lv";
    public const string _1_lv27_start_lv = "1_lv27_start_lv";
    public const string _1_lv28_start_lv = "1_lv28_start_lv";
    public const string _1_lv29_start_lv = "1_lv29_start_lv";
    /// <summary>
    /// The last start key, at index 29 of LevelStart. Level 31 would ask for index 30, which is out
    /// of range, so a caller must check the level against the list's Count first.
    /// </summary>
    public const string _1_lv30_start_lv = "1_lv30_start_lv";

    // Level pass
    public const string _1_lv1_pass_lv = "1_lv1_pass_lv";
    /// <summary>
    /// LevelPass uses the same shift as LevelStart: level 2 is at index 1. A new constant is not
    /// picked up by itself; it must also be added to the list, in level order.
    /// </summary>
    public const string _1_lv2_pass_lv = "1_lv2_pass_lv";
    public const string _1_lv3_pass_lv = "1_lv3_pass_lv";
    public const string _1_lv4_pass_lv = "1_lv4_pass_lv";
    public const string _1_lv5_pass_lv = "1_lv5_pass_lv";
    public const string _1_lv6_pass_lv = "1_lv6_pass_lv";
    public const string _1_lv7_pass_lv = "1_lv7_pass_lv";
    public const string _1_lv8_pass_lv = "1_lv8_pass_lv";
    public const string _1_lv9_pass_lv = "1_lv9_pass_lv";
    public const string _1_lv10_pass_lv = "1_lv10_pass_lv";
    public const string _1_lv11_pass_lv = "1_lv11_pass_lv";
    public const string _1_lv12_pass_lv = "1_lv12_pass_lv";
    public const string _1_lv13_pass_lv = "1_lv13_pass_lv";
    public const string _1_lv14_pass_lv = "1_lv14_pass_lv";
    public const string _1_lv15_pass_lv = "1_lv15_pass_lv";
    public const string _1_lv16_pass_lv = "1_lv16_pass_lv";
    public const string _1_lv17_pass_lv = "1_lv17_pass_lv";
    public const string _1_lv18_pass_lv = "1_lv18_pass_lv";
    public const string _1_lv19_pass_lv = "1_lv19_pass_lv";
    public const string _1_lv20_pass_lv = "1_lv20_pass_lv";
    public const string _1_lv21_pass_lv = "1_lv21_pass_lv";
    public const string _1_lv22_pass_lv = "1_lv22_pass_lv";
    public const string _1_lv23_pass_lv = "1_lv23_pass_lv";
    public const string _1_lv24_pass_lv = "1_lv24_pass_lv";
    public const string _1_lv25_pass_lv = "1_lv25_pass_lv";
    public const string _1_lv26_pass_lv = "1_lv26_pass_lv";
    public const string _1_lv27_pass_lv = "1_lv27_pass_lv";
    public const string _1_lv28_pass_lv = "1_lv28_pass_lv";
    public const string _1_lv29_pass_lv = "1_lv29_pass_lv";
    public const string _1_lv30_pass_lv = "1_lv30_pass_lv";
    /// <summary>
    /// From here on a level has a pass key but no start key: index 30 is valid in LevelPass and out
    /// of range in LevelStart, so the two lists need separate bounds.
    /// </summary>
    public const string _1_lv31_pass_lv = "1_lv31_pass_lv";
    public const string _1_lv32_pass_lv = "1_lv32_pass_lv";
    public const string _1_lv33_pass_lv = "1_lv33_pass_lv";
    public const string _1_lv34_pass_lv = "1_lv34_pass_lv";
    public const string _1_lv35_pass_lv = "1_lv35_pass_lv";
    public const string _1_lv36_pass_lv = "1_lv36_pass_lv";
    public const string _1_lv37_pass_lv = "1_lv37_pass_lv";
    public const string _1_lv38_pass_lv = "1_lv38_pass_lv";
    public const string _1_lv39_pass_lv = "1_lv39_pass_lv";
    /// <summary>
    /// The last pass key, at index 39 of LevelPass; level 41 has none.
    /// </summary>
    public const string _1_lv40_pass_lv = "1_lv40_pass_lv";

    // First-day pass
    public const string _1_lv20_firstday_pass_lv = "1_lv20_firstday_pass_lv";
    /// <summary>
    /// FirstDayPass is a dictionary keyed by the level itself, with no shift, because only every
    /// fifth level from 20 to 40 has an entry. Level 25 gives this key, while level 26 has none and
    /// would throw through the indexer, so TryGetValue suits it better.
    /// </summary>
    public const string _1_lv25_firstday_pass_lv = "1_lv25_firstday_pass_lv";
    public const string _1_lv30_firstday_pass_lv = "1_lv30_firstday_pass_lv";
    public const string _1_lv35_firstday_pass_lv = "1_lv35_firstday_pass_lv";
    /// <summary>
    /// Level 40 also has an ordinary pass key, _1_lv40_pass_lv. The two are separate strings, so
    /// each needs its own row in the table.
    /// </summary>
    public const string _1_lv40_firstday_pass_lv = "1_lv40_firstday_pass_lv";

    // Level entry and booster use
    public const string _1_enter_level_lv = "1_enter_level_lv";
    /// <summary>
    /// The three booster keys extend the plain entry key with use and the booster's name. They are
    /// in no list, so a caller picks the constant for each booster.
    /// </summary>
    public const string _1_enter_level_userocket_lv = "1_enter_level_userocket_lv";
    public const string _1_enter_level_usebomb_lv = "1_enter_level_usebomb_lv";
    public const string _1_enter_level_usedisco_lv = "1_enter_level_usedisco_lv";

    // In-level prop use
    public const string _2_hammer_item_use_act = "2_hammer_item_use_act";
    /// <summary>
    /// The leading 2 is part of the key, as the 1 is elsewhere; a key with the wrong digit is a
    /// different string and would not match its row.
    /// </summary>
    public const string _2_cross_item_use_act = "2_cross_item_use_act";
    public const string _2_same_item_use_act = "2_same_item_use_act";

    // Relives
    public const string _1_relive_one_lv = "1_relive_one_lv";
    /// <summary>
    /// The count is spelled as a word, so a key put together from the number 2 would not match. No
    /// list maps the count to the key, and there is none past three.
    /// </summary>
    public const string _1_relive_two_lv = "1_relive_two_lv";
    public const string _1_relive_three_lv = "1_relive_three_lv";

    // Sign-in days
    public const string _1_1ts_sign_ret = "1_1ts_sign_ret";
    /// <summary>
    /// SignInDay starts at index 0 for day 1, so this key is at index 1. The ts ending stays the
    /// same for each day.
    /// </summary>
    public const string _1_2ts_sign_ret = "1_2ts_sign_ret";
    public const string _1_3ts_sign_ret = "1_3ts_sign_ret";
    public const string _1_4ts_sign_ret = "1_4ts_sign_ret";
    public const string _1_5ts_sign_ret = "1_5ts_sign_ret";
    public const string _1_6ts_sign_ret = "1_6ts_sign_ret";
    /// <summary>
    /// Day 7 is the last, at index 6. A running day count that goes past 7 must be wrapped or
    /// checked before it is used as an index.
    /// </summary>
    public const string _1_7ts_sign_ret = "1_7ts_sign_ret";

    // Prop purchases
    public const string _2_hsxfail_item_iap_pay = "2_hsxfail_item_iap_pay";
    /// <summary>
    /// The fail and game sets do not cover the same props: same is in both, hsx and bomb only with
    /// fail, hammer and cross only with game. One set cannot be derived from the other by swapping
    /// the word.
    /// </summary>
    public const string _2_bombfail_item_iap_pay = "2_bombfail_item_iap_pay";
    public const string _2_samefail_item_iap_pay = "2_samefail_item_iap_pay";
    public const string _2_hammergame_item_iap_pay = "2_hammergame_item_iap_pay";
    public const string _2_crossgame_item_iap_pay = "2_crossgame_item_iap_pay";
    public const string _2_samegame_item_iap_pay = "2_samegame_item_iap_pay";

    // Sign-in page and video
    public const string _2_open_signpage_op_imp = "2_open_signpage_op_imp";
    /// <summary>
    /// A video offer has up to three keys: button_imp for the button, ad_click for the click and
    /// ad_imp for the ad. The wording in front varies from group to group, so use the constants
    /// rather than a shared pattern.
    /// </summary>
    public const string _2_sign_video_button_imp = "2_sign_video_button_imp";
    public const string _2_sign_video_ad_click = "2_sign_video_ad_click";
    public const string _2_sign_video_ad_imp = "2_sign_video_ad_imp";

    // In-level gift video
    public const string _2_gameing_videogift_button_imp = "2_gameing_videogift_button_imp";
    /// <summary>
    /// The spelling gameing is the same in all three keys of this group and is part of the text
    /// that must match the table.
    /// </summary>
    public const string _2_gameing_videogift_ad_click = "2_gameing_videogift_ad_click";
    public const string _2_gameing_videogift_ad_imp = "2_gameing_videogift_ad_imp";

    // Gift video after a win
    public const string _2_gamefinished_videogift_imp = "2_gamefinished_videogift_imp";
    /// <summary>
    /// Unlike the in-level gift, the first key of this group has no button in its name, so swapping
    /// gameing for gamefinished does not give a valid key for it.
    /// </summary>
    public const string _2_gamefinished_videogift_ad_click = "2_gamefinished_videogift_ad_click";
    public const string _2_gamefinished_videogift_ad_imp = "2_gamefinished_videogift_ad_imp";

    // Lottery wheel
    public const string _2_open_roulette_imp = "2_open_roulette_imp";
    /// <summary>
    /// The wheel has one key more than the other video groups: ad_open stands beside ad_click and
    /// ad_imp, and opening the wheel has its own key above.
    /// </summary>
    public const string _2_roulette_video_ad_open = "2_roulette_video_ad_open";
    public const string _2_roulette_video_ad_click = "2_roulette_video_ad_click";
    public const string _2_roulette_video_ad_imp = "2_roulette_video_ad_imp";

    // Free coins
    public const string _2_freerewards_page_imp = "2_freerewards_page_imp";
    /// <summary>
    /// The key without a number stands beside the keys for buttons 1 to 3. They are separate
    /// strings, so sending one does not count for another.
    /// </summary>
    public const string _2_freerewards_videobutton_imp = "2_freerewards_videobutton_imp";
    public const string _2_freerewards_videobutton1_imp = "2_freerewards_videobutton1_imp";
    public const string _2_freerewards_videobutton2_imp = "2_freerewards_videobutton2_imp";
    public const string _2_freerewards_videobutton3_imp = "2_freerewards_videobutton3_imp";
    /// <summary>
    /// The click keys begin with 1 while the imp keys of the same buttons begin with 2. Changing
    /// only the ending from imp to click would therefore give a key that does not exist here.
    /// </summary>
    public const string _1_freerewards_videobutton1_click = "1_freerewards_videobutton1_click";
    public const string _1_freerewards_videobutton2_click = "1_freerewards_videobutton2_click";
    public const string _1_freerewards_videobutton3_click = "1_freerewards_videobutton3_click";

    // Free props offer
    public const string _2_open_levelframe_imp = "2_open_levelframe_imp";
    /// <summary>
    /// Here the group's first key is for the opened frame, so there is no button key as in the
    /// play-again group below.
    /// </summary>
    public const string _2_levelframe_video_ad_click = "2_levelframe_video_ad_click";
    public const string _2_levelframe_video_ad_imp = "2_levelframe_video_ad_imp";

    // Play-again video
    public const string _2_playagain_video_button_imp = "2_playagain_video_button_imp";
    /// <summary>
    /// Keeps video in its name, while the lives and play-game groups below leave it out.
    /// </summary>
    public const string _2_playagain_video_ad_click = "2_playagain_video_ad_click";
    public const string _2_playagain_video_ad_imp = "2_playagain_video_ad_imp";

    // Lives video
    public const string _2_addlife_button_imp = "2_addlife_button_imp";
    /// <summary>
    /// Close to the play-game group below in form: only addlife and playgame tell the two sets
    /// apart, so take care when copying a call from one to the other.
    /// </summary>
    public const string _2_addlife_ad_click = "2_addlife_ad_click";
    public const string _2_addlife_ad_imp = "2_addlife_ad_imp";

    // Play-game video
    public const string _2_playgame_button_imp = "2_playgame_button_imp";
    /// <summary>
    /// Not to be confused with playagain above: playgame is a group of its own with its own three
    /// keys.
    /// </summary>
    public const string _2_playgame_ad_click = "2_playgame_ad_click";
    public const string _2_playgame_ad_imp = "2_playgame_ad_imp";

    // Shop
    public const string _2_open_shoppage_op_imp = "2_open_shoppage_op_imp";

    // Coin packs
    public const string _2_150_coin_iap_pay_199 = "2_150_coin_iap_pay_199";
    /// <summary>
    /// Both numbers are plain text inside the key. Nothing here compares them with what the shop
    /// sells, so a change in the shop does not reach these names.
    /// </summary>
    public const string _2_500_coin_iap_pay_499 = "2_500_coin_iap_pay_499";
    public const string _2_1000_coin_iap_pay_999 = "2_1000_coin_iap_pay_999";
    public const string _2_2000_coin_iap_pay_1999 = "2_2000_coin_iap_pay_1999";
    public const string _2_4000_coin_iap_pay_3999 = "2_4000_coin_iap_pay_3999";
    public const string _2_8000_coin_iap_pay_7999 = "2_8000_coin_iap_pay_7999";

    // Remove ads
    public const string _1_removeads_iap_pay_099 = "1_removeads_iap_pay_099";

    // Coin gifts
    public const string _2_150_coingift_iap_pay_199 = "2_150_coingift_iap_pay_199";
    /// <summary>
    /// Coin packs and coin gifts overlap in their first number: 500 appears in both, ending in 499
    /// there and 699 here. For 150 the last number is 199 in both, and only coin against coingift
    /// keeps the keys apart.
    /// </summary>
    public const string _2_500_coingift_iap_pay_699 = "2_500_coingift_iap_pay_699";
    public const string _2_1200_coingift_iap_pay_1299 = "2_1200_coingift_iap_pay_1299";
    /// <summary>
    /// This key is spelled coingife, both in the constant and in its value, unlike its neighbours.
    /// A search for coingift misses it, and a changed value would no longer match a row that holds
    /// this text.
    /// </summary>
    public const string _2_3000_coingife_iap_pay_2499 = "2_3000_coingife_iap_pay_2499";
    public const string _2_7000_coingift_iap_pay_4999 = "2_7000_coingift_iap_pay_4999";
    public const string _2_16000_coingift_iap_pay_9999 = "2_16000_coingift_iap_pay_9999";

    // Purchase counts
    public const string _1_allx1ts_iap_pay = "1_allx1ts_iap_pay";
    /// <summary>
    /// The number counts purchases and stops at five, with no list behind it, so a caller must map
    /// the count to the constant and expect no key for a sixth.
    /// </summary>
    public const string _1_allx2ts_iap_pay = "1_allx2ts_iap_pay";
    public const string _1_allx3ts_iap_pay = "1_allx3ts_iap_pay";
    public const string _1_allx4ts_iap_pay = "1_allx4ts_iap_pay";
    public const string _1_allx5ts_iap_pay = "1_allx5ts_iap_pay";
    /// <summary>
    /// Carries no count, so unlike the five keys above it does not depend on how many purchases
    /// came before.
    /// </summary>
    public const string _2_all_iap_pay = "2_all_iap_pay";

    // Bundles
    public const string _2_Sweetpass_iap_pay_999 = "2_Sweetpass_iap_pay_999";
    /// <summary>
    /// The bundle names begin with a capital, and the default string comparison in C# is
    /// case-sensitive, so beginner in a table row would not match.
    /// </summary>
    public const string _2_Beginner_iap_pay_199 = "2_Beginner_iap_pay_199";
    public const string _2_Mega_iap_pay_399 = "2_Mega_iap_pay_399";
    public const string _2_Luxury_iap_pay_799 = "2_Luxury_iap_pay_799";
    public const string _2_Super_iap_pay_1999 = "2_Super_iap_pay_1999";
    public const string _2_Giant_iap_pay_3999 = "2_Giant_iap_pay_3999";
    public const string _2_Champion_iap_pay_8999 = "2_Champion_iap_pay_8999";
    /// <summary>
    /// The imp keys lack the number that ends the pay keys: Beginner is paid under a key ending in
    /// pay_199 and shown under one ending in imp. Six bundles have both; Sweetpass has only a pay
    /// key.
    /// </summary>
    public const string _2_Beginner_iap_imp = "2_Beginner_iap_imp";
    public const string _2_Mega_iap_imp = "2_Mega_iap_imp";
    public const string _2_Luxury_iap_imp = "2_Luxury_iap_imp";
    public const string _2_Super_iap_imp = "2_Super_iap_imp";
    public const string _2_Giant_iap_imp = "2_Giant_iap_imp";
    public const string _2_Champion_iap_imp = "2_Champion_iap_imp";

    // Time-limited bundle
    public const string _2_discountpackage_iap_imp = "2_discountpackage_iap_imp";
    /// <summary>
    /// Ends in pay without a number, unlike the bundles above, so one key covers the package
    /// whatever is charged for it.
    /// </summary>
    public const string _2_discountpackage_iap_pay = "2_discountpackage_iap_pay";

    // Out-of-moves
    public const string _2_relive_imp = "2_relive_imp";
    /// <summary>
    /// These clicks are numbered with digits, while the relive keys further up spell one, two and
    /// three. The two sets are separate, and a click here does not stand for a relive there.
    /// </summary>
    public const string _2_relive_ad1_click = "2_relive_ad1_click";
    public const string _2_relive_ad2_click = "2_relive_ad2_click";
    public const string _2_relive_ad3_click = "2_relive_ad3_click";

    /// <summary>The level-start keys of levels 1 to 30, by level.</summary>
    public static readonly IReadOnlyList<string> LevelStart =
    [
        _1_lv1_start_lv, _1_lv2_start_lv, _1_lv3_start_lv, _1_lv4_start_lv, _1_lv5_start_lv, _1_lv6_start_lv,
        _1_lv7_start_lv, _1_lv8_start_lv, _1_lv9_start_lv, _1_lv10_start_lv, _1_lv11_start_lv, _1_lv12_start_lv,
        _1_lv13_start_lv, _1_lv14_start_lv, _1_lv15_start_lv, _1_lv16_start_lv, _1_lv17_start_lv, _1_lv18_start_lv,
        _1_lv19_start_lv, _1_lv20_start_lv, _1_lv21_start_lv, _1_lv22_start_lv, _1_lv23_start_lv, _1_lv24_start_lv,
        _1_lv25_start_lv, _1_lv26_start_lv, _1_lv27_start_lv, _1_lv28_start_lv, _1_lv29_start_lv, _1_lv30_start_lv,
    ];

    /// <summary>The level-pass keys of levels 1 to 40, by level.</summary>
    public static readonly IReadOnlyList<string> LevelPass =
    [
        _1_lv1_pass_lv, _1_lv2_pass_lv, _1_lv3_pass_lv, _1_lv4_pass_lv, _1_lv5_pass_lv, _1_lv6_pass_lv,
        _1_lv7_pass_lv, _1_lv8_pass_lv, _1_lv9_pass_lv, _1_lv10_pass_lv, _1_lv11_pass_lv, _1_lv12_pass_lv,
        _1_lv13_pass_lv, _1_lv14_pass_lv, _1_lv15_pass_lv, _1_lv16_pass_lv, _1_lv17_pass_lv, _1_lv18_pass_lv,
        _1_lv19_pass_lv, _1_lv20_pass_lv, _1_lv21_pass_lv, _1_lv22_pass_lv, _1_lv23_pass_lv, _1_lv24_pass_lv,
        _1_lv25_pass_lv, _1_lv26_pass_lv, _1_lv27_pass_lv, _1_lv28_pass_lv, _1_lv29_pass_lv, _1_lv30_pass_lv,
        _1_lv31_pass_lv, _1_lv32_pass_lv, _1_lv33_pass_lv, _1_lv34_pass_lv, _1_lv35_pass_lv, _1_lv36_pass_lv,
        _1_lv37_pass_lv, _1_lv38_pass_lv, _1_lv39_pass_lv, _1_lv40_pass_lv,
    ];

    /// <summary>The keys of the levels whose pass on the first day is reported, by level.</summary>
    public static readonly IReadOnlyDictionary<int, string> FirstDayPass = new Dictionary<int, string>
    {
        [20] = _1_lv20_firstday_pass_lv,
        [25] = _1_lv25_firstday_pass_lv,
        [30] = _1_lv30_firstday_pass_lv,
        [35] = _1_lv35_firstday_pass_lv,
        [40] = _1_lv40_firstday_pass_lv,
    };

    /// <summary>The sign-in keys of days 1 to 7, by day.</summary>
    public static readonly IReadOnlyList<string> SignInDay =
    [
        _1_1ts_sign_ret, _1_2ts_sign_ret, _1_3ts_sign_ret, _1_4ts_sign_ret, _1_5ts_sign_ret, _1_6ts_sign_ret, _1_7ts_sign_ret,
    ];
}
