/*
 * Plays the reward popup's opening as one long coroutine, which Init starts after it has
 * collapsed, hidden or cleared the elements to be revealed. A yielded step finishes before the
 * next begins, while one passed to StartTask runs alongside. The badge flight and the coin
 * count-up are played only for a rank bonus above 1. _coSequence stays set until the video button
 * is in place and makes Choose ignore taps; _coRoullete holds the running sweep so that Choose can
 * stop it.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The reward popup's opening: panel, halo and crown, the figures, the bonus count-up, the roulette and the buttons.</summary>
public sealed partial class RewardView_Team
{
    IEnumerator Co_ShowRewardInfo()
    {
        _animator.Play(ANI_SHOW, 0, 0);
        // Lets a frame pass so that the progress read below belongs to the state just played.
        yield return null;
        while (_animator.GetCurrentState(0).NormalizedTime < 1) yield return null;
        // Touches are let in from here, but Choose still drops them because _coSequence is set.
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = true;
        var info = CLS_IngameInfo;
        // Init flattened the panel to zero height, so this unfolds it vertically.
        yield return SimpleDirectCoroutine.Co_LerpScale(info.TF_BG, _sizeLerpCurve, 0.2f, null);
        yield return SimpleDirectCoroutine.Co_BounceScale(info.TF_BG, new Vector3(1.3f), _bounceCurve, 0.1f, (Action?)null);
        yield return SimpleDirectCoroutine.Co_LerpScale(TF_Halo, _sizeLerpCurve, 0.1f, null);
        _titleHighlite?.Do_Highlight(true);
        if (_crown is not null)
        {
            // Init switched every crown off and left the chosen one at scale 3, so it drops from
            // there to its normal size.
            _crown.GO_Self.SetActive(true);
            yield return SimpleDirectCoroutine.Co_LerpScale_Loop(_crown.RTF_Self, new Vector3(3), Vector3.One, _sizeLerpCurve, 0.15f);
            yield return SimpleDirectCoroutine.Co_BounceScale(_crown.RTF_Self, new Vector3(0.8f), _bounceCurve, 0.08f, (Action?)null);
        }
        PTC_Paper?.Restart();
        PTC_BG?.Restart();
        yield return CoroutineUtil.WaitForSeconds(0.3);
        // Init made both figures fully transparent black, so colour and opacity rise together.
        yield return Co_LerpAlpha(info.TMP_Score, Color.White, _alphaCurve, 0.4f);
        yield return Co_LerpAlpha(info.TMP_Kill, Color.White, _alphaCurve, 0.4f);
        yield return SimpleDirectCoroutine.Co_LerpScale(CLS_Reward.GO_Self.Transform, _sizeLerpCurve, 0.15f, null);
        // At a rate of 1 or less the line keeps the text Init wrote. At 1.5 with 101 coins,
        // _bonusCoin is floor(151.5) = 151 and the count-up ends there.
        if (_rankBonus > 1)
        {
            yield return CoroutineUtil.WaitForSeconds(0.1);
            yield return Co_ShowCoinBG(info.RTF_CoinBG_Clone);
            yield return Co_CountBonusCoin(_crown?.TMP_Bonus, _bonusCoin);
        }
        yield return CoroutineUtil.WaitForSeconds(0.2);
        yield return SimpleDirectCoroutine.Co_LerpScale(CLS_Roulette.RTF_Self, _sizeLerpCurve, 0.15f, null);
        yield return CoroutineUtil.WaitForSeconds(0.1);
        // Started rather than yielded, because the sweep repeats and would hold up the buttons.
        _coRoullete = StartTask(Co_Roulette(_bonusCoin));
        BTN_RVReward.Node.SetActive(true);
        yield return SimpleDirectCoroutine.Co_LerpScale(BTN_RVReward.Transform, _sizeLerpCurve, 0.15f, null);
        // Ends IsOpening and lets Choose accept a tap. It has to come after the button's growth,
        // or a tap could land halfway through the opening.
        _coSequence = null;
        // The video button can already be used during these two seconds; only then does the other
        // choice appear.
        yield return CoroutineUtil.WaitForSeconds(2);
        BTN_NoThanks.Node.SetActive(true);
    }

    /// <summary>The bonus badge pops, then flies along a curve into the coin line and shrinks away.</summary>
    IEnumerator Co_ShowCoinBG(RectTransform coinBG)
    {
        yield return SimpleDirectCoroutine.Co_LerpScale(coinBG, _sizeLerpCurve, 0.2f, null);
        yield return SimpleDirectCoroutine.Co_BounceScale(coinBG, new Vector3(1.2f), _bounceCurve, 0.05f, (Action?)null);
        yield return CoroutineUtil.WaitForSeconds(0.2);
        // Keeps the badge where it is on screen while its anchored position becomes relative to
        // the coin line, so zero is the destination.
        coinBG.SetParent(CLS_Reward.TF_Coin, true);
        var p = coinBG.AnchoredPosition;
        // The middle point lies a third of the height away on both axes: from (30, 90) the curve
        // bends through (60, 120).
        StartTask(Co_BezierAnchoredPosition(coinBG, p, new Vector2(p.X + p.Y / 3, p.Y + p.Y / 3), Vector2.Zero, _bezierCurve, 0.5f));
        StartTask(SimpleDirectCoroutine.Co_BounceScale(coinBG, new Vector3(1.2f), _bounceCurve, 0.2f, (Action?)null));
        // 0.4 s of waiting and 0.1 s of shrinking match the 0.5 s flight, so the badge vanishes as
        // it arrives.
        yield return CoroutineUtil.WaitForSeconds(0.4);
        yield return SimpleDirectCoroutine.Co_LerpScale_Loop(coinBG, Vector3.One, Vector3.Zero, _sizeLerpCurve, 0.1f);
    }

    /// <summary>The coin line counts up to the bonus coins in gold while the crown's rate bounces.</summary>
    IEnumerator Co_CountBonusCoin(Label? bonusText, int bonusCoin)
    {
        var coin = CLS_Reward.TMP_Coin;
        ActiveCoinFX(true);
        StartTask(SimpleDirectCoroutine.Co_LerpScale(CLS_Reward.TF_CoinBG, _sizeLerpCurve, 0.15f, null));
        yield return SimpleDirectCoroutine.Co_LerpScale_Loop(coin.Transform, Vector3.One, new Vector3(1.8f), _sizeLerpCurve, 0.1f);
        coin.Color = Theme.Gold;
        // The handle is kept because the bounce is ended by the count-up, not by its own length;
        // without a crown there is no label to bounce.
        var bounce = bonusText is null ? null : StartTask(SimpleDirectCoroutine.Co_BounceScale(bonusText.Transform, new Vector3(1.3f), _bounceCurve, 0.2f, true));
        yield return Co_LerpNumber(coin, 0, bonusCoin, _numberLerpCurve, 0.6f, currency: true);
        ActiveCoinFX(false);
        StopTask(bounce);
        // The bounce can be cut off at any size, so the label is put back to its normal one.
        if (bonusText is not null) bonusText.Transform.LocalScale = Vector3.One;
        CLS_Reward.TF_CoinBG.Node.SetActive(false);
        coin.Color = Color.White;
        yield return SimpleDirectCoroutine.Co_LerpScale_Loop(coin.Transform, new Vector3(1.5f), Vector3.One, _sizeLerpCurve, 0.1f);
    }

    /// <summary>The roulette's sweeps, over and over; the video button shows what the block under the arrow would pay.</summary>
    IEnumerator Co_Roulette(int coin) => _roulette.Co_SpinAmount(this, TMP_RVCoin, coin);

    /// <summary>Counts a text between two whole numbers, as "+" and the compact coin text or as the plain number.</summary>
    static IEnumerator Co_LerpNumber(Label tmp, int startNumber, int targetNumber, Engine.Curves.AnimationCurve curve, float lerpTime, bool currency) =>
        SimpleDirectCoroutine.Co_LerpNumber(tmp, startNumber, targetNumber, lerpTime, curve,
            currency ? n => "+" + CoinHUD.GetCurrencyUnit(n) : n => n.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A flight of the anchored position along the quadratic Bezier curve through the mid point, ending on the target.</summary>
    static IEnumerator Co_BezierAnchoredPosition(RectTransform rtf, Vector2 startPos, Vector2 midPos, Vector2 targetPos, Engine.Curves.AnimationCurve curve, float duration) =>
        SimpleDirectCoroutine.Co_LerpAnchoredPosition_Bezier(rtf, startPos, midPos, targetPos, duration, curve, null);

    /// <summary>
    /// Blends all four colour channels, not just alpha, from the label's colour at the first step.
    /// A time of zero or less skips the loop and sets the target at once.
    /// </summary>
    static IEnumerator Co_LerpAlpha(Label tmp, Color targetColor, Engine.Curves.AnimationCurve curve, float lerpTime)
    {
        var start = tmp.Color;
        for (var elapsed = 0f; elapsed < lerpTime; elapsed += GameTime.DeltaTime)
        {
            // The clamp keeps a curve that overshoots from pushing the colour past either end.
            var t = Math.Clamp(curve.Evaluate(elapsed / lerpTime), 0, 1);
            tmp.Color = new Color(start.R + (targetColor.R - start.R) * t, start.G + (targetColor.G - start.G) * t,
                start.B + (targetColor.B - start.B) * t, start.A + (targetColor.A - start.A) * t);
            yield return null;
        }
        // The last pass of the loop stops short of the full time, so the exact target is set here.
        tmp.Color = targetColor;
    }

    static class Theme
    {
        public static readonly Color Gold = Color.Html("#FFD23F");
    }
}
