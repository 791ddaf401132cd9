using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The boss stop: it only ever lists what it holds; the stage claim pays it after the boss is beaten.</summary>
public sealed class ProgressRewardButton_Boss : ProgressRewardButton
{
    public const string PATH_BOSS_ICON = "Icon/Progress/ICN_Boss_";

    public AnimationCurve _scaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public override void Init(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward, Action<ProgressRewardGroup, Engine.Scene.RectTransform> showPopup)
    {
        base.Init(stop, getReward, showPopup);
        if (ResourceSource.Active.Load<Sprite>(PATH_BOSS_ICON + stop.BossSkinID) is { } icon) IMG_Icon?.Sprite = icon;
        TMP_Level?.Text = "Boss";
        GO_Gradation?.SetActive(false);
    }

    public override void Refresh(EProgressButtonState state)
    {
        _state = state;
        if (state == EProgressButtonState.Ready) SetLook(false, true, ReadyColor);
        else if (state is EProgressButtonState.Lock or EProgressButtonState.Completed) SetLook(false, false, Color.White);
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_GET) ShowInfo();
    }

    public override void Open(Action? callback) => StartTask(Co_Open(callback));

    IEnumerator Co_Open(Action? callback)
    {
        if (GO_Gradation is { } glow)
        {
            glow.SetActive(true);
            for (var elapsed = 0f; elapsed < 0.3f; elapsed += GameTime.DeltaTime)
            {
                glow.Transform.LocalScale = new Vector3(_scaleCurve.Evaluate(elapsed / 0.3f));
                yield return null;
            }
            glow.Transform.LocalScale = Vector3.One;
        }
        callback?.Invoke();
    }
}
