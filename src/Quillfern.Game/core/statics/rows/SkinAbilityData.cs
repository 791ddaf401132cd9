using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>An ability and its strength.</summary>
public readonly record struct AbilityData(EAbilityType Type, float Value);

/// <summary>The ability a skin gives its wearer.</summary>
public sealed class SkinAbilityData : Data
{
    public int skin_id;
    public int ability_type;
    public float ability_value;

    static readonly PerRun<Dictionary<int, AbilityData>> _abilityDict = new PerRun<Dictionary<int, AbilityData>>(() => new()).Registered();

    public override void ParseJson() => _abilityDict.Value.TryAdd(skin_id, new AbilityData((EAbilityType)ability_type, ability_value));

    /// <summary>The skin's ability; (Unknown, 0) for a skin without one.</summary>
    public static AbilityData GetData(int skinID) => _abilityDict.Value.GetValueOrDefault(skinID);
}
