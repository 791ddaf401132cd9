using System.Collections;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The turn from the used-up free wheel to the video wheel: the free wheel's pieces appear where the wheel
/// stopped, then flip one after another into the video wheel's pieces, and the video panel takes over.
/// </summary>
public sealed class RouletteTranslatePanel : BehaviourBase
{
    public const string ANI_APPEAR = "RouletteTranslatePanel_Appear";
    public const string ANI_TRANSLATE = "RouletteTranslatePanel_Translate";
    const float AppearSeconds = 0.25f, TranslateSeconds = 2.5f;

    public required CanvasGroup _group { get; init; }
    public required Transform _rtfPiecesRoot { get; init; }
    public required List<RouletteTranslatePiece> _beforePieceList { get; init; }
    public required List<RouletteTranslatePiece> _afterPieceList { get; init; }

    ILuckyspinRouletteInst? _beforeInst, _afterInst;

    /// <summary>The animation state playing now, or none.</summary>
    public string? State { get; private set; }

    public void Init(ILuckyspinRouletteInst before, ILuckyspinRouletteInst after)
    {
        (_beforeInst, _afterInst) = (before, after);
        for (var i = 0; i < _beforePieceList.Count && i < before.ItemList.Count; i++) _beforePieceList[i].Refresh(before.ItemList[i]);
        for (var i = 0; i < _afterPieceList.Count && i < after.ItemList.Count; i++) _afterPieceList[i].Refresh(after.ItemList[i]);
        Node.SetActive(false);
    }

    public void Release() => (_beforeInst, _afterInst) = (null, null);

    public IEnumerator Co_TranslateRoulette(float angle, Action? done)
    {
        _rtfPiecesRoot.LocalRotation = MathX.Euler(0, 0, angle);
        Node.SetActive(true);
        State = ANI_APPEAR;
        _group.Alpha = 0;
        foreach (var p in _beforePieceList) p.SetFace(1);
        foreach (var p in _afterPieceList) p.SetFace(0);
        Tween.To(() => _group.Alpha, a => _group.Alpha = a, 1, AppearSeconds).SetTarget(this);
        yield return Wait.Seconds(AppearSeconds);
        State = ANI_TRANSLATE;
        // Each piece flips in turn, the video wheel's face growing where the free one shrinks.
        var step = TranslateSeconds * 0.6f / Math.Max(1, _beforePieceList.Count);
        for (var i = 0; i < _beforePieceList.Count; i++)
        {
            var (before, after) = (_beforePieceList[i], i < _afterPieceList.Count ? _afterPieceList[i] : null);
            Tween.To(() => 1f, before.SetFace, 0f, step).SetTarget(this);
            if (after is not null) Tween.To(() => 0f, after.SetFace, 1f, step).SetDelay(step * 0.5f).SetEase(Ease.OutBack).SetTarget(this);
            yield return Wait.Seconds(step);
        }
        yield return Wait.Seconds(TranslateSeconds * 0.4f);
        State = null;
        Node.SetActive(false);
        done?.Invoke();
    }
}
