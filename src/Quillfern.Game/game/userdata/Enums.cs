namespace Quillfern.Game.Arena.Records;

/// <summary>The game modes; a mode's name completes its field and mode-card template paths.</summary>
public enum EGameMode { Unknown = 0, TimeAttack = 1, Infinite = 2, Team = 3 }

/// <summary>The lobby features whose visits and clicks are counted.</summary>
public enum ESourceType { Shop = 0, SkinShop = 1, WorldRanking = 2, GameModeButton = 3, StepUp = 4, Luckyspin = 5 }
