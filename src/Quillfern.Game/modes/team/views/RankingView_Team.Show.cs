/*
 * Plays the team ranking as a chain of tweens, delayed calls and callbacks. The two Hide methods
 * clear the stage, then ShowTopElement brings in the player's box and crown and schedules the
 * other boxes and the gradation. The gradation's end unfolds the title, whose end starts the
 * cards, and the pulse of the player's card leads to the tap sign. The box index, gradation size
 * and player card used on the way are fields, so the ranking data must be set before the chain
 * starts.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The ranking's timeline: the player's team box and crown, the other boxes, the gradation and title, then the cards.</summary>
public sealed partial class RankingView_Team
{
    /// <summary>
    /// Seconds: the own box pops until 0.4 and its crown lands at 0.8, well before the others enter
    /// at 1.75.
    /// </summary>
    public const float BoxPop = 0.4f, OthersAt = 1.75f;

    public void HideTopElement()
    {
        RTF_Title.Node.SetActive(false);
        IMG_Halo.Node.SetActive(false);
        foreach (var box in LIST_CLS_RankBox)
        {
            box.GO_Self.SetActive(false);
            box.RTF_Crown.Node.SetActive(false);
        }
        PTC_BG?.Stop(clear: true);
        PTC_Paper?.Stop(clear: true);
        IMG_CrownPlayerBG.Node.SetActive(false);
    }

    public void HideBottomElement()
    {
        // Cards are flattened, not switched off, because ShowBottomElement reads their active flag
        // to tell filled cards from unused ones.
        foreach (var card in LIST_CLS_Rank) card.RTF_Self.LocalScale = new Vector3(1, 0, 1);
        GO_TaptoContinue.SetActive(false);
        IMG_PlayerBG.Node.SetActive(false);
    }

    public void ShowTopElement(int playerTeamRank)
    {
        // Place 2 gives index 1; a place outside the list, such as 0, falls back to the first box.
        _playerTeamRankBoxIndex = playerTeamRank - 1 >= 0 && playerTeamRank - 1 < LIST_CLS_RankBox.Count ? playerTeamRank - 1 : 0;
        if (LIST_CLS_RankBox.Count == 0) return;
        var own = LIST_CLS_RankBox[_playerTeamRankBoxIndex];
        own.GO_Self.SetActive(true);
        own.RTF_Self.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Append(own.RTF_Self.TweenScale(1, BoxPop).SetEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                own.RTF_Crown.Node.SetActive(true);
                own.RTF_Crown.LocalScale = new Vector3(3);
            })
            .Append(own.RTF_Crown.TweenScale(1, BoxPop).SetEase(Ease.InQuart))
            .AppendCallback(() => LandCrown(own, playerTeamRank))
            .SetTarget(this);
        Tween.DelayedCall(OthersAt, ShowOtherBoxes).SetTarget(this);
        // 1.75 + 2 × 0.4 = 2.55 s, which is 0.4 s after the other boxes have finished popping.
        Tween.DelayedCall(OthersAt + 2 * BoxPop, GrowGradation).SetTarget(this);
    }

    void LandCrown(RankBox own, int playerTeamRank)
    {
        Sweep(_crownHighliters, _playerTeamRankBoxIndex, true);
        Sweep(_rankboxHighliters, _playerTeamRankBoxIndex, true);
        own.IMG_BoxHighliter.Transform.LocalEulerAngles = new Vector3(0, 0, -12);
        own.IMG_BoxHighliter.Transform.LocalScale = new Vector3(1.2f);
        if (PTC_Paper is not null)
        {
            PTC_Paper.Transform.Position = own.RTF_Crown.Position;
            PTC_Paper.Restart();
        }
        var glow = IMG_CrownPlayerBG;
        // The glow is centred on the crown first, then handed to the box at that spot and put
        // first among its children.
        glow.Transform.SetParent(own.RTF_Crown, false);
        glow.Rect.AnchoredPosition = Vector2.Zero;
        glow.Transform.LocalScale = new Vector3(playerTeamRank == 1 ? 1.5f : playerTeamRank == 2 ? 1.2f : 1);
        glow.Transform.SetParent(own.RTF_Self, true);
        glow.Transform.SetSiblingIndex(0);
        glow.Node.SetActive(true);
    }

    void ShowOtherBoxes()
    {
        for (var j = 0; j < LIST_CLS_RankBox.Count; j++)
        {
            if (j == _playerTeamRankBoxIndex) continue;
            var box = LIST_CLS_RankBox[j];
            box.GO_Self.SetActive(true);
            box.RTF_Self.LocalScale = Vector3.Zero;
            box.RTF_Crown.Node.SetActive(true);
            box.RTF_Crown.LocalScale = Vector3.Zero;
            box.RTF_Self.TweenScale(1, BoxPop).SetEase(Ease.OutBack).SetTarget(this);
            box.RTF_Crown.TweenScale(1, BoxPop).SetEase(Ease.OutBack).SetTarget(this);
            Sweep(_rankboxHighliters, j, false);
            Sweep(_crownHighliters, j, false);
        }
        IMG_Halo.Node.SetActive(true);
        IMG_Halo.Transform.LocalScale = Vector3.Zero;
        IMG_Halo.Transform.TweenScale(1, BoxPop).SetEase(Ease.OutBack).SetTarget(this);
    }

    /// <summary>
    /// Grows to the size Show stored beforehand: with a height of 1280, from 640 to 844.8.
    /// </summary>
    void GrowGradation() =>
        RTF_BottomGradation.TweenSize(_goalBottomGradationSize, 1).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() =>
        {
            PTC_BG?.Restart();
            RTF_Title.Node.SetActive(true);
            RTF_Title.LocalScale = new Vector3(1, 0, 1);
            RTF_Title.TweenScale(1, BoxPop).SetEase(Ease.OutBack).SetTarget(this).OnComplete(ShowBottomElement);
        });

    /// <summary>
    /// The sweep arrays may be shorter than the lists or hold gaps; such an index is ignored. It
    /// must not be negative.
    /// </summary>
    static void Sweep(Arena.Util.UIHighliter?[] sweeps, int index, bool on)
    {
        if (index >= sweeps.Length || sweeps[index] is not { } sweep) return;
        sweep.Node.SetActive(on);
        if (on) sweep.Do_Highlight(true);
    }

    public void ShowBottomElement()
    {
        for (var k = 0; k < LIST_CLS_Rank.Count; k++)
        {
            var card = LIST_CLS_Rank[k];
            if (!card.GO_Self.ActiveSelf) continue;
            card.RTF_Self.LocalScale = new Vector3(1, 0, 1);
            Tween.Sequence()
                .AppendInterval(k * 0.1f)
                .Append(card.RTF_Self.TweenScale(1, 0.05f).SetEase(Ease.Linear))
                .Append(Tween.To(() => card.IMG_GlowBox.Color.A, a => card.IMG_GlowBox.Color = new Color(1, 1, 1, a), 0f, 0.05f).SetEase(Ease.Linear))
                .SetTarget(this);
        }
        // With five cards this fires at 0.6 s, after the last has finished at 0.5 s.
        Tween.DelayedCall((LIST_CLS_Rank.Count + 1) * 0.1f, PulsePlayerCard).SetTarget(this);
    }

    void PulsePlayerCard()
    {
        // SetRankCards leaves this null only when it had no card to fill; the tap sign then comes
        // at once, as there is no pulse to wait for.
        if (_playerCard is not { } card)
        {
            GO_TaptoContinue.SetActive(true);
            return;
        }
        IMG_PlayerBG.Transform.SetParent(card.RTF_Self, false);
        IMG_PlayerBG.Transform.SetSiblingIndex(1);
        IMG_PlayerBG.Rect.AnchoredPosition = Vector2.Zero;
        IMG_PlayerBG.Node.SetActive(true);
        var scale = card.RTF_Self.LocalScale;
        // An even number of yoyo loops brings the card back to its starting scale.
        card.RTF_Self.TweenScale(scale * 1.05f, 0.15f).SetEase(Ease.Linear).SetLoops(8, LoopType.Yoyo).SetTarget(this)
            .OnComplete(() => GO_TaptoContinue.SetActive(true));
        Sweep(_rankCardHighliters, _playerRankCardIndex, true);
    }

    /// <summary>
    /// Works for the whole timeline because its tweens and delayed calls carry this view as target;
    /// left running, they would act on a destroyed view.
    /// </summary>
    protected override void OnDestroy() => Tween.Kill(this);
}
