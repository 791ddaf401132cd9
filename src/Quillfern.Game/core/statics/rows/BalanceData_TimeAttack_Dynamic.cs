namespace Quillfern.Game.Core.Statics;

/// <summary>
/// The alternative time-attack tuning chosen by the remote key <c>DYNAMIC_BALANCE</c>; same keys, its own values.
/// Parts of the game keep reading the plain table, so both must be complete.
/// </summary>
public sealed class BalanceData_TimeAttack_Dynamic : BalanceData_TimeAttack;
