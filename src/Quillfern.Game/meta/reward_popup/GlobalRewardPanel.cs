using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Game.Arena.Util;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>One reward tile: pops in with a bounce, then lets its sparkle shine.</summary>
public sealed class GlobalRewardPanel : GlobalRewardPanel_Base
{
    public float _bounceScale = 1.5f;
    public AnimationCurve _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    int _value;

    public int Value => _value;

    public void Init(GlobalRewardInfo info)
    {
        _value = info.Value;
        IMG_Icon?.Sprite = info.Icon;
        TMP_Value?.Text = "x" + CoinHUD.GetCurrencyUnit(info.Value);
        GO_FX?.SetActive(false);
    }

    public void Show()
    {
        Node.SetActive(true);
        StartTask(Co_Bounce());
    }

    public void Hide() => Node.SetActive(false);

    IEnumerator Co_Bounce()
    {
        const float half = 0.05f;
        var t = Transform;
        for (var leg = 0; leg < 2; leg++)
        {
            for (var elapsed = 0f; elapsed < half; elapsed += Engine.Timing.GameTime.DeltaTime)
            {
                var k = _bounceCurve.Evaluate(elapsed / half);
                var s = leg == 0 ? 1 + (_bounceScale - 1) * k : _bounceScale - (_bounceScale - 1) * k;
                t.LocalScale = new Vector3(s);
                yield return null;
            }
        }
        t.LocalScale = Vector3.One;
        GO_FX?.SetActive(true);
    }
}
