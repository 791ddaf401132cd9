namespace Quillfern.Game.Arena.Snake.Skins;

/// <summary>What a skin's ability raises.</summary>
public enum EAbilityType { Unknown = 0, Start_Level = 1, Move_Speed = 2, Gold_Amount = 3 }

/// <summary>A skin's ability and its amount: levels for a start level, percentages for speed and coins.</summary>
public readonly record struct SkinAbility(EAbilityType Type, float Value);
