using System.Globalization;
using System.Numerics;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// A currency counter over one number type. A gain is handed to the obtain effect and the label counts up
/// while its icons land; losses and refreshes jump at once. <typeparamref name="TSelf"/> is the counter family
/// (it owns the registry), <typeparamref name="TValue"/> the currency, <typeparamref name="TCurrent"/> how much
/// of a pending gain is shown. Families differ only in the hooks that sum, count icons and step a count-up.
/// </summary>
public abstract partial class CurrencyCounter<TSelf, TValue, TCurrent> : CurrencyCounter
    where TSelf : CurrencyCounter<TSelf, TValue, TCurrent>
    where TValue : struct, IBinaryInteger<TValue>
    where TCurrent : struct, INumberBase<TCurrent>
{
    public struct ObtainInfo
    {
        public TCurrent Current;
        public TValue Target;
    }

    TValue _value;
    LinkedList<ObtainInfo>? _obtainInfos;
    Action<TValue>? _refreshCallback;

    protected virtual void _Awake() { }
    protected abstract void _OnDestroy();
    protected virtual void _OnEnable() { }
    protected virtual void _OnDisable() { }
    protected abstract void _Start();
    protected abstract void RegistEvent(Action<TValue> callback);
    protected abstract void UnregistEvent(Action<TValue> callback);
    protected abstract void _ApplyValue_ForUI(TValue value);
    protected abstract TValue GetCurrencyValue_FromUserData();

    protected virtual string ValueToString(TValue value) => value.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>The shown value: <paramref name="settled"/> plus what every pending gain shows so far.</summary>
    protected abstract TValue SumShown(TValue settled, LinkedList<ObtainInfo> pending);

    /// <summary>How many effect icons a gain plays, within the least and the most.</summary>
    protected abstract int FxIconCount(TValue gain);

    /// <summary>How much of <paramref name="gain"/> shows after <paramref name="elapsed"/> of its count-up.</summary>
    protected abstract TCurrent CountedSoFar(float elapsed, float duration, TValue gain);

    protected sealed override void OnCreate()
    {
        _obtainInfos = new LinkedList<ObtainInfo>();
        if (_fx is not null)
        {
            _fx.Init();
            _fx.OnAbsorbParticle += OnAbsorbParticle;
        }
        _refreshCallback = RefreshAll_CurrentType;
        _Awake();
    }

    protected sealed override void OnEnable()
    {
        Join((TSelf)this);
        RegistEvent(_refreshCallback!);
        OnRefresh(GetCurrencyValue_FromUserData(), true);
        _OnEnable();
    }

    protected sealed override void Start() => _Start();

    protected sealed override void OnDisable()
    {
        _OnDisable();
        Leave((TSelf)this);
        UnregistEvent(_refreshCallback!);
    }

    protected sealed override void OnDestroy()
    {
        if (_fx is not null) _fx.OnAbsorbParticle -= OnAbsorbParticle;
        _obtainInfos?.Clear();
        _obtainInfos = null;
        _OnDestroy();
    }

    public void Refresh(bool useSkipAnim) => OnRefresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(TValue value, bool useSkipAnim) => OnRefresh(value, useSkipAnim);

    public void OnRefresh(TValue value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            StopAllTasks();
            _fx?.HideAllParticle();
            _obtainInfos?.Clear();
            _value = value;
            ApplyValue_ForUI();
            return;
        }
        var gain = value - Calc_TargetValue();
        if (gain > TValue.Zero && Node.ActiveSelf && _obtainInfos is not null)
        {
            var node = _obtainInfos.AddLast(new ObtainInfo { Current = TCurrent.Zero, Target = gain });
            StartTask(Co_PlayFx(node));
            return;
        }
        // A loss, or a gain while hidden, moves the settled value so pending gains still land on the new value.
        _value += gain;
        ApplyValue_ForUI();
    }

    public TValue Calc_TargetValue()
    {
        if (_obtainInfos is null) return TValue.Zero;
        var sum = _value;
        foreach (var info in _obtainInfos) sum += info.Target;
        return sum;
    }

    public TValue Calc_CurrentValue() => _obtainInfos is null ? TValue.Zero : SumShown(_value, _obtainInfos);

    public void ApplyValue_ForUI()
    {
        var shown = TValue.Max(TValue.Zero, Calc_CurrentValue());
        if (_valueTMP is not null) _valueTMP.Text = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }
}
