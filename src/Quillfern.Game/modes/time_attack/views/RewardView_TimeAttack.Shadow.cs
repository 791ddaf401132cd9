using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Modes.TimeAttack.Views;

/// <summary>How a shadow preview came out: shown, or which of its two steps failed.</summary>
public enum EShadowPreview { Shown, NoSkin, NoPreview }

/// <summary>Renders a skin into the popup's two preview images; the skin catalogue supplies it.</summary>
public interface IShadowSkinPreview
{
    /// <summary>Looks the skin up, then makes the preview and shows the skin in both images.</summary>
    EShadowPreview Show(int skinId, Transform parent, RawImage shadow, RawImage revealed);

    void Release();
}

public sealed partial class RewardView_TimeAttack
{
    IShadowSkinPreview? _skinPreview;

    /// <summary>
    /// The shadow skin fills by one play; a skin that unlocks hands over to the new-skin reward with the popup
    /// hidden. A skin or preview that cannot be shown is logged and the popup goes on to the coin reward.
    /// </summary>
    public void ShowShadow(ShadowRewardData shadowData, Action<Action>? onCompleteShadow)
    {
        var shadow = CLS_Shadow;
        shadow.GO_Self.SetActive(true);
        ScaleUp(shadow.TMP_NewSkin.Transform, 0.5f, null);
        ScaleUp(shadow.IMG_PercentBG.Transform, 0.5f, null);
        ScaleUp(shadow.TMP_Percent.Transform, 0.5f, null);
        shadow.RIMG_SkinPreview.Transform.LocalScale = new Vector3(1, 0, 1);
        shadow.RIMG_SkinPreview.Transform.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack).SetTarget(this);
        _skinPreview = new Meta.Skins.ShadowSkinPreview();
        var preview = _skinPreview.Show(shadowData.reward_value, Transform, shadow.RIMG_SkinPreviewShadow, shadow.RIMG_SkinPreview);
        if (preview != EShadowPreview.Shown)
        {
            Printer.Error(nameof(ShowShadow), preview == EShadowPreview.NoSkin ? "스킨 아이템이 없습니다." : "스킨 프리뷰가 없습니다.");
            _skinPreview = null;
        }
        var p = Math.Max(1, shadowData.play_count);
        var c = UserData.ShadowPlayCount;
        UserData.ShadowPlayCount = c - 1;
        StartTask(Co_Increase(1 - (float)c / p, 1 - (float)(c - 1) / p, () => OnIncreaseShadow(onCompleteShadow)));
    }

    void OnIncreaseShadow(Action<Action>? onCompleteShadow)
    {
        if (UserData.ShadowPlayCount <= 0 && onCompleteShadow is not null)
        {
            this.Invoke(CoroutineUtil.WaitForSeconds(1), () =>
            {
                // Hidden and out of the way of touches while the new-skin screen is up.
                Veil(false);
                ReleasePreview();
                onCompleteShadow(HideShadow);
            });
        }
        else this.Invoke(CoroutineUtil.WaitForSeconds(0.5), HideShadow);
    }

    public void HideShadow()
    {
        Veil(true);
        ReleasePreview();
        CLS_Shadow.GO_Self.SetActive(false);
        ShowCoinReward();
    }

    void Veil(bool shown)
    {
        _canvasGroup.Alpha = shown ? 1 : 0;
        _canvasGroup.BlocksTouches = shown;
    }

    void ReleasePreview()
    {
        _skinPreview?.Release();
        _skinPreview = null;
    }

    /// <summary>Whole percent, rounded first so that a fifth shows 20 % and not 19 % from single-precision noise.</summary>
    static int Percent(float progress) => (int)Math.Floor(Math.Round(progress * 100.0, 3));

    public IEnumerator Co_Increase(float normalBegin, float normalEnd, Action? callback)
    {
        // The pill shows where the skin stood before this game while it waits, never an empty pill.
        SetProgress(normalBegin);
        yield return Wait(0.5f);
        var timer = 0f;
        while (timer < 1)
        {
            SetProgress(normalBegin + _shadowFillCurve.Evaluate(timer) * (normalEnd - normalBegin));
            timer += GameTime.DeltaTime;
            yield return null;
        }
        SetProgress(normalEnd);
        callback?.Invoke();
    }

    void SetProgress(float progress)
    {
        var mask = CLS_Shadow.RTF_SkinMask;
        var fraction = _shadowSkinNormalRange.X + progress * (_shadowSkinNormalRange.Y - _shadowSkinNormalRange.X);
        mask.SizeDelta = new Vector2(mask.SizeDelta.X, fraction * SKIN_PREVIEW_MAX_HEIGHT);
        CLS_Shadow.TMP_Percent.Text = Percent(progress).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
