/*
 * Switches the two loading layers by flag first and picture second: a call to show or hide the
 * cover changes its flag at once, and a task then moves the alpha over the following frames. Init
 * comes first, since it stores the settings that the later calls read and puts both layers out of
 * sight. The cover's fades share one task handle and one callback slot, so a new fade ends the
 * running one before it stores its own callback. The blocker has no fade or callback, only a task
 * that turns its icon.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Settings = Quillfern.Game.Foundation.Overlay.SimpleLoadingSettings;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// The loading overlay's two layers: a full-screen cover that fades in and out, and a lighter blocker with a
/// turning icon that shows and hides at once. The cover wins: while it shows, the blocker stays hidden.
/// </summary>
public sealed class SimpleLoadingView : Behaviour
{
    /// <summary>The parts of one layer: its object, the group it fades by, the backdrop and the picture or icon.</summary>
    public sealed class ScreenInfo
    {
        /// <summary>
        /// Any part may be null and is then skipped; without a group the cover's fade still takes
        /// its full time and calls back.
        /// </summary>
        public Node? Self { get; set; }
        public CanvasGroup? CanvasGroup { get; set; }
        public Image? Dimd { get; set; }
        public Image? Thumbnail { get; set; }
        public RectTransform? ThumbnailRtf { get; set; }
    }

    const float DefaultDuration = 0.25f;

    Settings? _settings;
    Action? _doneCallback_fullOfScreen;
    TaskHandle? _coFullOfScreen;
    TaskHandle? _coPartsOfScreen;
    float _rotZ_partsOfScreenIcon;

    public ScreenInfo _fullOfScreen { get; } = new();

    public ScreenInfo _partsOfScreen { get; } = new();

    /// <summary>
    /// True from the start of the fade-in and false from the start of the fade-out, so it does not
    /// tell whether the cover is fully drawn.
    /// </summary>
    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(Settings? loaded)
    {
        _settings = loaded;
        var full = _fullOfScreen;
        // Fades begin at the current alpha, so the first one needs this zero to start from clear.
        if (full.CanvasGroup is not null) full.CanvasGroup.Alpha = 0;
        if (full.Thumbnail is not null)
        {
            var thumbnail = _settings?.FullOfScreenInfo?.Thumbnail;
            full.Thumbnail.Node.SetActive(thumbnail is not null);
            if (thumbnail is not null) full.Thumbnail.Sprite = thumbnail;
        }
        if (full.Dimd is not null && _settings?.FullOfScreenInfo is { } f) full.Dimd.Color = f.DimdColor;
        full.Self?.SetActive(false);

        var parts = _partsOfScreen;
        if (_settings?.PartsOfScreenInfo is { } p)
        {
            if (parts.Dimd is not null) parts.Dimd.Color = p.DimdColor;
            // Without an icon in the settings the image keeps the sprite it already has, unlike
            // the cover's picture, which is switched off.
            if (parts.Thumbnail is not null && p.LoadingIcon is not null) parts.Thumbnail.Sprite = p.LoadingIcon;
        }
        parts.Self?.SetActive(false);
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        // Must run before the cover's flag is set, because HidePartsOfScreen does nothing while
        // that flag is true.
        if (IsVisiblePartsOfScreen) HidePartsOfScreen();
        if (IsVisibleFullOfScreen)
        {
            // Called at once, even if the fade-in is still running.
            doneCallback?.Invoke();
            return;
        }
        IsVisibleFullOfScreen = true;
        FinishRunningFade();
        _fullOfScreen.Self?.SetActive(true);
        // Stored only after FinishRunningFade, which empties this slot; set earlier, the new
        // callback would be called before its own fade began.
        _doneCallback_fullOfScreen = doneCallback;
        StartFade(Co_ChangeFullScreenAlpha(true, _settings?.FullOfScreenInfo?.Duration_show ?? DefaultDuration));
    }

    public void HideFullOfScreen(Action? doneCallback)
    {
        if (!IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }
        IsVisibleFullOfScreen = false;
        FinishRunningFade();
        _doneCallback_fullOfScreen = doneCallback;
        StartFade(Co_ChangeFullScreenAlpha(false, _settings?.FullOfScreenInfo?.Duration_hide ?? DefaultDuration));
    }

    public void ShowPartsOfScreen()
    {
        // The cover's flag drops when its fade-out starts, so the blocker can already show while
        // the cover is still fading.
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen) return;
        IsVisiblePartsOfScreen = true;
        _partsOfScreen.Self?.SetActive(true);
        _rotZ_partsOfScreenIcon = 0;
        if (_partsOfScreen.ThumbnailRtf is { } icon)
        {
            icon.LocalScale = Vector3.One;
            icon.LocalRotation = Quaternion.Identity;
        }
        if (_settings?.PartsOfScreenInfo is not { } p) return;
        _coPartsOfScreen = StartTask(p.DirectingStyle == Settings.EPartsOfScreenIconDirectingStyle.HeartBeat
            ? Co_PartsOfScreenIconDirecting_HeartBeat()
            : Co_PartsOfScreenIconDirecting_Rotation());
    }

    public void HidePartsOfScreen()
    {
        if (IsVisibleFullOfScreen || !IsVisiblePartsOfScreen) return;
        IsVisiblePartsOfScreen = false;
        StopTask(_coPartsOfScreen);
        _coPartsOfScreen = null;
        _partsOfScreen.Self?.SetActive(false);
    }

    /// <summary>Stops a fade half-way and calls its callback now, taking it first so the call cannot wipe a new one.</summary>
    void FinishRunningFade()
    {
        if (_coFullOfScreen is null) return;
        StopTask(_coFullOfScreen);
        _coFullOfScreen = null;
        TakeCallback()?.Invoke();
    }

    /// <summary>A fade that ends in its first step (no duration) may already have started the next one.</summary>
    void StartFade(IEnumerator fade)
    {
        if (StartTask(fade) is { } handle) _coFullOfScreen = handle;
    }

    Action? TakeCallback()
    {
        var callback = _doneCallback_fullOfScreen;
        _doneCallback_fullOfScreen = null;
        return callback;
    }

    IEnumerator Co_ChangeFullScreenAlpha(bool isShow, float duration)
    {
        var layer = _fullOfScreen;
        if (isShow) layer.Self?.SetActive(true);
        // Starting from the present alpha avoids a jump when a fade is cut short: a show stopped
        // at 0.4 is followed by a hide from 0.4 to 0, over the whole hide duration.
        var begin = layer.CanvasGroup?.Alpha ?? 0;
        var end = isShow ? 1f : 0f;
        // With a duration of 0.25 and the timer at 0.1, a show from 0 gives 0.1 / 0.25 = 0.4. A
        // duration of zero or less skips the loop, and with it the division.
        for (var timer = 0f; timer < duration; timer += GameTime.DeltaTime)
        {
            if (layer.CanvasGroup is not null) layer.CanvasGroup.Alpha = begin + timer / duration * (end - begin);
            yield return null;
        }
        // The loop stops before the timer's share reaches 1, so the exact end value is set here.
        if (layer.CanvasGroup is not null) layer.CanvasGroup.Alpha = end;
        // Cleared before the callback, which may start another fade: that fade must not find this
        // one as running, nor have its own handle wiped afterwards.
        _coFullOfScreen = null;
        // Switched off before the callback too, so a callback that shows the cover again keeps it
        // on.
        if (!isShow) layer.Self?.SetActive(false);
        TakeCallback()?.Invoke();
    }

    IEnumerator Co_PartsOfScreenIconDirecting_Rotation()
    {
        var speed = _settings?.PartsOfScreenInfo?.DirectingSpeed ?? 1;
        var icon = _partsOfScreen.ThumbnailRtf;
        if (icon is null) yield break;
        while (true)
        {
            // At speed 1, a frame of 0.25 seconds turns the icon by 90 degrees.
            _rotZ_partsOfScreenIcon -= GameTime.DeltaTime * speed * 360;
            if (_rotZ_partsOfScreenIcon > 360) _rotZ_partsOfScreenIcon -= 360;
            icon.LocalRotation = MathX.Euler(0, 0, _rotZ_partsOfScreenIcon);
            yield return null;
        }
    }

    /// <summary>The heartbeat style keeps the icon still.</summary>
    static IEnumerator Co_PartsOfScreenIconDirecting_HeartBeat()
    {
        yield return null;
    }
}
