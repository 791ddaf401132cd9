using Quillfern.Game.Arena.Views;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The in-game view of the field, built on first use; development builds get its cheat buttons.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public const string PATH_INGAME_VIEW = "UI/IngameView";
    const int CHEAT_LEVEL_STEPS = 100;

    IngameView? _ingameView;

    public IngameView? IngameView => IngameViewOf(ref _ingameView, PATH_INGAME_VIEW, _playerSnake?.HeadTF, _printer, view =>
    {
        if (_boss is not null) view.SetBossLevel(_boss.Level);
        if (Core.Startup.BuildSetting.IS_DEV) view.ShowCheatButton(() => _playerSnake?.Die(), LevelUpSelf, () => _leftTime = 1);
    });

    void LevelUpSelf()
    {
        for (var i = 0; i < CHEAT_LEVEL_STEPS; i++) _playerSnake?.TryAddBody(true, true);
    }
}
