/*
 * Presents a lobby button with a one-time unlock animation. The lobby's entry sequence calls
 * TryOpenButton for one button after another and waits on the callback only when it returns true.
 * On true, Co_OpenButton lifts the button into the overlay, plays it there, flies it back and only
 * then calls back. Progress lives in a stored setting per button, so a button plays once across
 * runs.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.LobbyScreen;

public sealed partial class LobbyView
{
    /// <summary>
    /// Starts the unlock animation of a button the first time it is offered; the key is stored before the animation
    /// runs, so a button whose animation was cut short is simply shown next time.
    /// </summary>
    public bool TryOpenButton(EOpenButtonType type, Action? doneCallback)
    {
        // An inactive view leaves the key unwritten, so the unlock is offered again at a later
        // entry.
        if (!IsActive) return false;
        var (key, button) = type switch
        {
            EOpenButtonType.StepUp => (KEY_OPEN_STEPUP, _stepUpButton),
            EOpenButtonType.Luckyspin => (KEY_OPEN_LUCKYSPIN, _luckyspinButton),
            _ => ("", null),
        };
        if (button is null) return false;
        // Already presented: the button appears at once and doneCallback is not called, so a
        // caller must not wait on false.
        if (Settings.GetInt(key) == 1)
        {
            button.Active(true);
            return false;
        }
        Settings.SetInt(key, 1);
        StartTask(Co_OpenButton(button, CLS_RightButtons.RTF_Self, doneCallback));
        return true;
    }

    /// <summary>The button grows at the centre over a dimmer, shows its glow and caption, then flies to its place.</summary>
    public IEnumerator Co_OpenButton(IOpenButton button, Transform parent, Action? doneCallback)
    {
        var area = CLS_ButtonOpen.RTF_Self;
        CLS_ButtonOpen.GO_Self.SetActive(true);
        CLS_ButtonOpen.IMG_Dimd.Color = new Color(0, 0, 0, 0.8f);
        // The landing point is read in world space before the reparenting below moves the button
        // away from it.
        var target = button.TF.Position;
        button.TF.SetParent(area, keepWorldPose: false);
        button.RTF.Anchor(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        // Half the area's size from its centre: the area stretches over the screen, so this is its middle.
        button.RTF.AnchoredPosition = area.SizeDelta * 0.5f;
        button.TF.LocalScale = Vector3.Zero;
        button.Gradation.Node.SetActive(true);
        button.Gradation.LocalScale = Vector3.Zero;
        button.Title.LocalScale = new Vector3(0, 1, 1);
        button.RedDot.Color = new Color(1, 1, 1, 0);
        button.GO.SetActive(true);
        button.Mask.Color = Color.White;
        StartTask(SimpleDirectCoroutine.Co_LerpColor(button.Mask, Color.White, new Color(1, 1, 1, 0), 1, _moveCurve));
        this.Invoke(SimpleDirectCoroutine.Co_LerpScale(button.TF, Vector3.Zero, new Vector3(2.5f), _sizeCurve, 0.45f, null), () => button.Bounce(0.15f));
        var start = button.RTF.AnchoredPosition;
        // Start and end are the same point, so the button hops up and settles back while it grows.
        yield return SimpleDirectCoroutine.Co_LerpAnchoredPosition_Bezier(button.RTF, start, start + new Vector2(0, 400), start, 0.5f, _moveCurve, null);
        // The 0.5 s hop plus this pause match the mask's 1 s fade, so glow and caption follow once
        // the white has cleared.
        yield return CoroutineUtil.WaitForSeconds(0.5);
        StartTask(SimpleDirectCoroutine.Co_LerpScale(button.Gradation, _sizeCurve, 0.25f, null));
        // Only the caption is awaited: its 0.3 s outlasts the glow's 0.25 s.
        yield return SimpleDirectCoroutine.Co_LerpScale(button.Title, _sizeCurve, 0.3f, null);
        AudioManager.PlaySFX("AudioClip/OpenButton");
        HapticHelper.Haptic(EHapticType.Success);
        yield return CoroutineUtil.WaitForSeconds(1);

        CLS_ButtonOpen.IMG_Dimd.Color = new Color(0, 0, 0, 0.4f);
        // Keeping the world pose lets the flight begin exactly where the button is seen.
        button.TF.SetParent(RTF_StretchRect, keepWorldPose: true);
        var from = button.TF.Position;
        StartTask(SimpleDirectCoroutine.Co_LerpScale(button.TF, new Vector3(2.5f), Vector3.One, _bounceCurve, 0.25f, null));
        // Starts 0.05 s before the 0.5 s flight ends, so the icon still swings after landing.
        this.Invoke(CoroutineUtil.WaitForSeconds(0.45), () => StartTask(SimpleDirectCoroutine.Co_Bounce_Horizontal(button.Icon, 0.15f, _bounceCurve)));
        var mid = new Vector3((from.X + target.X) * 0.5f, from.Y + target.Y, (from.Z + target.Z) * 0.5f);
        yield return SimpleDirectCoroutine.Co_LerpPoisionBezier(button.TF, from, mid, target, 0.5f, _moveCurve);

        button.TF.SetParent(parent, keepWorldPose: true);
        button.Gradation.Node.SetActive(false);
        button.RedDot.Color = Color.White;
        CLS_ButtonOpen.GO_Self.SetActive(false);
        // Comes last because the lobby stays closed to touches until its sequence resumes.
        doneCallback?.Invoke();
    }
}
