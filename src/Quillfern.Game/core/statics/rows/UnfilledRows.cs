/*
 * Declares plain column holders derived from Data. None of them overrides ParseJson, keeps a table
 * or offers a lookup, so a row's values stay in its own public fields.
 */
namespace Quillfern.Game.Core.Statics;

// Row layouts that no shipped table fills and nothing reads; they keep the column vocabulary of older tables.

public sealed class ProgressRewardData : Data
{
    public string desc = "";
    public string desc_color = "";
    public int reward_type;
}

public sealed class LuckyBoxData : Data
{
    public int grade;
    public string icon_path = "";
    public string name = "";
}

/// <summary>
/// Pairs a grade with a reward group and a whole-number prob, much as StepUpBoxGachaGroupData does
/// with its type column.
/// </summary>
public sealed class LuckyBoxGroupData : Data
{
    public int grade;
    public int prob;
    public int reward_group;
}

public sealed class LuckyBoxRewardData : Data
{
    public int group;
    public int reward_type;
    public float reward_value_min;
    public float reward_value_max;
}

/// <summary>
/// Carries one fixed reward_value and its own weight, where LuckyBoxRewardData has a minimum and a
/// maximum and no weight.
/// </summary>
public sealed class LuckyspinRewardData : Data
{
    public int group;
    public int reward_type;
    public float reward_value;
    public int weight;
}

public sealed class ShadowSkinReward : Data
{
    public int play_count;
    public int reward_show_order;
}

public sealed class OfferData : Data
{
    public int flow_type;
    public int condition_type;
    public int comparison_type;
    public int factor;
    public int offer_type;
}

/// <summary>
/// Puts three team ratios side by side in one row, while TeamCountData spreads its rates over
/// several rows of a group.
/// </summary>
public sealed class ModeSetting_Team : Data
{
    public int respawn_advantage_lv_ratio;
    public int respawn_lv_max_ratio;
    public int respawn_lv_min_ratio;
    public int spawn_count;
    public int team_1_ratio;
    public int team_2_ratio;
    public int team_3_ratio;
}
