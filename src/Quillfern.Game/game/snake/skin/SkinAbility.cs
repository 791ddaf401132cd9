using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake.Skins;

/// <summary>A skin's ability and its amount: levels for a start level, percentages for speed and coins.</summary>
public readonly record struct SkinAbility(EAbilityType Type, float Value);
