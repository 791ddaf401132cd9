using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>A mode's field controller: it builds the arena, runs the game and serves its snakes.</summary>
public interface IFieldSetting
{
    Node GO { get; }
    IFieldSnake? Player { get; }
    IPlayer? IPlayer { get; }
    bool IsInsideField(Vector3 targetPoint);
    void Init();
    void ReadyGame();
    void StartGame();
    void StartMove();
    void Refresh();
    void StopMove();

    /// <summary>A body part from the field's pool, or null while there is none.</summary>
    ISnakeBody? GetBody();

    void ReturnBody(ISnakeBody? body);
    void SpawnBodyFeed(Vector3 pos, Vector3 scale, int skinID);
    void ShowModeInterstitial();
    Item? GetItem(EItemType type);
    void ReturnItem(Item? item);

    /// <summary>An effect of the type; unforced ones only on screen and no closer in time than the pool allows.</summary>
    void TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force);

    /// <summary>An ink splash in the colours of <paramref name="colorType"/>, or with <paramref name="kill"/> the kill burst.</summary>
    void TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill);
}
