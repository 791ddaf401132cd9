using Quillfern.Engine.Audio;
using Quillfern.Engine.Resources;

namespace Quillfern.Content.Audio;

/// <summary>
/// Every sound the game plays, by its resource path. Each is synthesised from its recipe the first time it is
/// loaded. Item pickups play "AudioClip/" + the item kind and video boosts "AudioClip/RV_" + the boost kind.
/// </summary>
public static class SoundLibrary
{
    /// <summary>The recipes by path.</summary>
    public static readonly IReadOnlyList<(string Path, Func<AudioClip> Build)> Sounds =
    [
        ("AudioClip/Click", InterfaceSounds.Click),
        ("AudioClip/OpenButton", InterfaceSounds.OpenButton),
        ("AudioClip/Purchase", InterfaceSounds.Purchase),
        ("AudioClip/Coin_Purchase", InterfaceSounds.CoinPurchase),
        ("AudioClip/Upgrade", InterfaceSounds.Upgrade),
        ("AudioClip/Feed", ArenaSounds.Feed),
        ("AudioClip/Body", ArenaSounds.Body),
        ("AudioClip/Head", ArenaSounds.Head),
        ("AudioClip/LevelUp", ArenaSounds.LevelUp),
        ("AudioClip/Fail", ArenaSounds.Fail),
        ("AudioClip/Coin", PickupSounds.Coin),
        ("AudioClip/LobbyCoin", PickupSounds.LobbyCoin),
        ("AudioClip/CoinBox", PickupSounds.CoinBox),
        ("AudioClip/Speed", PickupSounds.Speed),
        ("AudioClip/Shield", PickupSounds.Shield),
        ("AudioClip/Magnet", PickupSounds.Magnet),
        ("AudioClip/RV_Level", BoostSounds.Level),
        ("AudioClip/RV_Speed", BoostSounds.Speed),
        ("AudioClip/RV_Magnet", BoostSounds.Magnet),
        ("AudioClip/RV_Coin", BoostSounds.Coin),
    ];

    /// <summary>Registers every sound; calling it again changes nothing.</summary>
    public static void RegisterAll()
    {
        foreach (var (path, build) in Sounds) Assets.Register(path, build);
    }
}
