using System.Collections;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The lobby's lucky-spin button: its red dot shows while a free spin can be made now. The dot is looked at a few
/// times a second, once the splash loader has finished; the lobby's view opens the lucky spin on a tap.
/// </summary>
public sealed class LuckyspinButton : OpenButton
{
    public float _redDotInterval { get; init; } = 0.1f;

    float _elapsed;
    bool _isInitialized;

    public static bool IsActiveRedDot()
    {
        var model = LuckyspinModel.Instance;
        return model.GetSpinableGradeType() == ELuckyspinGrade.Normal && model.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.Success;
    }

    protected override void OnCreate() => StartTask(Co_WaitLoader());

    IEnumerator Co_WaitLoader()
    {
        while (!Loader.IsDone) yield return null;
        _isInitialized = true;
    }

    protected override void OnEnable() => ResetDot();

    protected override void OnDisable() => ResetDot();

    protected override void Update()
    {
        if (!_isInitialized) return;
        _elapsed += GameTime.DeltaTime;
        if (_elapsed < _redDotInterval) return;
        _elapsed %= _redDotInterval;
        var on = IsActiveRedDot();
        if (RedDot.Node.ActiveSelf != on) RedDot.Node.SetActive(on);
    }

    void ResetDot()
    {
        _elapsed = 0;
        RedDot.Node.SetActive(false);
    }
}
