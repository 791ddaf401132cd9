/*
 * Holds the strings that name rows of the Locale table, so that callers refer to a text by a
 * constant the compiler checks and not by a loose literal. Each constant's value repeats its own
 * identifier, and nothing here holds or looks up the text itself. DataBase indexes rows by their
 * key column and compares keys exactly, so a constant and its row must agree in case and in every
 * character. The list at the end is written by hand, not gathered by reflection: a new constant
 * must be added there too, and leaving it out still compiles.
 */
namespace Quillfern.Game.Core.Statics;

/// <summary>The keys of the interface texts in the <see cref="Locale"/> table.</summary>
public static class LocaleKey
{
    /// <summary>
    /// Being const, the value is copied into the code that uses it when that code is compiled, so
    /// an assembly that refers to it must be rebuilt after a change. Renaming the identifier alone
    /// leaves the string, and so the table row it finds, as it was.
    /// </summary>
    public const string TAP_TO_START = "TAP_TO_START";
    public const string BOSS = "BOSS";
    public const string SCORE = "SCORE";
    public const string MY_SCORE = "MY_SCORE";
    public const string RESULT = "RESULT";
    public const string TAP_TO_CONTINUE = "TAP_TO_CONTINUE";
    public const string REWARD = "REWARD";
    public const string NO_THANKS = "NO_THANKS";
    public const string STAGE = "STAGE";
    public const string START = "START";
    public const string SHOP = "SHOP";
    public const string SKIN = "SKIN";
    public const string RANKING = "RANKING";
    public const string MAGNET = "MAGNET";
    public const string SPEED = "SPEED";
    /// <summary>
    /// Stands apart from LEVELS further down: LEVEL has no counted forms, so text that follows a
    /// number belongs to the LEVELS family and not to this key.
    /// </summary>
    public const string LEVEL = "LEVEL";
    public const string COIN = "COIN";
    public const string START_LEVEL = "START_LEVEL";
    public const string ITEM_POWER = "ITEM_POWER";
    public const string MAX = "MAX";
    public const string SETTINGS = "SETTINGS";
    public const string SOUND = "SOUND";
    public const string HAPTIC = "HAPTIC";
    public const string ON = "ON";
    public const string OFF = "OFF";
    public const string VERSION = "VERSION";
    public const string COMMON = "COMMON";
    public const string RARE = "RARE";
    public const string EPIC = "EPIC";
    /// <summary>
    /// Serves twice: as a key of its own and as the bare form of the counted family PLAY_ONE,
    /// PLAY_TWO, PLAY_FEW and PLAY_MANY. Rewording its row therefore also changes the counted text
    /// wherever a language's rule picks none of those four.
    /// </summary>
    public const string PLAY = "PLAY";
    public const string EVENT = "EVENT";
    public const string LEADERBOARD = "LEADERBOARD";
    public const string MY_GOAL = "MY_GOAL";
    public const string CHALLENGE = "CHALLENGE";
    public const string FIGHT_AND_WIN = "FIGHT_AND_WIN";
    public const string TIME_ATTACK = "TIME_ATTACK";
    public const string TEAM_BATTLE = "TEAM_BATTLE";
    public const string INFINITY_BATTLE = "INFINITY_BATTLE";
    /// <summary>
    /// The _DESC ending is only a naming habit. Nothing here derives a description from its title,
    /// so TIME_ATTACK and TIME_ATTACK_DESC need a row each, and renaming one does not carry over to
    /// the other.
    /// </summary>
    public const string TIME_ATTACK_DESC = "TIME_ATTACK_DESC";
    public const string TEAM_BATTLE_DESC = "TEAM_BATTLE_DESC";
    public const string INFINITY_BATTLE_DESC = "INFINITY_BATTLE_DESC";
    /// <summary>
    /// TEAM_TIME_OVER is a separate key with its own row, as TEAM_GAME_OVER is beside GAME_OVER, so
    /// a change of wording here does not reach the team match.
    /// </summary>
    public const string TIME_OVER = "TIME_OVER";
    public const string NEW_SKIN = "NEW_SKIN";
    public const string NEW_SKIN_UNLOCKED = "NEW_SKIN_UNLOCKED";
    public const string YOUR_TEAM = "YOUR_TEAM";
    public const string BEST_SCORE = "BEST_SCORE";
    public const string GOAL_SCORE = "GOAL_SCORE";
    public const string GAME_OVER = "GAME_OVER";
    public const string BOOST_POPUP_TITLE_FREE = "BOOST_POPUP_TITLE_FREE";
    public const string BOOST_POPUP_TITLE_RV = "BOOST_POPUP_TITLE_RV";
    public const string REVIVE = "REVIVE";
    public const string TEAM_RANK_BONUS = "TEAM_RANK_BONUS";
    public const string KILL = "KILL";
    public const string LEVEL_UP = "LEVEL_UP";
    public const string NOT_ENOUGH_COINS = "NOT_ENOUGH_COINS";
    public const string NOT_ENOUGH_GEMS = "NOT_ENOUGH_GEMS";
    public const string SHOP_TITLE = "SHOP_TITLE";
    public const string SHOP_DESC = "SHOP_DESC";
    /// <summary>
    /// Title, subtitle and description of this pack are three independent rows. SNAKE_SNACK_PACK
    /// has a different set, with _DESC and _FUNC but no _SUBTITLE, so code that builds pack keys
    /// from a shared list of endings would ask for keys that do not exist here.
    /// </summary>
    public const string ALL_IN_ONE_PACK = "ALL_IN_ONE_PACK";
    public const string ALL_IN_ONE_PACK_SUBTITLE = "ALL_IN_ONE_PACK_SUBTITLE";
    public const string ALL_IN_ONE_PACK_DESC = "ALL_IN_ONE_PACK_DESC";
    public const string SNAKE_SNACK_PACK = "SNAKE_SNACK_PACK";
    public const string SNAKE_SNACK_PACK_DESC = "SNAKE_SNACK_PACK_DESC";
    public const string SNAKE_SNACK_PACK_FUNC = "SNAKE_SNACK_PACK_FUNC";
    public const string SNACK_FEST_SKIN = "SNACK_FEST_SKIN";
    public const string MONEY_PACK = "MONEY_PACK";
    public const string SIMPLE_OFFER = "SIMPLE_OFFER";
    public const string NO_ADS_DESC = "NO_ADS_DESC";
    public const string GOLD = "GOLD";
    public const string GOLD_X2_DESC = "GOLD_X2_DESC";
    public const string BONUS = "BONUS";
    public const string FREE = "FREE";
    public const string NO_ADS = "NO_ADS";
    /// <summary>
    /// Independent of LEVEL: neither key falls back to the other, so both rows need a translation.
    /// </summary>
    public const string LV = "LV";
    public const string BOSS_FIGHT = "BOSS_FIGHT";
    public const string CONTINUE = "CONTINUE";
    public const string ENTER = "ENTER";
    public const string SNS_FOLLOW = "SNS_FOLLOW";
    public const string FOLLOW_US = "FOLLOW_US";
    public const string YOUTUBE = "YOUTUBE";
    public const string INSTAGRAM = "INSTAGRAM";
    public const string TIKTOK = "TIKTOK";
    public const string WEBINDEXING = "WEBINDEXING";
    public const string WEBINDEXING_DESC_1 = "WEBINDEXING_DESC_1";
    public const string WEBINDEXING_DESC_2 = "WEBINDEXING_DESC_2";
    /// <summary>
    /// Shares no row with BD_AGREE, just as DISAGREE and PRIVACY_POLICY share none with their BD_
    /// namesakes. Rewording a consent text in one place leaves the other untouched.
    /// </summary>
    public const string AGREE = "AGREE";
    public const string DISAGREE = "DISAGREE";
    public const string PRIVACY_POLICY = "PRIVACY_POLICY";
    public const string LANGUAGE_EN = "LANGUAGE_EN";
    public const string LANGUAGE_KO = "LANGUAGE_KO";
    public const string LANGUAGE_JA = "LANGUAGE_JA";
    public const string LANGUAGE_PO = "LANGUAGE_PO";
    public const string LANGUAGE_DE = "LANGUAGE_DE";
    public const string LANGUAGE_FR = "LANGUAGE_FR";
    /// <summary>
    /// Chinese has two keys, split by script, and no plain LANGUAGE_ZH. A key built as "LANGUAGE_"
    /// plus a two-letter language code would therefore miss for zh, so a language has to be mapped
    /// to its constant explicitly.
    /// </summary>
    public const string LANGUAGE_ZH_TRAD = "LANGUAGE_ZH_TRAD";
    public const string LANGUAGE_ZH_SIMP = "LANGUAGE_ZH_SIMP";
    public const string LANGUAGE_RU = "LANGUAGE_RU";

    // Names of the languages the game can speak (from the device) that the settings do not offer.
    public const string LANGUAGE_ES = "LANGUAGE_ES";
    /// <summary>
    /// Not being offered in the settings does not excuse this key or its neighbours from the table:
    /// they are in the list of all keys like the others and need their rows.
    /// </summary>
    public const string LANGUAGE_AR = "LANGUAGE_AR";
    public const string LANGUAGE_IT = "LANGUAGE_IT";
    public const string LANGUAGE_TU = "LANGUAGE_TU";
    public const string LANGUAGE_TH = "LANGUAGE_TH";
    public const string LANGUAGE_ID = "LANGUAGE_ID";
    public const string PLAY_SNACK_EVENT_MODE = "PLAY_SNACK_EVENT_MODE";
    public const string PLAY_CHRISTMAS_EVENT_MODE = "PLAY_CHRISTMAS_EVENT_MODE";
    public const string SELECT_YOUR_TEAM = "SELECT_YOUR_TEAM";
    /// <summary>
    /// The spelling is part of the key. Changing a letter here without changing the table row as
    /// well makes DataBase.Get return null for it.
    /// </summary>
    public const string REGISTED = "REGISTED";
    public const string PLAY_TO_UNLOCK = "PLAY_TO_UNLOCK";
    public const string RANK = "RANK";
    public const string LANGUAGE = "LANGUAGE";
    public const string NOTICE = "NOTICE";
    public const string UPDATE = "UPDATE";
    public const string NOTICE_DESC = "NOTICE_DESC";
    public const string NOT_NOW = "NOT_NOW";
    public const string MINUTE = "MINUTE";
    public const string SECONDS = "SECONDS";
    public const string COMING_SOON = "COMING_SOON";
    public const string FAIL_SHOW_AD = "FAIL_SHOW_AD";
    public const string GET = "GET";
    public const string BONUS_POPUP_TITLE = "BONUS_POPUP_TITLE";
    public const string CLAIM = "CLAIM";
    public const string UNLOCKED = "UNLOCKED";
    public const string FREE_REWARD = "FREE_REWARD";
    public const string REMAINING_TIME = "REMAINING_TIME";
    public const string BIG_BOX = "BIG_BOX";
    public const string EPIC_BOX = "EPIC_BOX";
    public const string MEGA_BOX = "MEGA_BOX";
    public const string COMMON_SKIN = "COMMON_SKIN";
    public const string RARE_SKIN = "RARE_SKIN";
    public const string EPIC_SKIN = "EPIC_SKIN";
    public const string ALREADY_RECEIVED = "ALREADY_RECEIVED";
    public const string LUCKY_SPIN = "LUCKY_SPIN";
    public const string FREE_SPIN = "FREE_SPIN";
    public const string EXTRA_SPIN = "EXTRA_SPIN";
    public const string EMPTY = "EMPTY";
    public const string TODAYS_LIMIT_COUNT = "TODAYS_LIMIT_COUNT";
    public const string EXTRA_TIME = "EXTRA_TIME";
    public const string WATCH = "WATCH";
    public const string CHOOSE_YOUR_SKIN = "CHOOSE_YOUR_SKIN";
    public const string REFRESH = "REFRESH";
    /// <summary>
    /// The numbered titles run from 1 to 9 without a gap. A key composed as "STAGE_TITLE_" plus a
    /// number matches a constant only in that range; 0 or 10 gives a string that is not declared
    /// here, so the number must be brought into range first.
    /// </summary>
    public const string STAGE_TITLE_1 = "STAGE_TITLE_1";
    public const string STAGE_TITLE_2 = "STAGE_TITLE_2";
    public const string STAGE_TITLE_3 = "STAGE_TITLE_3";
    public const string STAGE_TITLE_4 = "STAGE_TITLE_4";
    public const string STAGE_TITLE_5 = "STAGE_TITLE_5";
    public const string STAGE_TITLE_6 = "STAGE_TITLE_6";
    public const string STAGE_TITLE_7 = "STAGE_TITLE_7";
    public const string STAGE_TITLE_8 = "STAGE_TITLE_8";
    public const string STAGE_TITLE_9 = "STAGE_TITLE_9";
    public const string STAGE_CLEAR = "STAGE_CLEAR";
    public const string HUNT_GOLDEN_SNAKES = "HUNT_GOLDEN_SNAKES";
    public const string REVIVE_KILLER = "REVIVE_KILLER";

    // A rank's ordinal in each of the forms a language's rule may pick (see Ordinal).
    public const string RANK_ORDINAL = "RANK_ORDINAL";
    public const string RANK_ORDINAL_ONE = "RANK_ORDINAL_ONE";
    public const string RANK_ORDINAL_TWO = "RANK_ORDINAL_TWO";
    /// <summary>
    /// Ordinals stop at this form and have no _MANY key, unlike the counted words below. By the
    /// Unicode ordinal rules for English, 1 and 21 take the form one, 2 takes two, 3 takes few, and
    /// 4 and 11 take the bare RANK_ORDINAL.
    /// </summary>
    public const string RANK_ORDINAL_FEW = "RANK_ORDINAL_FEW";

    // Counted words in each of the forms a language's rule may pick (see Plural); the bare key takes the rest.
    public const string PLAY_ONE = "PLAY_ONE";
    public const string PLAY_TWO = "PLAY_TWO";
    public const string PLAY_FEW = "PLAY_FEW";
    /// <summary>
    /// Which forms are used depends on the language. By the Unicode plural rules for whole numbers,
    /// English uses one for 1 and the bare key for 5, while Russian uses one for 1 and 21, few for
    /// 2 to 4, and many for 5 and 11.
    /// </summary>
    public const string PLAY_MANY = "PLAY_MANY";
    /// <summary>
    /// The bare form of its family, already a plural word. The four suffixed keys after it are
    /// complete rows of their own, not endings to be joined to this text.
    /// </summary>
    public const string LEVELS = "LEVELS";
    public const string LEVELS_ONE = "LEVELS_ONE";
    public const string LEVELS_TWO = "LEVELS_TWO";
    public const string LEVELS_FEW = "LEVELS_FEW";
    public const string LEVELS_MANY = "LEVELS_MANY";
    public const string STEPUP_COINS = "STEPUP_COINS";
    public const string STEPUP_COINS_ONE = "STEPUP_COINS_ONE";
    public const string STEPUP_COINS_TWO = "STEPUP_COINS_TWO";
    public const string STEPUP_COINS_FEW = "STEPUP_COINS_FEW";
    public const string STEPUP_COINS_MANY = "STEPUP_COINS_MANY";
    /// <summary>
    /// Coins and gems each carry a full set of forms, because the noun itself changes with the
    /// number and a translation cannot swap one noun for another inside a shared sentence.
    /// </summary>
    public const string STEPUP_GEMS = "STEPUP_GEMS";
    public const string STEPUP_GEMS_ONE = "STEPUP_GEMS_ONE";
    public const string STEPUP_GEMS_TWO = "STEPUP_GEMS_TWO";
    public const string STEPUP_GEMS_FEW = "STEPUP_GEMS_FEW";
    public const string STEPUP_GEMS_MANY = "STEPUP_GEMS_MANY";

    // The team match's own end texts, which keep their exclamation.
    public const string TEAM_GAME_OVER = "TEAM_GAME_OVER";
    public const string TEAM_TIME_OVER = "TEAM_TIME_OVER";

    // The game's own texts: the splash's loading screen and the stand-ins' placeholder ads and rating card.
    public const string SPLASH_TAGLINE = "SPLASH_TAGLINE";
    public const string LOADING = "LOADING";
    public const string CLOSE = "CLOSE";
    public const string AD_PLACEHOLDER = "AD_PLACEHOLDER";
    public const string AD_PLACEHOLDER_BANNER = "AD_PLACEHOLDER_BANNER";
    public const string AD_PLACEHOLDER_SHORT = "AD_PLACEHOLDER_SHORT";
    public const string AD_NO_REAL_AD = "AD_NO_REAL_AD";
    public const string AD_REWARDED_VIDEO = "AD_REWARDED_VIDEO";
    public const string AD_INTERSTITIAL = "AD_INTERSTITIAL";
    public const string AD_APP_OPEN = "AD_APP_OPEN";
    public const string AD_REWARD_EARNED = "AD_REWARD_EARNED";
    /// <summary>
    /// The counterpart of AD_REWARD_EARNED for closing without the reward. The two say opposite
    /// things to the player, so the choice between them must follow whether the reward was really
    /// granted.
    /// </summary>
    public const string AD_CLOSE_NO_REWARD = "AD_CLOSE_NO_REWARD";
    public const string REVIEW_TITLE = "REVIEW_TITLE";
    public const string REVIEW_PLACEHOLDER = "REVIEW_PLACEHOLDER";
    public const string BILLBOARD_AD_SPACE = "BILLBOARD_AD_SPACE";
    public const string BILLBOARD_PLACEHOLDER = "BILLBOARD_PLACEHOLDER";

    // Texts of the bandwidth-sharing opt-in.
    public const string BD_TITLE = "BD_TITLE";
    public const string BD_DESC = "BD_DESC";
    public const string BD_REWARD_DESC = "BD_REWARD_DESC";
    public const string BD_PUBLIC_WEB_DATA = "BD_PUBLIC_WEB_DATA";
    public const string BD_PRIVACY_POLICY = "BD_PRIVACY_POLICY";
    public const string BD_EULA = "BD_EULA";
    public const string BD_LEARN_MORE = "BD_LEARN_MORE";
    public const string BD_AGREE = "BD_AGREE";
    public const string BD_DISAGREE = "BD_DISAGREE";
    public const string BD_SETTING_TOGGLE = "BD_SETTING_TOGGLE";
    /// <summary>
    /// A key declared after this one must also be entered in the list below, since a check that
    /// walks the list cannot notice a constant that is absent from it. Removing a constant is
    /// caught, because the list would no longer compile.
    /// </summary>
    public const string BD_THANKS = "BD_THANKS";

    /// <summary>Every key above; the table must hold a row for each.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        TAP_TO_START, BOSS, SCORE, MY_SCORE, RESULT, TAP_TO_CONTINUE, REWARD, NO_THANKS,
        STAGE, START, SHOP, SKIN, RANKING, MAGNET, SPEED, LEVEL,
        COIN, START_LEVEL, ITEM_POWER, MAX, SETTINGS, SOUND, HAPTIC, ON,
        OFF, VERSION, COMMON, RARE, EPIC, PLAY, EVENT, LEADERBOARD,
        MY_GOAL, CHALLENGE, FIGHT_AND_WIN, TIME_ATTACK, TEAM_BATTLE, INFINITY_BATTLE, TIME_ATTACK_DESC, TEAM_BATTLE_DESC,
        INFINITY_BATTLE_DESC, TIME_OVER, NEW_SKIN, NEW_SKIN_UNLOCKED, YOUR_TEAM, BEST_SCORE, GOAL_SCORE, GAME_OVER,
        BOOST_POPUP_TITLE_FREE, BOOST_POPUP_TITLE_RV, REVIVE, TEAM_RANK_BONUS, KILL, LEVEL_UP, NOT_ENOUGH_COINS, NOT_ENOUGH_GEMS,
        SHOP_TITLE, SHOP_DESC, ALL_IN_ONE_PACK, ALL_IN_ONE_PACK_SUBTITLE, ALL_IN_ONE_PACK_DESC, SNAKE_SNACK_PACK, SNAKE_SNACK_PACK_DESC, SNAKE_SNACK_PACK_FUNC,
        SNACK_FEST_SKIN, MONEY_PACK, SIMPLE_OFFER, NO_ADS_DESC, GOLD, GOLD_X2_DESC, BONUS, FREE,
        NO_ADS, LV, BOSS_FIGHT, CONTINUE, ENTER, SNS_FOLLOW, FOLLOW_US, YOUTUBE,
        INSTAGRAM, TIKTOK, WEBINDEXING, WEBINDEXING_DESC_1, WEBINDEXING_DESC_2, AGREE, DISAGREE, PRIVACY_POLICY,
        LANGUAGE_EN, LANGUAGE_KO, LANGUAGE_JA, LANGUAGE_PO, LANGUAGE_DE, LANGUAGE_FR, LANGUAGE_ZH_TRAD, LANGUAGE_ZH_SIMP,
        LANGUAGE_RU, PLAY_SNACK_EVENT_MODE, PLAY_CHRISTMAS_EVENT_MODE, SELECT_YOUR_TEAM, REGISTED, PLAY_TO_UNLOCK, RANK, LANGUAGE,
        NOTICE, UPDATE, NOTICE_DESC, NOT_NOW, MINUTE, SECONDS, COMING_SOON, FAIL_SHOW_AD,
        GET, BONUS_POPUP_TITLE, CLAIM, UNLOCKED, FREE_REWARD, REMAINING_TIME, BIG_BOX, EPIC_BOX,
        MEGA_BOX, COMMON_SKIN, RARE_SKIN, EPIC_SKIN, ALREADY_RECEIVED, LUCKY_SPIN, FREE_SPIN, EXTRA_SPIN,
        EMPTY, TODAYS_LIMIT_COUNT, EXTRA_TIME, WATCH, CHOOSE_YOUR_SKIN, REFRESH, STAGE_TITLE_1, STAGE_TITLE_2,
        STAGE_TITLE_3, STAGE_TITLE_4, STAGE_TITLE_5, STAGE_TITLE_6, STAGE_TITLE_7, STAGE_TITLE_8, STAGE_TITLE_9, STAGE_CLEAR,
        LANGUAGE_ES, LANGUAGE_AR, LANGUAGE_IT, LANGUAGE_TU, LANGUAGE_TH, LANGUAGE_ID,
        HUNT_GOLDEN_SNAKES, REVIVE_KILLER, RANK_ORDINAL, RANK_ORDINAL_ONE, RANK_ORDINAL_TWO, RANK_ORDINAL_FEW, TEAM_GAME_OVER, TEAM_TIME_OVER,
        SPLASH_TAGLINE, LOADING, CLOSE, AD_PLACEHOLDER, AD_PLACEHOLDER_BANNER, AD_PLACEHOLDER_SHORT, AD_NO_REAL_AD,
        AD_REWARDED_VIDEO, AD_INTERSTITIAL, AD_APP_OPEN, AD_REWARD_EARNED, AD_CLOSE_NO_REWARD, REVIEW_TITLE, REVIEW_PLACEHOLDER,
        BILLBOARD_AD_SPACE, BILLBOARD_PLACEHOLDER,
        PLAY_ONE, PLAY_TWO, PLAY_FEW, PLAY_MANY, LEVELS, LEVELS_ONE, LEVELS_TWO, LEVELS_FEW, LEVELS_MANY,
        STEPUP_COINS, STEPUP_COINS_ONE, STEPUP_COINS_TWO, STEPUP_COINS_FEW, STEPUP_COINS_MANY,
        STEPUP_GEMS, STEPUP_GEMS_ONE, STEPUP_GEMS_TWO, STEPUP_GEMS_FEW, STEPUP_GEMS_MANY,
        BD_TITLE, BD_DESC, BD_REWARD_DESC, BD_PUBLIC_WEB_DATA, BD_PRIVACY_POLICY, BD_EULA, BD_LEARN_MORE, BD_AGREE, BD_DISAGREE, BD_SETTING_TOGGLE, BD_THANKS,
    ];
}
