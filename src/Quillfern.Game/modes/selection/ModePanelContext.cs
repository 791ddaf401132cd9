using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.Selection;

/// <summary>What a mode card asks of the game: to start its mode, its game length, and the team card's flag button.</summary>
public sealed class ModePanelContext
{
    public const string PATH_SETTING_BUTTON = "GameMode/ModeSettingButton";
    public const string PATH_NATION_VIEW = "Nation/NationSelectView";
    public const string PATH_NATION_FLAG = "Nation/";

    internal Action<EGameMode>? _startGame;
    ModeSettingButton? _teamButton;

    public void Init(Action<EGameMode>? startGame) => _startGame = startGame;

    public void StartGame(EGameMode mode)
    {
        _startGame?.Invoke(mode);
        AnalyticsHelper.SendCustomEvent_GameModeViewClick(mode.ToString());
    }

    /// <summary>Timed modes show their length; the endless mode has none.</summary>
    public void SetTimeText(EGameMode mode, IGameModePanel panel)
    {
        switch (mode)
        {
            case EGameMode.Team: panel.SetTimeText(BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_gameplay_time)); break;
            case EGameMode.TimeAttack: panel.SetTimeText(BalanceRow.Value<BalanceData_TimeAttack>(BalanceData_TimeAttack.rule_gameplay_time)); break;
        }
    }

    public ModeSettingButton? GetSettingButton(EGameMode mode)
    {
        if (mode != EGameMode.Team) return null;
        _teamButton = ObjectUtil.LoadAndInstantiate<ModeSettingButton>(PATH_SETTING_BUTTON, null);
        if (_teamButton is null) Log.Error(PATH_SETTING_BUTTON + "에 모드 세팅 버튼 프리팹이 없습니다.");
        return _teamButton;
    }

    /// <summary>The team card's flag: the player's nation.</summary>
    public Sprite? GetSettingButtonIcon(EGameMode mode)
    {
        if (mode != EGameMode.Team) return null;
        var path = FlagPath(UserData.Player_NationCode);
        var sprite = ResourceSource.Active.Load<Sprite>(path);
        if (sprite is null) Log.Error(path + "에 리소스가 없습니다.");
        return sprite;
    }

    /// <summary>"Nation/" and the nation's code name; a code outside the list gives its number.</summary>
    public static string FlagPath(int nationCode) => PATH_NATION_FLAG + ((ENationCode)nationCode).ToString();

    /// <summary>The team card's flag opens the nation choice; each choice is stored and saved, and the flag follows it.</summary>
    public void OnClickSetting(EGameMode mode)
    {
        if (mode == EGameMode.Team)
        {
            var view = ObjectUtil.LoadAndInstantiate<NationSelectView>(PATH_NATION_VIEW, null);
            if (view is null)
            {
                Log.Error(PATH_NATION_VIEW + "에 프리팹이 없습니다.");
                return;
            }
            view.Show(NationData.DataList, UserData.Player_NationCode, row =>
            {
                // The opening reports the nation in use too: stored as chosen, written only when the record changes.
                var stored = UserData.NationCode;
                UserData.Player_NationCode = row.code_int;
                if (stored != row.code_int) UserData.Save();
                _teamButton?.SetIcon(GetSettingButtonIcon(EGameMode.Team));
            });
        }
        foreach (var m in GameModeManager.Modes.Keys)
            AnalyticsHelper.SendCustomEvent_GameModeViewClick($"{m}_Setting");
    }
}
