using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Text;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// The toast line: rises 50 units while fading in, holds two seconds of game time, rises to 120 while fading
/// out. The line stays active throughout; at alpha 0 it is simply not seen.
/// </summary>
public sealed class SimpleToastMessageItemView : Behaviour
{
    public const float MoveSeconds = 0.25f;
    public const float HoldSeconds = 2f;
    public static readonly Vector2 RestPosition = new(0, 50);
    public static readonly Vector2 LeavePosition = new(0, 120);

    TaskHandle? _coShow;

    public Image? _imageBg { get; set; }

    public Label? _tmpMessage { get; set; }

    public CanvasGroup? _canvasGroup { get; set; }

    /// <summary>The pacing of the rise and the leave.</summary>
    public AnimationCurve Curve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);

    public RectTransform? _rtfSelf { get; set; }

    public bool IsShowing => _coShow is { IsRunning: true };

    public void Init(Sprite? bgSprite, Color bgColor, string? fontAsset, TextStyle? fontMaterial)
    {
        if (_imageBg is not null)
        {
            if (bgSprite is not null) _imageBg.Sprite = bgSprite;
            _imageBg.Color = bgColor;
        }
        SetFont(fontAsset, fontMaterial);
    }

    public void SetFont(string? fontAsset, TextStyle? fontMaterial)
    {
        if (_tmpMessage is null) return;
        // The material brings the letters' edge; the size and layout stay the line's own.
        var style = fontMaterial is null ? _tmpMessage.Style : Core.Localize.TextLook.Apply(_tmpMessage.Style, fontMaterial);
        _tmpMessage.Style = fontAsset is null ? style : style with { Family = fontAsset };
    }

    public void Show(string message, Action? doneCallback)
    {
        if (_tmpMessage is not null) _tmpMessage.Text = message;
        // A replaced toast never calls back: only the newest caller hears that its toast has gone.
        StopTask(_coShow);
        _coShow = StartTask(Co_Show(doneCallback));
    }

    IEnumerator Co_Show(Action? doneCallback)
    {
        yield return Move(Vector2.Zero, RestPosition, fadeIn: true);
        yield return Wait.Seconds(HoldSeconds);
        yield return Move(RestPosition, LeavePosition, fadeIn: false);
        // Cleared before the call, so a toast shown from inside the callback keeps its own handle.
        _coShow = null;
        doneCallback?.Invoke();
    }

    IEnumerator Move(Vector2 from, Vector2 to, bool fadeIn)
    {
        var timer = 0f;
        while (timer < MoveSeconds)
        {
            var t = timer / MoveSeconds;
            Apply(from + (to - from) * Math.Clamp(Curve.Evaluate(t), 0f, 1f), fadeIn ? t : 1 - t);
            yield return null;
            timer += GameTime.DeltaTime;
        }
        Apply(to, fadeIn ? 1 : 0);
    }

    void Apply(Vector2 position, float alpha)
    {
        if (_rtfSelf is not null) _rtfSelf.AnchoredPosition = position;
        if (_canvasGroup is not null) _canvasGroup.Alpha = alpha;
    }
}
