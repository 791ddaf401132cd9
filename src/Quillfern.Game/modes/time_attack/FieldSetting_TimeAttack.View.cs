using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The in-game view of the field, built on first use; development builds get its cheat buttons.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public const string PATH_INGAME_VIEW = "UI/IngameView";
    const int CHEAT_LEVEL_STEPS = 100;

    IngameView? _ingameView;

    public IngameView? IngameView
    {
        get
        {
            if (_ingameView is { IsDestroyed: false }) return _ingameView;
            _ingameView = ObjectUtil.LoadAndInstantiate<IngameView>(PATH_INGAME_VIEW, Transform);
            if (_ingameView is null)
            {
                _printer.Error(nameof(IngameView), $"{PATH_INGAME_VIEW} No Prefab");
                return null;
            }
            _ingameView.Init(Crown, _playerSnake?.HeadTF);
            if (_boss is not null) _ingameView.SetBossLevel(_boss.Level);
            if (Core.Startup.BuildSetting.IS_DEV)
                _ingameView.ShowCheatButton(() => _playerSnake?.Die(), LevelUpSelf, () => _leftTime = 1);
            return _ingameView;
        }
    }

    void LevelUpSelf()
    {
        for (var i = 0; i < CHEAT_LEVEL_STEPS; i++) _playerSnake?.TryAddBody(true, true);
    }
}
