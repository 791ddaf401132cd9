using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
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
    /// <summary>The ease of the white fade, the count and the icon's bounce.</summary>
    public AnimationCurve _fadeCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    int _value;
    Vector3 _iconScale = Vector3.One;
    TaskHandle? _coLerpCurrency, _coLerpScale;

    public int Value => _value;

    public void Init(GlobalRewardInfo info)
    {
        IMG_Icon?.Sprite = info.Icon;
        TMP_Value?.Text = "";
        _value = 0;
        if (IMG_Icon is { } icon) _iconScale = icon.Transform.LocalScale;
    }

    public void ShowFadeIn()
    {
        if (IMG_Mask is not { } mask) return;
        // The tile comes in under a full white cover, not from its bare face.
        (mask.Transform.LocalScale, mask.Color) = (new Vector3(1.2f), Color.White);
        StartTask(SimpleDirectCoroutine.Co_LerpScale(mask.Transform, new Vector3(1.2f), Vector3.One, _fadeCurve, 0.6f, null));
        StartTask(SimpleDirectCoroutine.Co_LerpColor(mask, Color.White, Color.White with { A = 0 }, 0.6f, _fadeCurve));
    }

    /// <summary>Flies the value's icons from the stop into the tile, counts the text from the old total to the new and bounces the icon.</summary>
    public void Absorb(Transform spreadTF, int value)
    {
        var previous = _value;
        _value += value;
        FlyIcons(spreadTF.Position, Math.Min(5, _value));
        if (TMP_Value is { } text) this.SwapCoroutine(ref _coLerpCurrency, SimpleDirectCoroutine.Co_LerpCurrency(text, previous, _value, 0.4f, _fadeCurve));
        if (IMG_Icon is { } icon)
        {
            // A bounce cut short would leave the icon grown; the next one starts from its own size.
            icon.Transform.LocalScale = _iconScale;
            this.SwapCoroutine(ref _coLerpScale, SimpleDirectCoroutine.Co_BounceScale(icon.Transform, _iconScale * 1.5f, _fadeCurve, 0.15f, (Action?)null));
        }
    }

    void FlyIcons(Vector3 from, int count)
    {
        if (IMG_Icon is not { } icon) return;
        for (var i = 0; i < count; i++)
        {
            var copy = new Node("FlyingIcon", rect: true);
            copy.Add(new Image { Sprite = icon.Sprite, PreserveAspect = true, TouchTarget = false });
            copy.Rect!.SizeDelta = icon.Node.Rect!.SizeDelta;
            copy.Transform.SetParent(Transform, false);
            copy.Transform.Position = from + new Vector3((i - count / 2f) * 18, i * 10, 0);
            copy.Transform.TweenMove(icon.Transform.Position, 0.35f + i * 0.05f).SetEase(Ease.InCubic).SetTarget(copy.Transform)
                .OnComplete(copy.Destroy);
        }
    }
}
