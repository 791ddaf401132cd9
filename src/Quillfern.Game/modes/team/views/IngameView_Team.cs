/*
 * Runs the on-screen display of a team match from hidden setup to closing text. Init fills the
 * bars, stores their positions as the slots for places and leaves the view hidden; Show reveals it
 * and starts the crown arrow. During play the time, kill and score refreshes compare each value
 * with the last one shown and skip unchanged text, while a new ranking slides the bars between
 * slots as tasks. ShowGameOverTxT ends the display. Tweens are grouped by target, this view or the
 * alert label, so each group can be killed alone.
 */
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>
/// The display over a team match: the clock with its last-seconds warning, kills, the goal and the player's own
/// score, one score bar per team that slides into its team's place at each re-ranking (the player's team in blue),
/// the crown arrow, the joystick and the end text.
/// </summary>
public sealed partial class IngameView_Team : IngameView_Team_Base
{
    public const string PATH_PLAYER_SCOREBAR_BG = "Team/player_box_nateion";
    public const string COLOR_PLAYER_NATION_BG = "#001652";
    public const string PATH_PLAYER_GAUGEBAR = "Team/Gauge_Blue";
    public const string PATH_ENEMY_GAUGEBAR = "Team/Gauge_Red";

    public AnimationCurve _scorebarMoveCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public required Joystick _joystick;

    /// <summary>The strip the end text rides on; the text moves alone without one (template).</summary>
    public RectTransform? _gameOverBanner;

    /// <summary>
    /// Init fills both maps: the first finds a bar by team type, the second a position by place,
    /// counted from 1.
    /// </summary>
    readonly Dictionary<int, ScoreBar> _scorebarDict = [];
    readonly Dictionary<int, Vector2> _scorebarRankPosDict = [];
    /// <summary>
    /// The last slide started for each bar, kept so that a new ranking can stop it.
    /// </summary>
    readonly Dictionary<ScoreBar, Engine.Tasks.TaskHandle?> _moves = [];
    readonly Dictionary<int, int> _shownScores = [];
    /// <summary>
    /// Counts start at -1 so that the zeros Init passes in differ from them and get written.
    /// </summary>
    int _shownKills = -1, _shownPlayerScore = -1;
    OnUpdateTeamRank? _updateTeamRankHandler;
    bool _isAlert;
    /// <summary>
    /// No accepted time equals this start value, since negative seconds are turned away, so the
    /// first one is written.
    /// </summary>
    int _shownSeconds = int.MinValue;

    /// <summary>
    /// Null until Init has run; afterwards it leads to RefreshRankBar.
    /// </summary>
    public OnUpdateTeamRank? UpdateTeamRankHandeler => _updateTeamRankHandler;

    public Joystick Joystick => _joystick;

    public bool IsAlert => _isAlert;

    public IReadOnlyDictionary<int, ScoreBar> ScoreBars => _scorebarDict;

    /// <summary>
    /// Must run before Show and while the bars stand in their laid-out places, because their
    /// current positions become the slots. With joinTeamTypes 4 and 7, team 4 gets the first bar
    /// and slot 1, team 7 the second bar and slot 2.
    /// </summary>
    public void Init(int targetScoreValue, int[] joinTeamTypes, Transform? worldCrown, Transform? playerHead, int playerTeamType)
    {
        (_crownTF, _playerHeadTF) = (worldCrown, playerHead);
        _scorebarDict.Clear();
        _scorebarRankPosDict.Clear();
        _shownScores.Clear();
        // The shorter list sets the end, so a bar without a team enters neither map and stays put
        // when ranks change.
        for (var i = 0; i < LIST_CLS_ScoreBar.Count && i < joinTeamTypes.Length; i++)
        {
            var bar = LIST_CLS_ScoreBar[i];
            var team = joinTeamTypes[i];
            var own = team == playerTeamType;
            bar.IMG_Fill.Sprite = Load(own ? PATH_PLAYER_GAUGEBAR : PATH_ENEMY_GAUGEBAR);
            _scorebarDict[team] = bar;
            _scorebarRankPosDict[i + 1] = bar.RTF_Self.AnchoredPosition;
            bar.IMG_NationIcon.Sprite = Load("Nation/" + (ENationCode)team);
            if (!own) continue;
            bar.IMG_ScoreBarBG.Sprite = Load(PATH_PLAYER_SCOREBAR_BG);
            bar.IMG_NationBG.Color = Color.Html(COLOR_PLAYER_NATION_BG);
            // As children of the player's bar, the outlines travel with it at each re-ranking.
            IMG_PlayerTeamOutline.Transform.SetParent(bar.GO_Self.Transform, false);
            IMG_PlayerTeamOutline.Transform.SetSiblingIndex(0);
            IMG_PlayerTeamOutline.Rect.AnchoredPosition = Vector2.Zero;
            IMG_PlayerTeamNationOutline.Transform.SetParent(bar.IMG_NationBG.Transform, false);
            IMG_PlayerTeamNationOutline.Rect.AnchoredPosition = Vector2.Zero;
        }
        _updateTeamRankHandler = RefreshRankBar;
        TMP_GoalScore.Text = string.Format(CultureInfo.InvariantCulture, "{0} : {1}", LocaleKey.GOAL_SCORE.Locale(), targetScoreValue);
        foreach (var bar in LIST_CLS_ScoreBar)
        {
            // Kept at 1 or more, so a goal of zero does not leave the slider without a range.
            bar.SLD_ScoreBar.MaxValue = Math.Max(1, targetScoreValue);
            bar.SLD_ScoreBar.SetValueWithoutNotify(0);
            bar.TMP_ScoreValue.Text = "0";
        }
        TMP_GameOver.Node.SetActive(false);
        _gameOverBanner?.Node.SetActive(false);
        TMP_AlertTimer.Node.SetActive(false);
        _joystick.Enabled = false;
        Node.SetActive(false);
        RefreshKillCount(0);
        RefreshPlayerScore(0);
    }

    static Sprite? Load(string path) => ResourceSource.Active.Load<Sprite>(path);

    public void Show()
    {
        Node.SetActive(true);
        _joystick.Enabled = true;
        AppearUI(1, RTF_LeftTimeBG, true);
        AppearUI(1.5f, RTF_KillCountBG, true);
        AppearUI(1, RTF_TeamScoreBG, false);
        StartCrownArrow();
    }

    /// <summary>The clock in whole seconds, rounded half to even; the warning starts in the last five and stays.</summary>
    public void RefreshTime(float time, bool showAlert)
    {
        // Half to even turns 5.5 into 6 and 4.5 into 4, so the warning can begin once the time
        // falls below 5.5.
        var secs = (int)MathF.Round(time, MidpointRounding.ToEven);
        if (secs < 0) return;
        if (secs <= 5 && showAlert)
        {
            if (!_isAlert)
            {
                // The flag lets the endless pulse start once; a second start would take an already
                // enlarged scale as its base.
                _isAlert = true;
                TMP_AlertTimer.Node.SetActive(true);
                var scale = TMP_AlertTimer.Transform.LocalScale;
                TMP_AlertTimer.Transform.TweenScale(scale * 1.2f, 0.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(TMP_AlertTimer);
            }
            // This comparison must come before _shownSeconds is updated below, or the warning text
            // would never change.
            if (secs != _shownSeconds) TMP_AlertTimer.Text = Clock(secs);
        }
        if (secs == _shownSeconds) return;
        _shownSeconds = secs;
        TMP_Time.Text = Clock(secs);
    }

    /// <summary>
    /// Pads both parts to two digits: 65 gives 01:05.
    /// </summary>
    public static string Clock(int secs) => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", secs / 60, secs % 60);

    public void RefreshKillCount(int count)
    {
        if (count == _shownKills) return;
        _shownKills = count;
        TMP_KillCount.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The player's own score; the text is written again only when the score changes.</summary>
    public void RefreshPlayerScore(int playerScore)
    {
        if (playerScore == _shownPlayerScore) return;
        _shownPlayerScore = playerScore;
        TMP_MyScore.Text = string.Format(CultureInfo.InvariantCulture, "{0} : {1}", LocaleKey.MY_SCORE.Locale(), playerScore);
    }

    public void RefreshTeamScore(int teamType, int score)
    {
        // && binds tighter than ||: an unknown team is dropped at once, a known one only if this
        // score is already shown.
        if (!_scorebarDict.TryGetValue(teamType, out var bar) || _shownScores.TryGetValue(teamType, out var shown) && shown == score) return;
        _shownScores[teamType] = score;
        bar.TMP_ScoreValue.Text = score.ToString(CultureInfo.InvariantCulture);
        bar.SLD_ScoreBar.SetValueWithoutNotify(score);
    }

    /// <summary>Moves each team's bar to the slot of its new place.</summary>
    public void RefreshRankBar(float duration, IReadOnlyList<TeamStanding> ranks)
    {
        foreach (var (team, data) in ranks)
        {
            // A team without a bar, or a place without a slot, is passed over.
            if (!_scorebarDict.TryGetValue(team, out var bar) || !_scorebarRankPosDict.TryGetValue(data.Rank, out var slot)) continue;
            // Two slides would both write the bar's position, so the old one stops and the new one
            // sets out from wherever the bar has got to.
            if (_moves.TryGetValue(bar, out var running)) StopTask(running);
            _moves[bar] = StartTask(SlideBar(bar.RTF_Self, slot, duration));
        }
    }

    /// <summary>
    /// A duration of zero skips the loop, which avoids dividing by it, and puts the bar straight
    /// into its slot.
    /// </summary>
    System.Collections.IEnumerator SlideBar(RectTransform bar, Vector2 slot, float duration)
    {
        var start = bar.AnchoredPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += Engine.Timing.GameTime.DeltaTime)
        {
            // The curve turns the share of time into a share of the way, held between 0 and 1 so
            // the bar cannot overshoot.
            bar.AnchoredPosition = start + (slot - start) * Math.Clamp(_scorebarMoveCurve.Evaluate(elapsed / duration), 0, 1);
            yield return null;
        }
        // The loop ends before evaluating the full duration, so the exact end position is set
        // here.
        bar.AnchoredPosition = slot;
    }

    /// <summary>
    /// Takes the panel's present position as the goal before moving it to the start, so the panel
    /// must be at rest in its place. One 300 wide starts at x 0 or 300.
    /// </summary>
    public void AppearUI(float duration, RectTransform panel, bool isLeftToRight)
    {
        var goal = panel.AnchoredPosition;
        panel.AnchoredPosition = new Vector2(isLeftToRight ? 0 : panel.SizeDelta.X, goal.Y);
        panel.TweenAnchorPos(goal, duration).SetEase(Ease.OutExpo).SetTarget(this);
    }

    public void DisappearUI(RectTransform panel, bool isRightToLeft)
    {
        var y = panel.AnchoredPosition.Y;
        panel.TweenAnchorPos(new Vector2(isRightToLeft ? 0 : panel.SizeDelta.X, y), 1).SetEase(Ease.InExpo).SetTarget(this);
    }

    /// <summary>The panels slide out, the arrow and joystick stop, and the end text slides through the middle.</summary>
    public void ShowGameOverTxT(string gameOverText, float txtShowDuration, float txtHideDuration, Action? doneCallback)
    {
        DisappearUI(RTF_LeftTimeBG, true);
        DisappearUI(RTF_KillCountBG, true);
        DisappearUI(RTF_TeamScoreBG, false);
        StopCrownArrow();
        _joystick.Enabled = false;
        // The pulse loops without end and must be killed by its own target; killing this view's
        // tweens would also stop the panel slides begun above.
        Tween.Kill(TMP_AlertTimer);
        TMP_AlertTimer.Node.SetActive(false);
        var rect = _gameOverBanner ?? TMP_GameOver.Rect;
        var width = rect.SizeDelta.X;
        // A strip 600 wide travels from x -600 to 0, then on to 600.
        rect.AnchoredPosition = new Vector2(-width, rect.AnchoredPosition.Y);
        TMP_GameOver.Text = gameOverText;
        TMP_GameOver.Node.SetActive(true);
        rect.Node.SetActive(true);
        var y = rect.AnchoredPosition.Y;
        rect.TweenAnchorPos(new Vector2(0, y), txtShowDuration).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() =>
        {
            rect.TweenAnchorPos(new Vector2(width, y), txtHideDuration).SetEase(Ease.InExpo).SetTarget(this);
            // Called when the text reaches the middle and begins to leave, so the caller does not
            // wait for txtHideDuration.
            doneCallback?.Invoke();
        });
    }

    protected override void OnDestroy()
    {
        // The slides and the warning pulse carry different targets, so both kills are needed.
        Tween.Kill(this);
        Tween.Kill(TMP_AlertTimer);
    }
}
