using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// Presents one won skin turning in a preview: a free skin offers a single continue button, the shadow skin a
/// claim paid by a video and, two seconds later, a way to decline. The screen takes no touches until its
/// entrance has played, and the first press closes it before its action runs.
/// </summary>
public sealed class SkinRewardView : SkinRewardView_Base
{
    public const string PATH_SKIN_PRIVIEW = "Skin/SkinPreview_Moving";

    public CanvasGroup _canvasGroup = null!;
    public Animator? _animator;

    SkinPreview? _skinPreview;
    Action? _onNothanks, _onClaim, _onContinue;

    /// <summary>Sets the screen up and starts its entrance; false (and the screen gone) when it cannot show.</summary>
    public bool Init(SkinItem skinItem, Action onNothanks, Action onClaim, Action onContinue, bool free)
    {
        _skinPreview = ObjectUtil.LoadAndInstantiate<SkinPreview>(PATH_SKIN_PRIVIEW, Transform);
        if (_skinPreview is null)
        {
            Log.Error("스킨 프리뷰가 없습니다.");
            Node.Destroy();
            return false;
        }
        RIMG_Preview.Texture = _skinPreview.RT;
        _skinPreview.RefreshSkin(skinItem);
        (_onNothanks, _onClaim, _onContinue) = (onNothanks, onClaim, onContinue);
        BTN_Claim.Node.SetActive(false);
        BTN_NoThanks.Node.SetActive(false);
        BTN_TapToContinue.Node.SetActive(false);
        IMG_Halo.Transform.LocalScale = Vector3.Zero;
        GO_Title.Transform.LocalScale = new Vector3(0, 1, 1);
        RIMG_Preview.Transform.LocalScale = Vector3.Zero;
        PTC_Paper?.Stop(true);
        SetInput(false, 0);
        StartTask(Entrance(free));
        return true;
    }

    void SetInput(bool on, float alpha)
    {
        _canvasGroup.Alpha = alpha;
        _canvasGroup.Interactable = on;
        _canvasGroup.BlocksTouches = on;
    }

    IEnumerator Entrance(bool free)
    {
        if (_animator is not null)
        {
            _animator.Play("Show");
            yield return null;
            while (_animator.GetCurrentState().NormalizedTime < 1) yield return null;
        }
        IMG_Halo.Transform.TweenScale(1, 0.4f).SetEase(Ease.OutBack);
        GO_Title.Transform.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        RIMG_Preview.Transform.TweenScale(1, 0.6f).SetEase(Ease.OutBack);
        yield return Wait.Unscaled(0.5);
        PTC_Paper?.Restart();
        SetInput(true, 1);
        if (free)
        {
            BTN_TapToContinue.Node.SetActive(true);
            yield break;
        }
        BTN_Claim.Node.SetActive(true);
        yield return Wait.Unscaled(2);
        BTN_NoThanks.Node.SetActive(true);
    }

    public override void OnButtonEvent(Button button)
    {
        Action? action = button == BTN_TapToContinue ? _onContinue : button == BTN_NoThanks ? _onNothanks : button == BTN_Claim ? _onClaim : null;
        if (action is null || !_canvasGroup.Interactable) return;
        // A claim tapped while another video shows would be dropped by the ad layer and never answer.
        if (button == BTN_Claim && MetaServices.Videos.IsShowing) return;
        AudioManager.PlaySFX("AudioClip/Click");
        _onContinue = _onNothanks = _onClaim = null;
        _skinPreview?.Release();
        _skinPreview = null;
        Node.Destroy();
        action();
    }
}
