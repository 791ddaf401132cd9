using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The lobby's lucky-spin button: a tap opens the lucky spin, and a red dot shows while a free spin can be made
/// now. The dot is looked at a few times a second, once the splash loader has finished.
/// </summary>
public sealed class LuckyspinButton : BehaviourBase, IOpenButton
{
    public required Button _button { get; init; }
    public required Image _redDot { get; init; }
    public required Transform _icon { get; init; }
    public required Node _gradation { get; init; }
    public required Image _mask { get; init; }
    public required Node _title { get; init; }
    public AnimationCurve _bounceCurve { get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float _redDotInterval { get; init; } = 0.1f;

    /// <summary>Whether start-up has finished loading; the lobby's own button waits on the splash loader.</summary>
    public Func<bool> IsLoaded { get; init; } = static () => true;

    float _elapsed;
    bool _isInitialized;

    public Node GO => Node;
    public Transform TF => Transform;
    public RectTransform RTF => Node.Rect!;
    public Transform Icon => _icon;
    public Image Mask => _mask;
    public Transform Gradation => _gradation.Transform;
    public Transform Title => _title.Transform;
    public Image RedDot => _redDot;

    public void Active(bool active) => Node.SetActive(active);

    public void Bounce(float duration) =>
        StartTask(SimpleDirectCoroutine.Co_BounceScale(_icon, _icon.LocalScale * 1.12f, _bounceCurve, 0.15f, (Action?)null));

    public static bool IsActiveRedDot()
    {
        var model = LuckyspinModel.Instance;
        return model.GetSpinableGradeType() == ELuckyspinGrade.Normal && model.CheckSpinable(ELuckyspinGrade.Normal) == Luckyspin.ELuckyspinResult.Success;
    }

    protected override void OnCreate()
    {
        _button.Clicked += () => LuckyspinManager.Instance.ShowView(false);
        StartTask(Co_WaitLoader());
    }

    IEnumerator Co_WaitLoader()
    {
        while (!IsLoaded()) yield return null;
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
        if (_redDot.Node.ActiveSelf != on) _redDot.Node.SetActive(on);
    }

    void ResetDot()
    {
        _elapsed = 0;
        _redDot.Node.SetActive(false);
    }
}
