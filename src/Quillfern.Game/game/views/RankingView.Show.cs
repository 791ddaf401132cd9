/*
 * Plays the ranking board's entrance as a chain: fade, halo, title, then cards, then the tap
 * prompt and the caller's callback. Init fills the cards before starting it, since only active
 * cards are animated. The tweens carry the view as their target, so one Kill on it stops them
 * together.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Views;

public sealed partial class RankingView
{
    /// <summary>The board fades in, the halo and title pop with confetti, then the cards open one by one.</summary>
    public void StartShowTween(Action? doneCallback)
    {
        _canvasGroup.Alpha = 0;
        IMG_halo.Transform.LocalScale = Vector3.Zero;
        GO_Title.Transform.LocalScale = Vector3.Zero;
        PTC_Paper?.Stop(clear: true);
        var cards = LIST_CLS_RankCard.FindAll(c => c.GO_Self.ActiveSelf);
        foreach (var card in cards)
        {
            card.IMG_Shine.Node.SetActive(true);
            card.IMG_Shine.Color = Color.White;
            // Zero height folds the card flat, so OpenCards unfolds it vertically.
            card.RTF_Self.LocalScale = new Vector3(1, 0, 1);
        }
        GO_TaptoContinue.SetActive(false);
        _playerHighliter?.Do_Highlight(true);
        // Fade runs 0 to 0.2 s, halo 0.2 to 0.6 s and title 0.65 to 0.95 s; after a 0.2 s wait the
        // cards start at about 1.15 s.
        Tween.Sequence()
            .Append(Tween.To(() => _canvasGroup.Alpha, a => _canvasGroup.Alpha = a, 1f, 0.2f).SetEase(Ease.Linear))
            .Append(IMG_halo.Transform.TweenScale(1, 0.4f).SetEase(Ease.OutBack).OnComplete(SpinHalo))
            .Insert(0.65f, GO_Title.Transform.TweenScale(1, 0.3f).SetEase(Ease.OutBack).OnStart(() => PTC_Paper?.Restart()))
            .SetTarget(this)
            .OnComplete(() => this.Invoke(CoroutineUtil.WaitForSeconds(0.2), () => OpenCards(cards, doneCallback)));
    }

    /// <summary>
    /// Loops without end, so it is started outside the sequence, which could otherwise never
    /// complete; only a kill stops it.
    /// </summary>
    void SpinHalo() =>
        IMG_halo.Transform.TweenLocalRotate(new Vector3(0, 0, -360), 5, RotateMode.Add)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetTarget(this);

    /// <summary>
    /// Card i starts at i * 0.12 s and takes 0.12 s. With 5 cards the last ends at 0.6 s and the
    /// prompt follows at 0.9 s.
    /// </summary>
    void OpenCards(List<RankingView_Base.RankCard> cards, Action? doneCallback)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            Tween.Sequence()
                .AppendInterval(i * 0.12f)
                .Append(card.RTF_Self.TweenScale(Vector3.One, 0.06f).SetEase(Ease.Linear))
                .Append(Tween.To(() => card.IMG_Shine.Color.A, a => card.IMG_Shine.Color = new Color(1, 1, 1, a), 0f, 0.06f).SetEase(Ease.Linear))
                .SetTarget(this);
        }
        this.Invoke(CoroutineUtil.WaitForSeconds(cards.Count * 0.12 + 0.3), () =>
        {
            GO_TaptoContinue.SetActive(true);
            doneCallback?.Invoke();
        });
    }

    /// <summary>Stops the halo and every other tween of the board; the field calls it before destroying the view.</summary>
    public void Release() => Tween.Kill(this);

    protected override void OnDestroy() => Tween.Kill(this);
}
