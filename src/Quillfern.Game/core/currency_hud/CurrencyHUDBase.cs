using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// Base of the on-screen currency counters. A gain is handed to the obtain effect and the label counts up
/// while its icons land; losses and refreshes jump at once. Subclasses say where the value lives, which
/// change event to follow, the haptic tick and the label text.
/// </summary>
public abstract partial class CurrencyHUDBase : Behaviour
{
    public struct ObtainInfo
    {
        public float Current;
        public int Target;
    }

    const float MinCountUpSeconds = 0.25f;

    public bool UseAbsorbFx { get; set; } = true;
    public int MinFxMaxCountPerObtain { get; private set; } = 1;
    public int MaxFxMaxCountPerObtain { get; private set; } = 30;
    public float FxCountPerValue { get; private set; } = 0.8f;
    public CurrencyEffector? Fx { get; set; }
    public Image? Icon { get; set; }

    /// <summary>The icon's pulse: the transform that swells and settles as icons land.</summary>
    public Transform? IconAnim { get; set; }

    public Label? ValueTMP { get; set; }

    int _value;
    float _lastAnimAt, _lastHapticAt;
    Sprite? _fxIcon;
    Vector2 _fxSize;
    LinkedList<ObtainInfo>? _obtainInfos;
    Action<int>? _refreshCallback;

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

    protected virtual void _Awake() { }
    protected abstract void _OnDestroy();
    protected virtual void _OnEnable() { }
    protected virtual void _OnDisable() { }
    protected abstract void _Start();
    protected abstract void _OnAbsorbParticle();
    protected abstract void PlayHaptic();
    protected abstract void RegistEvent(Action<int> callback);
    protected abstract void UnregistEvent(Action<int> callback);
    protected abstract void _ApplyValue_ForUI(int value);
    protected abstract int GetCurrencyValue_FromUserData();

    protected virtual void PlayIconAnim()
    {
        if (IconAnim is null) return;
        Tween.Kill(IconAnim);
        IconAnim.LocalScale = new Vector3(1.25f);
        IconAnim.TweenScale(1, 0.2f).SetEase(Ease.OutBack).SetTarget(IconAnim);
    }

    protected virtual string ValueToString(int value) => value.ToString("0", CultureInfo.InvariantCulture);

    protected sealed override void OnCreate()
    {
        _obtainInfos = new LinkedList<ObtainInfo>();
        if (Fx is not null)
        {
            Fx.Init();
            Fx.OnAbsorbParticle += OnAbsorbParticle;
        }
        _refreshCallback = RefreshAll_CurrentType;
        _Awake();
    }

    protected sealed override void OnEnable()
    {
        Join(this);
        RegistEvent(_refreshCallback!);
        OnRefresh(GetCurrencyValue_FromUserData(), true);
        _OnEnable();
    }

    protected sealed override void Start() => _Start();

    protected sealed override void OnDisable()
    {
        _OnDisable();
        Leave(this);
        UnregistEvent(_refreshCallback!);
    }

    protected sealed override void OnDestroy()
    {
        if (Fx is not null) Fx.OnAbsorbParticle -= OnAbsorbParticle;
        _obtainInfos?.Clear();
        _obtainInfos = null;
        _OnDestroy();
    }

    public void Refresh(bool useSkipAnim) => OnRefresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(int value, bool useSkipAnim) => OnRefresh(value, useSkipAnim);

    public void OnRefresh(int value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            StopAllTasks();
            Fx?.HideAllParticle();
            _obtainInfos?.Clear();
            _value = value;
            ApplyValue_ForUI();
            return;
        }
        var gain = value - Calc_TargetValue();
        if (gain > 0 && Node.ActiveSelf && _obtainInfos is not null)
        {
            var node = _obtainInfos.AddLast(new ObtainInfo { Current = 0, Target = gain });
            StartTask(Co_PlayFx(node));
            return;
        }
        _value += gain;
        ApplyValue_ForUI();
    }

    public int Calc_TargetValue()
    {
        if (_obtainInfos is null) return 0;
        var sum = _value;
        foreach (var info in _obtainInfos) sum += info.Target;
        return sum;
    }

    /// <summary>The shown value, summed in double so balances above 2^24 stay exact; halves round to even.</summary>
    public int Calc_CurrentValue()
    {
        if (_obtainInfos is null) return 0;
        double sum = _value;
        foreach (var info in _obtainInfos) sum += info.Current;
        return (int)Math.Clamp(Math.Round(sum, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
    }

    public void ApplyValue_ForUI()
    {
        var shown = Math.Max(0, Calc_CurrentValue());
        if (ValueTMP is not null) ValueTMP.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }
}
