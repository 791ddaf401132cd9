using System.Collections;
using System.Globalization;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Arena.Views;

/// <summary>The countdown overlay's two faces: the start countdown animation and the ad countdown ring.</summary>
public abstract class CountDownView_Base : UIBase
{
    public sealed class CountDown_Start
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Animator? AMT_GameStart;
    }

    public sealed class CountDown_AD
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_Progress = null!;
        public Label TMP_Second = null!;
    }

    public CountDown_Start CLS_CountDown_Start = new();
    public CountDown_AD CLS_CountDown_AD = new();
}

/// <summary>A full-screen countdown: the start face plays its animation; the ad face drains a ring over five seconds.</summary>
public sealed class CountDownView : CountDownView_Base
{
    /// <summary>The relay of the start animation's events; its end event fires when the animation finishes.</summary>
    public AniTrigger? _startAniTrigger;

    public const float AD_READY_TIME = 5;

    /// <summary>Shows the start face, whose animator plays as it appears; <paramref name="callback"/> runs at its end.</summary>
    public void Show_Start(Action? callback)
    {
        if (_startAniTrigger is not null) _startAniTrigger.OnEndEvent += callback;
        CLS_CountDown_AD.GO_Self.SetActive(false);
        CLS_CountDown_Start.GO_Self.SetActive(true);
    }

    public void Show_AD(Action? callback)
    {
        CLS_CountDown_Start.GO_Self.SetActive(false);
        CLS_CountDown_AD.GO_Self.SetActive(true);
        StartTask(Co_AD(callback));
    }

    IEnumerator Co_AD(Action? callback)
    {
        var ad = CLS_CountDown_AD;
        ad.TMP_Second.Text = AD_READY_TIME.ToString("0", CultureInfo.InvariantCulture);
        ad.IMG_Progress.FillAmount = 1;
        var remaining = AD_READY_TIME;
        while (remaining > 0)
        {
            yield return null;
            remaining -= GameTime.DeltaTime;
            ad.TMP_Second.Text = Math.Max(0, MathF.Ceiling(remaining)).ToString("0", CultureInfo.InvariantCulture);
            ad.IMG_Progress.FillAmount = Math.Clamp(remaining / AD_READY_TIME, 0, 1);
        }
        callback?.Invoke();
    }
}
