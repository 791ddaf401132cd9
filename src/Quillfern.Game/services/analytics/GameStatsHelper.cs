using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>What the game-analytics handlers share.</summary>
public static class GameStatsHelper
{
    /// <summary>The mediation SDK's codes as the game-analytics SDK's no-ad reasons; anything else is unknown.</summary>
    public static GameStatsNoAdReason GetAdError(ErrorInfo info) => info.ErrorFromType != EErrorFromType.MediationSdk
        ? GameStatsNoAdReason.Unknown
        : info.ErrorCode switch
        {
            508 or 510 => GameStatsNoAdReason.InternalError,
            509 => GameStatsNoAdReason.NoFill,
            520 => GameStatsNoAdReason.Offline,
            524 or 526 => GameStatsNoAdReason.UnableToPrecache,
            1022 or 1023 or 1036 or 1037 => GameStatsNoAdReason.InvalidRequest,
            _ => GameStatsNoAdReason.Unknown,
        };
}
