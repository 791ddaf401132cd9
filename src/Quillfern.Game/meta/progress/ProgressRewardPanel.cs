using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Meta.RewardPopup;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The bindings of one tile of the stage claim.</summary>
public abstract class ProgressRewardPanel_Base : UIBase
{
    public Image? IMG_Icon;
    public Image? IMG_Mask;
    public Label? TMP_Value;
}

/// <summary>One tile of the stage claim: it fades in white, then each stop's rewards fly in and count it up.</summary>
public sealed class ProgressRewardPanel : ProgressRewardPanel_Base
{
    int _value;
    TaskHandle? _coLerpCurrency;

    public int Value => _value;

    public void Init(GlobalRewardInfo info)
    {
        IMG_Icon?.Sprite = info.Icon;
        TMP_Value?.Text = "";
        _value = 0;
    }

    public void ShowFadeIn()
    {
        if (IMG_Mask is not { } mask) return;
        mask.Transform.LocalScale = new Vector3(1.2f);
        mask.Transform.TweenScale(1, 0.6f).SetEase(Ease.OutCubic).SetTarget(mask.Transform);
        mask.Color = Color.White;
        Tween.To(() => mask.Color.A, a => mask.Color = Color.White with { A = a }, 0f, 0.6f).SetEase(Ease.OutCubic).SetTarget(mask);
    }

    /// <summary>Flies the value's icons from the stop into the tile and counts the text from the old total to the new.</summary>
    public void Absorb(Transform spreadTF, int value)
    {
        var previous = _value;
        _value += value;
        FlyIcons(spreadTF.Position, Math.Min(5, _value));
        this.SwapCoroutine(ref _coLerpCurrency, Co_Count(previous, _value));
        if (IMG_Icon is { } icon)
        {
            Tween.Kill(icon.Transform);
            icon.Transform.LocalScale = new Vector3(1.5f);
            icon.Transform.TweenScale(1, 0.15f).SetEase(Ease.OutQuad).SetTarget(icon.Transform);
        }
    }

    void FlyIcons(Vector3 from, int count)
    {
        if (IMG_Icon is not { } icon) return;
        for (var i = 0; i < count; i++)
        {
            var copy = new Node("FlyingIcon", rect: true);
            var image = copy.Add(new Image { Sprite = icon.Sprite, PreserveAspect = true, TouchTarget = false });
            copy.Rect!.SizeDelta = icon.Node.Rect!.SizeDelta;
            copy.Transform.SetParent(Transform, false);
            copy.Transform.Position = from + new Vector3((i - count / 2f) * 18, i * 10, 0);
            copy.Transform.TweenMove(icon.Transform.Position, 0.35f + i * 0.05f).SetEase(Ease.InCubic).SetTarget(copy.Transform)
                .OnComplete(copy.Destroy);
            _ = image;
        }
    }

    IEnumerator Co_Count(int from, int to)
    {
        for (var elapsed = 0f; elapsed < 0.4f; elapsed += GameTime.DeltaTime)
        {
            TMP_Value?.Text = "x" + CoinHUD.GetCurrencyUnit(Math.Truncate(from + (to - from) * (elapsed / 0.4)));
            yield return null;
        }
        TMP_Value?.Text = "x" + CoinHUD.GetCurrencyUnit(to);
        _coLerpCurrency = null;
    }
}
