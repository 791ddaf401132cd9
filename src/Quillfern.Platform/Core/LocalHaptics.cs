using Quillfern.Game.Arena.Util;

namespace Quillfern.Platform.Core;

/// <summary>The device's haptic presets, as a stand-in: a desktop cannot vibrate, so each preset played is journalled.</summary>
public sealed class LocalHaptics(SdkJournal journal) : IHapticService
{
    public const string Service = "haptics";

    public void Play(EHapticType type) => journal.Add(Service, "Play", type.ToString());
}
