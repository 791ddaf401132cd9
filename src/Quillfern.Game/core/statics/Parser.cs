using System.Diagnostics.CodeAnalysis;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// Hands each table the loader finds to the store as rows of the class of the same name. Names it does not know
/// are ignored. The list below is every table the game ships.
/// </summary>
public sealed class Parser : IParser
{
    /// <summary>A table the parser knows: its name, which is also its row class's name, and how to parse it.</summary>
    public sealed record Table(
        string Name,
        [property: DynamicallyAccessedMembers(RowColumns.RowMembers)] Type RowType,
        Action<string> Parse);

    public static IReadOnlyList<Table> Tables { get; } =
    [
        Of<RemoteConfig>(),
        Of<BalanceData_TimeAttack>(), Of<BalanceData_TimeAttack_Dynamic>(), Of<BalanceData_Infinite>(), Of<BalanceData_Team>(),
        Of<BonusStageData>(),
        Of<StageData>(), Of<BonusStageProbData>(), Of<PhaseData_Infinite>(), Of<EnemySkinData>(), Of<EnemySkinGroupData>(),
        Of<LobbyCoinData>(), Of<MultipleProbData>(), Of<NameData>(), Of<NationData>(), Of<NationSkinData>(), Of<GameModeData>(),
        Of<TeamCountData>(), Of<TeamRankBonusData>(), Of<TeamRespawnData>(),
        Of<ProgressConfig>(), Of<ProgressData>(), Of<ProgressRewardGroupData>(), Of<GlobalRewardData>(), Of<StepUpData>(),
        Of<StepUpRewardData>(), Of<SubStepUpRewardData>(), Of<StepUpBoxGachaData>(), Of<StepUpBoxGachaGroupData>(),
        Of<LuckyspinItemData>(), Of<LuckyspinRouletteData>(), Of<WorldRankingData>(), Of<WorldRankingRewardData>(),
        Of<ShadowRewardData>(),
        Of<SkinData>(), Of<SkinAbilityData>(), Of<SkinGachaData>(), Of<SkinGachaGroupData>(), Of<SkinShopData>(),
        Of<SkinSlotData>(), Of<ShopGoldData>(), Of<BoostData>(), Of<BoostGroupData>(), Of<BoostPopupData>(),
        Of<FlowEventData>(), Of<DISWPData>(),
        Of<Locale>(),
    ];

    static readonly Dictionary<string, Table> ByName = Tables.ToDictionary(t => t.Name, StringComparer.Ordinal);

    public void ParseStatic(string key, string jsonString)
    {
        if (key is not null && ByName.TryGetValue(key, out var table)) table.Parse(jsonString);
    }

    static Table Of<[DynamicallyAccessedMembers(RowColumns.RowMembers)] T>() where T : Data, new() =>
        new(typeof(T).Name, typeof(T), DataBase.Parse<T>);
}
