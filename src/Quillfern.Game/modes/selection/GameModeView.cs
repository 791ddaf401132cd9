/*
 * Builds the mode selection popup and closes it again. Show creates a card per context, sizes the
 * layout to hold them, sets each lock from the unlock records and then starts the opening
 * sequence. A card handles its own start press and calls back here to close, while the close
 * button arrives through OnButtonEvent; both ways pass on the same hide callback.
 */
using System.Globalization;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.Selection;

/// <summary>
/// The mode selection popup: one card per registered mode, stacked in its layout, each showing whether its mode
/// is open. Starting a mode closes the popup at once; the close button plays it out.
/// </summary>
public sealed class GameModeView : GameModeView_Base
{
    public const string PATH_GAME_MODE_PANEL = "GameMode/GameModePanel_";
    public const float LAYOUT_PADDING = 40, LAYOUT_SPACING = 60;
    public const string COMING_SOON = "COMING SOON!";

    static readonly LogClassPrinter Printer = new("GameModeView", "#7fd4ff");

    Dictionary<EGameMode, GameModePanel> _panelDict = [];
    Action? _onHide;

    public IReadOnlyDictionary<EGameMode, GameModePanel> Panels => _panelDict;

    protected override Button? CloseButton => BTN_Close;

    public void Show(IReadOnlyDictionary<EGameMode, ModePanelContext> contextDict, IReadOnlyDictionary<EGameMode, GameModeInfo> unlockCountDict, Action? onHide)
    {
        _onHide = onHide;
        var height = LAYOUT_PADDING;
        _panelDict = [];
        foreach (var (mode, context) in contextDict)
        {
            var panel = ObjectUtil.LoadAndInstantiate<GameModePanel>(PATH_GAME_MODE_PANEL + mode, RTF_Layout);
            if (panel is null)
            {
                Printer.Error(nameof(Show), $"{PATH_GAME_MODE_PANEL}{mode}에 프리팹이 없습니다.");
                continue;
            }
            // Each created card adds its height plus one spacing, so two cards of height 300 give
            // 40 + 360 + 360 = 760. A card that failed to load adds nothing.
            height += panel.Height + LAYOUT_SPACING;
            // Init comes before SetButton, which reads the flag icon through the context stored
            // here. On a press the card starts the mode first and runs this callback after.
            panel.Init(context, () => HideAndDestroy(true));
            _panelDict[mode] = panel;
            context.SetTimeText(mode, panel);
            panel.SetButton(context.GetSettingButton(mode));
        }
        RTF_Layout.SizeDelta += new System.Numerics.Vector2(0, height);
        if (IsSequenceRunning) return;
        if (_panelDict.Count == 0)
        {
            Printer.Error(nameof(Show), "게임 모드 패널이 초기화되지 않았습니다.");
            return;
        }
        foreach (var (mode, panel) in _panelDict)
        {
            // Without a record the card keeps the lock state its template came with.
            if (!unlockCountDict.TryGetValue(mode, out var info)) continue;
            // Tested first because IsUnlock is also false for such a mode, which would otherwise
            // show its unlock condition.
            if (info.AlwaysLock) panel.Lock(COMING_SOON);
            else if (info.IsUnlock) panel.UnLock();
            else panel.Lock(info.Description.Replace("{n}", info.LeftFactor.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        }
        StartShow();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close) return;
        AudioManager.PlaySFX("AudioClip/Click");
        HideAndDestroy(false);
    }

    public void HideAndDestroy(bool immediate) => HideAndDestroy(immediate, _onHide);
}
