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
        public Node? Self { get; set; }
        public CanvasGroup? CanvasGroup { get; set; }
        public Image? Dimd { get; set; }
        public Image? Thumbnail { get; set; }
        public RectTransform? ThumbnailRtf { get; set; }
    }

    const float DefaultDuration = 0.25f;

    Settings? settings;
    Action? doneCallbackFullOfScreen;
    TaskHandle? coFullOfScreen;
    TaskHandle? coPartsOfScreen;
    float rotZPartsOfScreenIcon;

    public ScreenInfo FullOfScreenLayer { get; } = new();

    public ScreenInfo PartsOfScreenLayer { get; } = new();

    public bool IsVisibleFullOfScreen { get; private set; }

    public bool IsVisiblePartsOfScreen { get; private set; }

    public void Init(Settings? loaded)
    {
        settings = loaded;
        var full = FullOfScreenLayer;
        if (full.CanvasGroup is not null) full.CanvasGroup.Alpha = 0;
        if (full.Thumbnail is not null)
        {
            var thumbnail = settings?.FullOfScreenInfo?.Thumbnail;
            full.Thumbnail.Node.SetActive(thumbnail is not null);
            if (thumbnail is not null) full.Thumbnail.Sprite = thumbnail;
        }
        if (full.Dimd is not null && settings?.FullOfScreenInfo is { } f) full.Dimd.Color = f.DimdColor;
        full.Self?.SetActive(false);

        var parts = PartsOfScreenLayer;
        if (settings?.PartsOfScreenInfo is { } p)
        {
            if (parts.Dimd is not null) parts.Dimd.Color = p.DimdColor;
            if (parts.Thumbnail is not null && p.LoadingIcon is not null) parts.Thumbnail.Sprite = p.LoadingIcon;
        }
        parts.Self?.SetActive(false);
    }

    public void ShowFullOfScreen(Action? doneCallback)
    {
        if (IsVisiblePartsOfScreen) HidePartsOfScreen();
        if (IsVisibleFullOfScreen)
        {
            doneCallback?.Invoke();
            return;
        }
        IsVisibleFullOfScreen = true;
        FinishRunningFade();
        FullOfScreenLayer.Self?.SetActive(true);
        doneCallbackFullOfScreen = doneCallback;
        StartFade(Co_ChangeFullScreenAlpha(true, settings?.FullOfScreenInfo?.Duration_show ?? DefaultDuration));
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
        doneCallbackFullOfScreen = doneCallback;
        StartFade(Co_ChangeFullScreenAlpha(false, settings?.FullOfScreenInfo?.Duration_hide ?? DefaultDuration));
    }

    public void ShowPartsOfScreen()
    {
        if (IsVisibleFullOfScreen || IsVisiblePartsOfScreen) return;
        IsVisiblePartsOfScreen = true;
        PartsOfScreenLayer.Self?.SetActive(true);
        rotZPartsOfScreenIcon = 0;
        if (PartsOfScreenLayer.ThumbnailRtf is { } icon)
        {
            icon.LocalScale = Vector3.One;
            icon.LocalRotation = Quaternion.Identity;
        }
        if (settings?.PartsOfScreenInfo is not { } p) return;
        coPartsOfScreen = StartTask(p.DirectingStyle == Settings.EPartsOfScreenIconDirectingStyle.HeartBeat
            ? Co_PartsOfScreenIconDirecting_HeartBeat()
            : Co_PartsOfScreenIconDirecting_Rotation());
    }

    public void HidePartsOfScreen()
    {
        if (IsVisibleFullOfScreen || !IsVisiblePartsOfScreen) return;
        IsVisiblePartsOfScreen = false;
        StopTask(coPartsOfScreen);
        coPartsOfScreen = null;
        PartsOfScreenLayer.Self?.SetActive(false);
    }

    /// <summary>Stops a fade half-way and calls its callback now, taking it first so the call cannot wipe a new one.</summary>
    void FinishRunningFade()
    {
        if (coFullOfScreen is null) return;
        StopTask(coFullOfScreen);
        coFullOfScreen = null;
        TakeCallback()?.Invoke();
    }

    /// <summary>A fade that ends in its first step (no duration) may already have started the next one.</summary>
    void StartFade(IEnumerator fade)
    {
        if (StartTask(fade) is { } handle) coFullOfScreen = handle;
    }

    Action? TakeCallback()
    {
        var callback = doneCallbackFullOfScreen;
        doneCallbackFullOfScreen = null;
        return callback;
    }

    IEnumerator Co_ChangeFullScreenAlpha(bool isShow, float duration)
    {
        var layer = FullOfScreenLayer;
        if (isShow) layer.Self?.SetActive(true);
        var begin = layer.CanvasGroup?.Alpha ?? 0;
        var end = isShow ? 1f : 0f;
        for (var timer = 0f; timer < duration; timer += GameTime.DeltaTime)
        {
            if (layer.CanvasGroup is not null) layer.CanvasGroup.Alpha = begin + timer / duration * (end - begin);
            yield return null;
        }
        if (layer.CanvasGroup is not null) layer.CanvasGroup.Alpha = end;
        coFullOfScreen = null;
        if (!isShow) layer.Self?.SetActive(false);
        TakeCallback()?.Invoke();
    }

    IEnumerator Co_PartsOfScreenIconDirecting_Rotation()
    {
        var speed = settings?.PartsOfScreenInfo?.DirectingSpeed ?? 1;
        var icon = PartsOfScreenLayer.ThumbnailRtf;
        if (icon is null) yield break;
        while (true)
        {
            rotZPartsOfScreenIcon -= GameTime.DeltaTime * speed * 360;
            if (rotZPartsOfScreenIcon > 360) rotZPartsOfScreenIcon -= 360;
            icon.LocalRotation = MathX.Euler(0, 0, rotZPartsOfScreenIcon);
            yield return null;
        }
    }

    /// <summary>The heartbeat style keeps the icon still.</summary>
    static IEnumerator Co_PartsOfScreenIconDirecting_HeartBeat()
    {
        yield return null;
    }
}
