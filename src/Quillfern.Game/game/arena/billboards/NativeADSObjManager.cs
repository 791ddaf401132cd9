using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena;

/// <summary>
/// The arena's billboards, one per spawn point of the wall: they follow the player from the start of a game,
/// rise with each form, and give way to at most one big billboard at the boss fight.
/// </summary>
public sealed class NativeADSObjManager
{
    public const string BillboardIngameTopChannelName = "IN-GAME_S2F_IMGVID";
    public const string BillboardInGameBottomChannelName = "IN-GAME_S2F_IMGVID";
    public const string BillboardBossFirghtChannelName = "BOSSFIGHT_S2F_IMGVID";
    public const string PATH_NATIVE_OBJ = "NativeADS/NativeADSObject";

    /// <summary>The TV's height for form steps 0 to 5; later forms keep the last height.</summary>
    public static readonly IReadOnlyList<float> YPosList = [5, 8, 12, 16, 19, 24];

    readonly List<NativeADSObject> _nativeObjs = [];

    public NativeADSObjManager(Transform parent, Transform playerTF, IReadOnlyList<Transform> spawnPoints)
    {
        foreach (var point in spawnPoints)
        {
            var billboard = ObjectUtil.LoadAndInstantiate<NativeADSObject>(PATH_NATIVE_OBJ, parent);
            if (billboard is null) continue;
            var at = point.Position;
            billboard.Init(playerTF, point, at, new System.Numerics.Vector3(at.X, 5, at.Z));
            _nativeObjs.Add(billboard);
        }
        // The wall should give at least two points; with fewer, the channels of the missing ones are skipped.
        if (_nativeObjs.Count > 0) _nativeObjs[0].SetChannelName(BillboardIngameTopChannelName);
        if (_nativeObjs.Count > 1) _nativeObjs[1].SetChannelName(BillboardInGameBottomChannelName);
    }

    public IReadOnlyList<NativeADSObject> Billboards => _nativeObjs;

    public void OnStartGame()
    {
        foreach (var b in _nativeObjs) b.StartMove();
    }

    public void OnCameraSizeUp(int transformationLevel)
    {
        if (YPosList.Count == 0) return;
        var y = YPosList[Math.Clamp(transformationLevel, 0, YPosList.Count - 1)];
        foreach (var b in _nativeObjs) b.ScaleUpTV(y);
    }

    public void OnStartBossFight(Transform spawnPoint, float cameraScaleAmount)
    {
        foreach (var b in _nativeObjs) b.Hide();
        if (_nativeObjs.Count == 0 || RemoteConfig.Int(RemoteConfig.BOSS_NATIVE_AD_ON) == 0) return;
        _nativeObjs[0].ReSpawn(spawnPoint, cameraScaleAmount + 3.5f);
        _nativeObjs[0].SetChannelName(BillboardBossFirghtChannelName);
    }

    public bool EnableDebugMode()
    {
        var on = false;
        foreach (var b in _nativeObjs) on = b.AutoEnableBillboardStats();
        return on;
    }
}
