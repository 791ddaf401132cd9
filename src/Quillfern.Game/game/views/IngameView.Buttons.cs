/*
 * Runs the in-game view's timed banners, its sliding boost buttons and its development buttons.
 * ShowTimeOver leads into ShowBossFight through the end of a fade, so the caller's first callback
 * runs while the screen is black. Boost presses arrive in OnButtonEvent and go through
 * InvokeBoost, which looks up the data registered for that boost. The banner sequences carry this
 * view as their target, so OnDestroy can kill them together.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Views;

public sealed partial class IngameView
{
    /// <summary>Time over: the banner crosses, the screen goes black, then the boss fight is announced.</summary>
    public void ShowTimeOver(Action? timeOverEndCallback, Action? bossfightEndCallback)
    {
        _joystick.Enabled = false;
        Hide();
        var banner = TMP_TimeOver.Rect;
        var width = banner.SizeDelta.X;
        banner.AnchoredPosition = new Vector2(-width, banner.AnchoredPosition.Y);
        TMP_TimeOver.Node.SetActive(true);
        // The callback step takes no time, so the fade and the banner's exit run side by side for
        // 0.7 s. The boss fight hangs on the fade's callback, not on this sequence: if the fade
        // template is missing, neither follow-up runs.
        Tween.Sequence()
            .Append(banner.TweenAnchorPos(Vector2.Zero, 0.7f).SetEase(Ease.OutExpo))
            .AppendCallback(() => VisualFXHelper.ShowFade(true, 0.7f, () =>
            {
                timeOverEndCallback?.Invoke();
                ShowBossFight(0.7f, bossfightEndCallback);
            }))
            .Append(banner.TweenAnchorPos(new Vector2(width, 0), 0.7f).SetEase(Ease.InExpo))
            .SetTarget(this);
    }

    public void ShowBossFight(float fadeDuration, Action? bossfightEndCallback)
    {
        VisualFXHelper.ShowFade(false, fadeDuration, null);
        var banner = TMP_BossFight.Rect;
        var width = banner.SizeDelta.X;
        banner.AnchoredPosition = new Vector2(-width, 0);
        TMP_BossFight.Node.SetActive(true);
        // The exit takes half the entry time, so a fade of 0.7 s gives 0.7 + 0.35 = 1.05 s before
        // the end callback.
        Tween.Sequence()
            .Append(banner.TweenAnchorPos(Vector2.Zero, fadeDuration).SetEase(Ease.OutExpo))
            .Append(banner.TweenAnchorPos(new Vector2(width, 0), fadeDuration * 0.5f).SetEase(Ease.InExpo))
            .OnComplete(bossfightEndCallback)
            .SetTarget(this);
    }

    /// <summary>A second registration of the same boost keeps the first.</summary>
    public void RegistBoostListner(EBoostType boostType, BoostButtonData buttonData) => _boostButtonDataDict.TryAdd(boostType, buttonData);

    public void RefreshBoostValue(string magnetValue, string speedValue, string levelValue)
    {
        TMP_MagnetReward.Text = magnetValue;
        TMP_SpeedReward.Text = speedValue;
        TMP_LevelReward.Text = levelValue;
    }

    /// <summary>The three boost buttons slide in one after the other and leave again after ten seconds.</summary>
    public void ShowBoostButton()
    {
        // The parent must be active again, since a finished slide or a boost that hides all three
        // switches it off.
        GO_BoostButton.SetActive(true);
        StartTask(Co_ShowButton(0, 1, BTN_Magnet));
        StartTask(Co_ShowButton(0.2f, 1.1f, BTN_Speed));
        StartTask(Co_ShowButton(0.4f, 1.2f, BTN_Level));
    }

    /// <summary>
    /// Expects the button at its hidden place, which it reads as the start after the delay. A run
    /// lasts the delay, two slides and ten seconds: 0 + 1 + 10 + 1 = 12 s for the magnet.
    /// </summary>
    IEnumerator Co_ShowButton(float delay, float duration, Button button)
    {
        yield return CoroutineUtil.WaitForSeconds(delay);
        button.Node.SetActive(true);
        // Undoes the lock that the previous run left behind when its button slid away.
        button.Interactable = true;
        var rect = button.Node.Rect!;
        var start = rect.AnchoredPosition;
        // The shown place mirrors the hidden one across the anchor: a start X of 150 slides to
        // -150 at the same height.
        var target = new Vector2(-start.X, start.Y);
        yield return Approach(rect, target, duration);
        yield return CoroutineUtil.WaitForSeconds(10);
        // Locked before it moves, so a button on its way out takes no press.
        button.Interactable = false;
        yield return Approach(rect, start, duration);
        GO_BoostButton.SetActive(false);
    }

    static IEnumerator Approach(Engine.Scene.RectTransform rect, Vector2 target, float duration)
    {
        var t = 0f;
        while (t < duration)
        {
            t += GameTime.DeltaTime;
            // Covers a growing share of the distance still left, not of the whole. With 100 to go,
            // a duration of 1 s and frames of 0.1 s, the first step moves 10 and the second 0.2 *
            // 90 = 18.
            rect.AnchoredPosition += (target - rect.AnchoredPosition) * Math.Clamp(t / duration, 0, 1);
            yield return null;
        }
        // Covers a duration of zero, where the loop never runs; otherwise the last step's share of
        // 1 has already arrived.
        rect.AnchoredPosition = target;
    }

    public void InvokeBoost(EBoostType boostType, Action? hideButton)
    {
        // Without registered data the press is only logged and the button stays up.
        if (!_boostButtonDataDict.TryGetValue(boostType, out var data))
        {
            Log.Info("Boost Button Data가 등록되어 있지 않습니다.");
            return;
        }
        data.Callback?.Invoke();
        // Either the whole group goes or just the pressed button, and only after the boost's
        // callback has run.
        if (data.HideTogether) GO_BoostButton.SetActive(false);
        else hideButton?.Invoke();
    }

    /// <summary>
    /// A later call replaces the three actions. The buttons appear even for a null action, and
    /// pressing one then does nothing.
    /// </summary>
    public void ShowCheatButton(Action? killSelf, Action? levelUpSelf, Action? timeOver)
    {
        (_killSelf, _levelUpSelf, _timeOver) = (killSelf, levelUpSelf, timeOver);
        BTN_KillSelf.Node.SetActive(true);
        BTN_LevelUpSelf.Node.SetActive(true);
        BTN_TimeOver.Node.SetActive(true);
    }

    /// <summary>Binds the development button that switches the billboards' debug mode; showing it is the caller's.</summary>
    public void RegistBillboardDebugButton(Func<bool>? debugCallback)
    {
        // Each call adds another click handler, so bind once. The callback's result is the state
        // to show, a null callback reads as OFF, and the label changes only on a press.
        BTN_BillboardDebug.Clicked += () =>
        {
            var on = debugCallback?.Invoke() ?? false;
            TMP_BillboardDebug.Text = "Billboard\nDebug\n" + (on ? "ON" : "OFF");
        };
    }

    public override void OnButtonEvent(Button button)
    {
        // Any other button falls through without effect; the billboard button has its own click
        // handler.
        if (button == BTN_KillSelf) _killSelf?.Invoke();
        else if (button == BTN_LevelUpSelf) _levelUpSelf?.Invoke();
        else if (button == BTN_TimeOver) _timeOver?.Invoke();
        else if (button == BTN_Magnet) InvokeBoost(EBoostType.Magnet, () => BTN_Magnet.Node.SetActive(false));
        else if (button == BTN_Speed) InvokeBoost(EBoostType.Speed, () => BTN_Speed.Node.SetActive(false));
        else if (button == BTN_Level) InvokeBoost(EBoostType.Level, () => BTN_Level.Node.SetActive(false));
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
