using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Records;

/// <summary>Reads the player counter that a condition of the flow events, unlocks and offers names.</summary>
public static class ConditionHelper
{
    public static int GetConditionValue(EConditionType type) => type switch
    {
        EConditionType.TotalAttemptCount => UserData.TotalAttemptCount,
        EConditionType.Stage => UserData.Stage,
        EConditionType.StageAttemptCount => UserData.StageAttemptCount,
        EConditionType.StageMaxLevel => UserData.StageMaxLevel,
        _ => throw new InvalidOperationException($"{type}에 대한 조건 타입이 없습니다."),
    };
}
