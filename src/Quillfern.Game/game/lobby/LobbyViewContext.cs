using System.Numerics;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>What the lobby view's buttons call: the features behind them. A view made alone may leave any out.</summary>
public sealed record LobbyViewContext(
    Action<Action?>? ShowSettingView,
    Action? StartGame,
    Action? ShowGameModeView,
    Action<bool>? ShowShop,
    Action<Action?>? ShowWorldRanking,
    Action? ShowSkinShop,
    Action<EBoostType, bool, Action<bool>>? TryBoost,
    Action<Vector3, Action?>? BoostCoin,
    Action? ShowDevView,
    Action? ShowSNSView,
    Action<bool>? ShowBandwidthView,
    Action? ShowStepUpView,
    Action? ShowLuckyspinView);
