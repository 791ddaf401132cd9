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

    public bool AutoInitOnStart { get; set; }
    public int ParticleCount { get; set; } = 100;
    public bool AutoGenerate { get; set; } = true;
    public int AutoGenerateCount { get; set; } = 50;
    public int AutoGenerateMaxCount { get; set; } = 300;
    public Template? ParticleOrigin { get; set; }
    public List<CurrencyParticle>? ParticleList { get; set; }

    public float Spread_MinDistance { get; set; } = 30;
    public float Spread_MaxDistance { get; set; } = 130;
    public float Spread_MinTimeLength { get; set; } = 0.2f;
    public float Spread_MaxTimeLength { get; set; } = 0.45f;
    public float Spread_StartScale { get; set; } = 0.7f;
    public float Spread_EndScale { get; set; } = 0.7f;
    public AnimationCurve Spread_MoveCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve Spread_ScaleCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);
    public RectTransform? Spread_CenterPoint { get; set; }

    public float Absorb_MinTimeLength { get; set; } = 0.3f;
    public float Absorb_MaxTimeLength { get; set; } = 0.7f;
    public float Absorb_EndScale { get; set; } = 1;
    public AnimationCurve Absorb_MoveCurve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve Absorb_ScaleCurve { get; set; } = AnimationCurve.Linear(0, 0, 1, 1);
    public RectTransform? Absorb_CenterPoint { get; set; }

    int _lastUsedPartialIndex;
    RectTransform? _calcSupportRTF;

    /// <summary>Raised once per icon as it lands.</summary>
    public event Action? OnAbsorbParticle;

    protected override void Start()
    {
        if (AutoInitOnStart) Init();
    }

    public void Init()
    {
        GenerateCalcSupportRTF();
        if (ParticleOrigin is null) return;
        ParticleList = ParticleList is null ? [] : [.. ParticleList.Where(EngineObject.Exists)];
        if (ParticleCount - ParticleList.Count > 0) GeneratePartial(ParticleCount - ParticleList.Count);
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
        if (ParticleOrigin is null) return;
        ParticleList ??= [];
        for (var i = 0; i < count; i++)
        {
            if (ParticleOrigin.Instantiate<CurrencyParticle>(Transform) is not { } particle) return;
            particle.Init();
            ParticleList.Add(particle);
        }
    }

    /// <summary>Stops every play and flight of this effector and parks every icon; no event or callback follows.</summary>
    public void HideAllParticle()
    {
        StopAllTasks();
        if (ParticleList is null) return;
        for (var i = 0; i < ParticleList.Count; i++)
        {
            if (EngineObject.Exists(ParticleList[i])) ParticleList[i].Init();
            else Log.Warning($"[CurrencyEffector - HideAllParticle] {Node.Name}'s ParticleList[{i}] is null !");
        }
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => MoveMarker(Spread_CenterPoint, worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => MoveMarker(Absorb_CenterPoint, worldPosition);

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
