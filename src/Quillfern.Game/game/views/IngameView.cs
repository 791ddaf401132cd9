using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Views;

/// <summary>Runs when an in-game boost button is pressed; with HideTogether one press hides all three.</summary>
public readonly record struct BoostButtonData(Action? Callback, bool HideTogether);

/// <summary>
/// The display over a running game: timer with its last-seconds alert, ranking rows, kills, the boss level, the
/// time-over and boss-fight banners, an edge arrow to the crown, the in-game boost buttons and the joystick. The
/// field feeds it; it holds no game logic.
/// </summary>
public sealed partial class IngameView : IngameView_Base
{
    public const int AlertTime = 5;

    public Color _playerRankBGColor = Color.Html("#FFD23F"), _enemyRankBGColor = new(1, 1, 1, 0.85f);
    public Sprite?[] _inGameRankBGs = [null, null];
    public required Joystick _joystick;

    readonly Dictionary<EBoostType, BoostButtonData> _boostButtonDataDict = [];
    Action? _killSelf, _levelUpSelf, _timeOver;
    bool _initiated, _isHideView;
    int _clockSeconds;
    string? _clockText;

    public Joystick Joystick => _joystick;

    /// <summary>The text that shows the kill count: the kill label itself.</summary>
    Label _killCount => TMP_Kill;

    public void Init(Transform? crownTF, Transform? playerHeadTF)
    {
        if (_initiated) return;
        _initiated = true;
        (_crownTF, _playerHeadTF) = (crownTF, playerHeadTF);
        Node.SetActive(false);
        TMP_BossFight.Rect.AnchoredPosition = new Vector2(-TMP_BossFight.Rect.SizeDelta.X, TMP_BossFight.Rect.AnchoredPosition.Y);
        TMP_Alert.Node.SetActive(false);
        _joystick.Enabled = false;
        BTN_BillboardDebug.Node.SetActive(false);
        BTN_KillSelf.Node.SetActive(false);
        BTN_LevelUpSelf.Node.SetActive(false);
        BTN_TimeOver.Node.SetActive(false);
        GO_BoostButton.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        TMP_Alert.Node.SetActive(false);
        _joystick.Enabled = true;
        StartTask(Co_NaviGateCrown());
        ShowRTF(1, RTF_Time, true);
        ShowRTF(1, RTF_Kill, true);
        if (RTF_BossLevel.Node.ActiveSelf) ShowRTF(1, RTF_BossLevel, false);
        foreach (var row in LIST_CLS_Rank) ShowRTF(1, row.RTF_Self, false);
    }

    public void Hide()
    {
        HideRTF(1, RTF_Time, true);
        HideRTF(1, RTF_Kill, true);
        if (RTF_BossLevel.Node.ActiveSelf) HideRTF(1, RTF_BossLevel, false);
        foreach (var row in LIST_CLS_Rank) HideRTF(1, row.RTF_Self, false);
        HideAlert();
        BTN_Speed.Node.SetActive(false);
        BTN_Magnet.Node.SetActive(false);
        BTN_Level.Node.SetActive(false);
        HideCrownNavigation();
        _joystick.Node.SetActive(false);
        _isHideView = true;
    }

    public void Release() => Tween.Kill(TMP_Alert.Transform);

    public void ShowRTF(float duration, RectTransform? target, bool isLeftToRight)
    {
        if (target is null) return;
        var rest = target.AnchoredPosition;
        var width = target.SizeDelta.X;
        target.AnchoredPosition = new Vector2(isLeftToRight ? -width : width, rest.Y);
        target.TweenAnchorPos(rest, duration).SetEase(Ease.OutExpo).SetTarget(target);
    }

    public void HideRTF(float duration, RectTransform? target, bool isRightToLeft)
    {
        if (target is null) return;
        var width = target.SizeDelta.X;
        target.TweenAnchorPos(new Vector2(isRightToLeft ? -width : width, target.AnchoredPosition.Y), duration).SetEase(Ease.InExpo).SetTarget(target);
    }

    /// <summary>
    /// Shows the clock. Only a clock that runs down to a time limit (<paramref name="showAlert"/>) raises the
    /// last-seconds alert: a clock that counts the time played up would read its first seconds as the last ones.
    /// </summary>
    public void RefreshTime(float time, bool showAlert)
    {
        if (_isHideView)
        {
            Tween.Kill(TMP_Alert.Transform);
            return;
        }
        var s = (int)MathF.Round(time, MidpointRounding.ToEven);
        if (s < 0) return;
        var text = ClockText(s);
        if (s > AlertTime || !showAlert) HideAlert();
        else
        {
            if (!TMP_Alert.Node.ActiveSelf)
            {
                TMP_Alert.Transform.LocalScale = Vector3.One;
                TMP_Alert.Node.SetActive(true);
                TMP_Alert.Transform.TweenScale(1.2f, 0.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(TMP_Alert.Transform);
            }
            TMP_Alert.Text = text;
        }
        TMP_Timer.Text = text;
    }

    /// <summary>The clock as "mm:ss", formatted once a second rather than on every frame.</summary>
    string ClockText(int seconds)
    {
        if (seconds != _clockSeconds || _clockText is null)
        {
            _clockSeconds = seconds;
            _clockText = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
        }
        return _clockText;
    }

    /// <summary>Stops the alert's pulse and hides it.</summary>
    public void HideAlert()
    {
        Tween.Kill(TMP_Alert.Transform);
        TMP_Alert.Node.SetActive(false);
    }

    public void RefreshKillCount(int count) => _killCount.Text = "x" + count.ToString(CultureInfo.InvariantCulture);

    public static string GetRankText(int num) => Ordinal.Of(num);

    /// <summary>
    /// The top snakes, one per row, the player's row lit; when the player is not among them the last row shows the
    /// player's place. Rows without a snake to show are hidden.
    /// </summary>
    public void RefreshRanking(int playerRank, IReadOnlyList<IRankedSnake> ranking, IRankedSnake player)
    {
        var rows = LIST_CLS_Rank;
        var n = rows.Count;
        var playerBelow = playerRank >= n;
        for (var i = 0; i < n; i++)
        {
            var row = rows[i];
            var isLast = i == n - 1;
            var showsPlayer = isLast && playerBelow;
            var snake = showsPlayer ? player : i < ranking.Count ? ranking[i] : null;
            row.GO_Self.SetActive(snake is not null && (!isLast || playerBelow));
            if (snake is null) continue;
            var rank = showsPlayer ? playerRank : i + 1;
            row.TMP_Desc.Text = i == 0 && !showsPlayer
                ? "<color=#ffff00ff>" + GetRankText(1) + "</color> " + snake.Name
                : GetRankText(rank) + "  " + snake.Name;
            row.TMP_Level.Text = snake.Level.ToString(CultureInfo.InvariantCulture);
            var isPlayerRow = showsPlayer || (!playerBelow && i == playerRank - 1);
            row.IMG_BG.Color = isPlayerRow ? _playerRankBGColor : _enemyRankBGColor;
            var picture = _inGameRankBGs[isPlayerRow ? 0 : 1];
            if (picture is not null) row.IMG_BG.Sprite = picture;
        }
    }

    public void SetBossLevel(int level) => TMP_BossLevel.Text = level.ToString(CultureInfo.InvariantCulture);

    public void HideBossLevel() => RTF_BossLevel.Node.SetActive(false);

    /// <summary>The field adds 30 each time the player's snake changes form.</summary>
    public void AddNavigationOffset(float amount) => _navigationOffset += amount;

    public static float GetRemap(float value, float inputMin, float inputMax, float outputMin, float outputMax) =>
        CrownArrow.GetRemap(value, inputMin, inputMax, outputMin, outputMax);
}
