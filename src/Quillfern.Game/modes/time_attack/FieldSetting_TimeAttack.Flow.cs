using Quillfern.Game.Arena.Flow;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The time-attack field is the one the game flow builds at every lobby entry and drives through a game.</summary>
public sealed partial class FieldSetting_TimeAttack : IFlowField;
