using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;

namespace Quillfern.Game.Arena.Util;

/// <summary>The haptic presets the game asks for.</summary>
public enum EHapticType { LightImpact, MediumImpact, HeavyImpact, Success }

/// <summary>Plays a haptic preset on the device; a device without haptics has none.</summary>
public interface IHapticService
{
    void Play(EHapticType type);
}

/// <summary>The single entry to the device's haptic presets, silenced by the player's haptics switch.</summary>
public static class HapticHelper
{
    sealed class State
    {
        public bool Enable;
        public IHapticService? Service;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());

    /// <summary>Takes the player's saved switch; until then nothing plays.</summary>
    public static void Init() => Run.Value.Enable = UserData.Haptic_Active;

    public static bool Enable { private get => Run.Value.Enable; set => Run.Value.Enable = value; }

    /// <summary>The device's haptics, given by the platform; the desktop has none.</summary>
    public static IHapticService? Service { get => Run.Value.Service; set => Run.Value.Service = value; }

    public static void Haptic(EHapticType type)
    {
        if (Enable) Service?.Play(type);
    }
}
