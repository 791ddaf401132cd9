using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Flow;

/// <summary>
/// What the game flow asks of the time-attack field controller: set-up at each lobby entry, the arena ground,
/// readying and starting a game, the per-frame step and the mode interstitial. The field's template sits at
/// <see cref="GameFlowManager.PATH_FIELD_SETTING"/>.
/// </summary>
public interface IFlowField
{
    Node GO { get; }

    void Init();

    void SetFieldGround(int stage);

    /// <summary>The progress track's promotion: moves the arena to the next stage's ground, then calls back.</summary>
    void PromoteFieldGround(Action? done);

    void ReadyGame();

    void ReturnAllItem();

    void StartGame();

    void Refresh();

    void ShowModeInterstitial();
}
