using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The in-game view of the field, built on first use; development builds get its cheat buttons.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public const string PATH_INGAME_VIEW = "UI/IngameView";
    const int CHEAT_LEVEL_STEPS = 100;
    const float NAVIGATION_OFFSET_PER_FORM = 30f;

    IngameView? _ingameView;

    public IngameView? IngameView => IngameViewOf(ref _ingameView, PATH_INGAME_VIEW, _playerSnake?.HeadTF, _printer, view =>
    {
        if (_boss is not null) view.SetBossLevel(_boss.Level);
        RegisterBoosts(view);
        if (Core.Startup.BuildSetting.IS_DEV) view.ShowCheatButton(() => _playerSnake?.Die(), LevelUpSelf, () => _leftTime = 1);
        RegisterBillboardDebug(view);
    });

    /// <summary>Development builds get a button that switches the billboards' debug overlay.</summary>
    void RegisterBillboardDebug(IngameView view)
    {
        if (Core.Startup.BuildSetting.IS_DEV && _nativeObjManager is { } billboards)
            view.RegistBillboardDebugButton(billboards.EnableDebugMode);
    }

    /// <summary>The magnet, speed and level offers: their descriptions on the buttons, and each button's video boost.</summary>
    static void RegisterBoosts(IngameView view)
    {
        IIngameBoosts boosts = Meta.Boosts.BoostManager.Instance;
        var (magnet, speed, level) = (boosts.GetData(EBoostType.Magnet), boosts.GetData(EBoostType.Speed), boosts.GetData(EBoostType.Level));
        view.RefreshBoostValue(magnet?.Desc ?? "", speed?.Desc ?? "", level?.Desc ?? "");
        var together = boosts.IsHideTogether();
        foreach (var row in (ReadOnlySpan<BoostData?>)[magnet, speed, level])
        {
            if (row is null) continue;
            var (type, duration, value) = (row.Type, row.duration, row.value);
            view.RegistBoostListner(type, new BoostButtonData(() => boosts.TryBoost(type, duration, value), together));
        }
    }

    /// <summary>The player reached a new form: the crown pointer keeps further out, and the billboards grow with the view.</summary>
    void OnChangeTransformation()
    {
        if (_ingameView is { IsDestroyed: false } view) view.AddNavigationOffset(NAVIGATION_OFFSET_PER_FORM);
        if (_playerSnake is not null) _nativeObjManager?.OnCameraSizeUp(_playerSnake.TransformationLevel);
    }

    /// <summary>The player's kill callback: the count on the in-game view.</summary>
    void RefreshKillCount(int count)
    {
        if (_ingameView is { IsDestroyed: false } view) view.RefreshKillCount(count);
    }

    void LevelUpSelf()
    {
        for (var i = 0; i < CHEAT_LEVEL_STEPS; i++) _playerSnake?.TryAddBody(true, true);
    }
}
