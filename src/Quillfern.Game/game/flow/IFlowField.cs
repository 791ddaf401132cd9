using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Arena.Flow;

/// <summary>
/// What the game flow asks of the time-attack field controller: set-up at each lobby entry, the arena ground,
/// readying and starting a game, the per-frame step and the mode interstitial. The field's template sits at
/// <see cref="GameFlowManager.PATH_FIELD_SETTING"/>.
/// </summary>
public interface IFlowField
{
    Node GO { get; }

    /// <summary>The player's record as the player's snake reads it; the flow gives it before <see cref="Init"/>.</summary>
    IPlayerProfile? Profile { get; set; }

    /// <summary>The skins the field dresses its snakes in, by id.</summary>
    Func<int, SkinItem?>? SkinCatalogue { get; }

    void Init();

    void SetFieldGround(int stage);

    /// <summary>The progress track's promotion from one stage to the next: the arena's ground fades over, then calls back.</summary>
    void PromoteFieldGround(int preStage, int nextStage, Action? done);

    void ReadyGame();

    void ReturnAllItem();

    void StartGame();

    void Refresh();

    void ShowModeInterstitial();
}
