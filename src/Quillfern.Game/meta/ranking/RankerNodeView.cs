/*
 * Draws one ranker's row and plays its idle and show animations. Through the explicit IPoolObject
 * calls, generating and terminating play idle, getting switches the node on and plays the show
 * state, and returning goes through Hide, which leaves the node's active flag as it is. Refresh
 * stands apart from that cycle: it must be called with new data whenever the row is given to
 * another ranker.
 */
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>One row of the leader board: rank or medal, name and score; the player's row is lit. Rows are pooled.</summary>
public sealed class RankerNodeView : Behaviour, IPoolObject
{
    public const int TOP_3 = 3;
    public const string ANI_IDLE = "Idle";
    public const string ANI_SHOW = "Show";
    public static readonly Color TXT_COLOR_PLAYER = new(1, 0.9254f, 0.8627f, 1);
    public static readonly Color TXT_COLOR = new(1, 1, 1, 1);
    public static readonly Color BG_COLOR_PLAYER = new(1, 1, 1, 1);
    public static readonly Color BG_COLOR = new(0.0784f, 0.0509f, 0.3725f, 0.5019f);

    public Animator? _animator;
    public Image _imgBG = null!, _imgMedal = null!;
    public Label _txtRank = null!, _txtMedal = null!, _txtName = null!, _txtScore = null!;
    public Sprite? _sprBG, _sprPlayerBG, _sprBronze, _sprSilver, _sprGold;

    public IPoolBase? OwnPool { get; set; }

    public bool IsPlayer { get; private set; }
    public int Rank { get; private set; }

    public void Init() => _animator?.Play(ANI_IDLE);

    public void Release() => _animator?.Play(ANI_IDLE);

    public void Show() => _animator?.Play(ANI_SHOW);

    public void Hide()
    {
        // Idle is played only while this node is switched on and the animator's parent is active
        // in the hierarchy; an animator without a parent is skipped too.
        if (Node.ActiveSelf && _animator is { } a && a.Node.Parent is { ActiveInHierarchy: true }) a.Play(ANI_IDLE);
    }

    public void SetWorldPosition(Vector3 position) => Transform.Position = position;

    public void Refresh(int rank, string name, int score, bool isPlayer)
    {
        (Rank, IsPlayer) = (rank, isPlayer);
        var text = isPlayer ? TXT_COLOR_PLAYER : TXT_COLOR;
        // All four labels are coloured, hidden ones included, so a reused row carries over no
        // colour from its last ranker.
        foreach (var label in (ReadOnlySpan<Label>)[_txtRank, _txtMedal, _txtName, _txtScore]) label.Color = text;
        (_imgBG.Sprite, _imgBG.Color) = isPlayer ? (_sprPlayerBG, BG_COLOR_PLAYER) : (_sprBG, BG_COLOR);
        // Rank 3 still gets the medal, bronze with "3" in _txtMedal; rank 4 hides both medal parts
        // and writes "4" to _txtRank.
        var medal = rank <= TOP_3;
        _txtRank.Node.SetActive(!medal);
        _imgMedal.Node.SetActive(medal);
        _txtMedal.Node.SetActive(medal);
        if (medal)
        {
            _imgMedal.Sprite = rank switch { 1 => _sprGold, 2 => _sprSilver, _ => _sprBronze };
            _txtMedal.Text = rank.ToString(CultureInfo.InvariantCulture);
        }
        else _txtRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        // The player's row follows a renamed player at once.
        _txtName.Text = isPlayer ? UserData.NickName : name;
        _txtScore.Text = score.ToString(CultureInfo.InvariantCulture);
    }

    void IPoolObject.OnGenerate() => Init();

    void IPoolObject.OnGet()
    {
        Node.SetActive(true);
        Show();
    }

    void IPoolObject.OnReturn() => Hide();

    void IPoolObject.OnTerminate() => Release();
}
