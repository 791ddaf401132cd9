using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// One remote-configuration value: a key and its text. The shipped table gives every key its default; the
/// A/B-testing answer may overwrite <see cref="value"/> at start-up. Readers convert the text themselves, so a
/// value that does not convert reads as 0.
/// </summary>
public sealed class RemoteConfig : Data
{
    public string value = "";

    public const string AO_MV = "AO_MV";
    public const string USPATH_A = "USPATH_A";
    public const string AOA_ENABLE = "AOA_ENABLE";
    public const string IS_FIRST_VALUE = "IS_FIRST_VALUE";
    public const string LS_UNLOCK_ATTEMPT = "LS_UNLOCK_ATTEMPT";
    public const string SU_UNLOCK_ATTEMPT = "SU_UNLOCK_ATTEMPT";
    public const string BOSS_NATIVE_AD_ON = "BOSS_NATIVE_AD_ON";
    public const string NATIVE_AD_ON = "NATIVE_AD_ON";
    public const string STAGE_DATA_GROUP = "STAGE_DATA_GROUP";
    public const string DYNAMIC_BALANCE = "DYNAMIC_BALANCE";
    public const string T_E_POPUP_COUNT = "T_E_POPUP_COUNT";
    public const string T_E_POPUP_ON = "T_E_POPUP_ON";
    public const string IS_INGAME_BOOST_ON = "IS_INGAME_BOOST_ON";
    public const string BONUS_STAGE_ON = "BONUS_STAGE_ON";
    public const string BONUS_STAGE_BOX_ON = "BONUS_STAGE_BOX_ON";
    public const string IS_INFINITE_INTERVAL = "IS_INFINITE_INTERVAL";
    public const string IS_TEAM_INTERVAL = "IS_TEAM_INTERVAL";
    public const string INACTIVE_INFINITE = "INACTIVE_INFINITE";
    public const string S_RV_VALUE = "S_RV_VALUE";
    public const string SS_GROUP = "SS_GROUP";
    public const string WR_DATA_ID = "WR_DATA_ID";
    public const string BOOSTDATA_GROUP = "BOOSTDATA_GROUP";
    public const string BOOST_POPUP = "BOOST_POPUP";
    public const string UPGRADE_VALUE = "UPGRADE_VALUE";
    public const string LS_RL_I_T = "LS_RL_I_T";
    public const string LS_RL_G_ID = "LS_RL_G_ID";
    public const string LS_RL_N_COOLTIME = "LS_RL_N_COOLTIME";
    public const string LS_RL_N_COUNT = "LS_RL_N_COUNT";
    public const string LS_RL_S_COOLTIME = "LS_RL_S_COOLTIME";
    public const string LS_RL_S_COUNT = "LS_RL_S_COUNT";
    public const string IDLE_COIN_RV_ON = "IDLE_COIN_RV_ON";
    public const string IDLE_COIN_RV_D_DAY = "IDLE_COIN_RV_D_DAY";
    public const string IDLE_COIN_RV_RATIO = "IDLE_COIN_RV_RATIO";
    public const string IS_ON = "IS_ON";
    public const string IS_START_LV = "IS_START_LV";
    public const string IS_INTERVAL = "IS_INTERVAL";
    public const string IS_N_SECSHOW = "IS_N_SECSHOW";
    public const string ADS_NR = "ADS_NR";
    public const string IS_LOBBY_ON = "IS_LOBBY_ON";
    public const string IS_LOBBY_CNTDN_DELAY = "IS_LOBBY_CNTDN_DELAY";
    public const string IS_LOBBY_CNTDN = "IS_LOBBY_CNTDN";
    public const string DISWP_G_ID = "DISWP_G_ID";
    public const string DISWP_P_A = "DISWP_P_A";
    public const string PD_ON = "PD_ON";
    public const string PD_INTERVAL = "PD_INTERVAL";
    public const string BD_REWARD_VALUE = "BD_REWARD_VALUE";
    public const string DISWP_P_I = "DISWP_P_I";
    public const string USPATH_I = "USPATH_I";

    /// <summary>Keys that have no reader and need no row.</summary>
    public static readonly IReadOnlyList<string> Unread = [DISWP_P_I, USPATH_I];

    /// <summary>Keys whose readers tolerate a missing row and read it as empty or 0.</summary>
    public static readonly IReadOnlyList<string> Optional = [AO_MV, USPATH_A, AOA_ENABLE, ADS_NR, PD_ON, PD_INTERVAL, DISWP_G_ID, DISWP_P_A];

    /// <summary>
    /// The text of the key's row, or empty when the table has no such row; a missing key that is not optional is a
    /// content error and is logged with its name.
    /// </summary>
    public static string Text(string key)
    {
        if (DataBase.Get<RemoteConfig>(key) is { } row) return row.value;
        if (!Optional.Contains(key)) Log.Error($"RemoteConfig: no row for the key {key}");
        return "";
    }

    /// <summary>The key's value as a whole number; a missing row or a value that is not one reads as the fallback.</summary>
    public static int Int(string key, int fallback = 0) => CollectionExtensions.IntValue(Text(key), fallback);

    /// <summary>The key's value as a number with "." as decimal point, or the fallback.</summary>
    public static float Float(string key, float fallback = 0f) => CollectionExtensions.FloatValue(Text(key), fallback);

    /// <summary>Every key of the table, the two unread ones included.</summary>
    public static IReadOnlyList<string> AllKeys { get; } =
    [
        AO_MV, USPATH_A, AOA_ENABLE, IS_FIRST_VALUE, LS_UNLOCK_ATTEMPT, SU_UNLOCK_ATTEMPT, BOSS_NATIVE_AD_ON, NATIVE_AD_ON,
        STAGE_DATA_GROUP, DYNAMIC_BALANCE, T_E_POPUP_COUNT, T_E_POPUP_ON, IS_INGAME_BOOST_ON, BONUS_STAGE_ON,
        BONUS_STAGE_BOX_ON, IS_INFINITE_INTERVAL, IS_TEAM_INTERVAL, INACTIVE_INFINITE, S_RV_VALUE, SS_GROUP, WR_DATA_ID,
        BOOSTDATA_GROUP, BOOST_POPUP, UPGRADE_VALUE, LS_RL_I_T, LS_RL_G_ID, LS_RL_N_COOLTIME, LS_RL_N_COUNT,
        LS_RL_S_COOLTIME, LS_RL_S_COUNT, IDLE_COIN_RV_ON, IDLE_COIN_RV_D_DAY, IDLE_COIN_RV_RATIO, IS_ON, IS_START_LV,
        IS_INTERVAL, IS_N_SECSHOW, ADS_NR, IS_LOBBY_ON, IS_LOBBY_CNTDN_DELAY, IS_LOBBY_CNTDN, DISWP_G_ID, DISWP_P_A,
        PD_ON, PD_INTERVAL, BD_REWARD_VALUE, DISWP_P_I, USPATH_I,
    ];
}
