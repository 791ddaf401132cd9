using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.CurrencyHud;

/// <summary>
/// The obtain effect of a currency: pooled icons pop out of a spread point onto a ring, pause, then fly into
/// the absorb point, each raising <see cref="OnAbsorbParticle"/> as it lands. Positions are anchored
/// positions in the effector's own rectangle.
/// </summary>
public sealed partial class CurrencyEffector : Behaviour
{
    /// <summary>Called when the icons start flying in, with the shortest and the longest flight in seconds.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    public bool _autoInitOnStart { get; set; }
    public int _particleCount { get; set; } = 100;
    public bool _autoGenerate { get; set; } = true;
    public int _autoGenerateCount { get; set; } = 50;
    public int _autoGenerateMaxCount { get; set; } = 300;
    public Template? _particleOrigin { get; set; }
    public List<CurrencyParticle>? _particleList { get; set; }

    public float _spread_MinDistance { get; set; } = 30;
    public float _spread_MaxDistance { get; set; } = 130;
    public float _spread_MinTimeLength { get; set; } = 0.2f;
    public float _spread_MaxTimeLength { get; set; } = 0.45f;
    public float _spread_StartScale { get; set; } = 0.7f;
    public float _spread_EndScale { get; set; } = 0.7f;
    public AnimationCurve _spread_MoveCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _spread_ScaleCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);
    public RectTransform? _spread_CenterPoint { get; set; }

    public float _absorb_MinTimeLength { get; set; } = 0.3f;
    public float _absorb_MaxTimeLength { get; set; } = 0.7f;
    public float _absorb_EndScale { get; set; } = 1;
    public AnimationCurve _absorb_MoveCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _absorb_ScaleCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);
    public RectTransform? _absorb_CenterPoint { get; set; }

    int _lastUsedPartialIndex;
    RectTransform? _calcSupportRTF;

    /// <summary>Raised once per icon as it lands.</summary>
    event Action? _onAbsorbPartial;

    public event Action? OnAbsorbParticle
    {
        add => _onAbsorbPartial += value;
        remove => _onAbsorbPartial -= value;
    }

    protected override void Start()
    {
        if (_autoInitOnStart) Init();
    }

    public void Init()
    {
        GenerateCalcSupportRTF();
        if (_particleOrigin is null) return;
        _particleList = _particleList is null ? [] : [.. _particleList.Where(EngineObject.Exists)];
        if (_particleCount - _particleList.Count > 0) GeneratePartial(_particleCount - _particleList.Count);
    }

    public void GenerateCalcSupportRTF()
    {
        var node = new Node("CalcSupport", rect: true);
        var rect = node.Rect!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SetParent(Transform, keepWorldPose: false);
        rect.LocalRotation = Quaternion.Identity;
        rect.LocalScale = Vector3.One;
        node.SetActive(false);
        _calcSupportRTF = rect;
    }

    /// <summary>Adds <paramref name="count"/> parked icons, copies of the template, at the end of the pool.</summary>
    public void GeneratePartial(int count)
    {
        if (_particleOrigin is null) return;
        _particleList ??= [];
        for (var i = 0; i < count; i++)
        {
            if (_particleOrigin.Instantiate<CurrencyParticle>(Transform) is not { } particle) return;
            particle.Init();
            _particleList.Add(particle);
        }
    }

    /// <summary>Stops every play and flight of this effector and parks every icon; no event or callback follows.</summary>
    public void HideAllParticle()
    {
        StopAllTasks();
        if (_particleList is null) return;
        for (var i = 0; i < _particleList.Count; i++)
        {
            if (EngineObject.Exists(_particleList[i])) _particleList[i].Init();
            else Log.Warning($"[CurrencyEffector - HideAllParticle] {Node.Name}'s ParticleList[{i}] is null !");
        }
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => MoveMarker(_spread_CenterPoint, worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => MoveMarker(_absorb_CenterPoint, worldPosition);

    static void MoveMarker(RectTransform? marker, Vector3 worldPosition)
    {
        if (marker is null) return;
        marker.Position = worldPosition;
        marker.LocalPosition = marker.LocalPosition with { Z = 0 };
    }

    /// <summary>The anchored position, in this effector's rectangle, of the centre of another rectangle.</summary>
    public Vector2 Calc_WorldToAnchoredPos(RectTransform? targetRTF)
    {
        if (_calcSupportRTF is null)
        {
            Log.Warning("[CurrencyEffector - Calc_WorldToAnchoredPos] _calcSupportRTF is null!");
            return Vector2.Zero;
        }
        if (targetRTF is null)
        {
            Log.Warning("[CurrencyEffector - Calc_WorldToAnchoredPos] target is null!");
            return Vector2.Zero;
        }
        _calcSupportRTF.Position = targetRTF.Position;
        var size = targetRTF.Size;
        var pivot = targetRTF.Pivot;
        _calcSupportRTF.AnchoredPosition += new Vector2(size.X * 0.5f - size.X * pivot.X, size.Y * 0.5f - size.Y * pivot.Y);
        return _calcSupportRTF.AnchoredPosition;
    }

    public void ResetRTF()
    {
        if (Node.Rect is { } rect) rect.SizeDelta = Vector2.Zero;
    }
}
