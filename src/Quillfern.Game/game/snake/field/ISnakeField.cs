namespace Quillfern.Game.Arena.Snake;

/// <summary>How strong a haptic pulse is.</summary>
public enum HapticPreset { LightImpact, MediumImpact, HeavyImpact }

/// <summary>
/// What a snake needs of the field it lives on beyond <see cref="IFieldSetting"/>: the camera it is seen
/// through, the record of who killed the player last, the player's profile and the haptics.
/// </summary>
public interface ISnakeField : IFieldSetting
{
    ISnakeCamera Camera { get; }
    string LastKillerName { get; set; }
    IPlayerProfile Profile { get; }
    void Haptic(HapticPreset preset);

    /// <summary>Runs <paramref name="cut"/> and adds to <paramref name="into"/> every feed piece it leaves on the field.</summary>
    void GatherFeed(List<Item> into, Action cut);
}
