/*
 * Groups the weighted rows by box kind, so that one lookup returns the candidates of a draw.
 * ParseJson appends to the kind's list; GetGroupData returns that shared list, or null for a kind
 * without rows.
 */
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The weighted reward groups a step-up box of each kind draws from.</summary>
public sealed class StepUpBoxGachaGroupData : Data
{
    public int type;
    public int reward_group;
    public int prob;

    static readonly PerRun<Dictionary<ELuckyBoxType, List<StepUpBoxGachaGroupData>>> _dataDict =
        new PerRun<Dictionary<ELuckyBoxType, List<StepUpBoxGachaGroupData>>>(() => new()).Registered();

    public ELuckyBoxType Type => (ELuckyBoxType)type;

    /// <summary>
    /// The key is the cast type column, so type must be set before this runs.
    /// </summary>
    public override void ParseJson() => _dataDict.Value.Append(Type, this);

    public static List<StepUpBoxGachaGroupData>? GetGroupData(ELuckyBoxType type) => _dataDict.Value.GetValueOrDefault(type);
}
