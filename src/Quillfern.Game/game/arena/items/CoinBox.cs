using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// A chest placed in the bonus stage. The first snake to touch it opens it; at the middle of its opening clip it
/// throws its coins around and two seconds later goes back to its pool.
/// </summary>
public sealed partial class CoinBox : Item, ICoinBox
{
    public Animator? _animator { get; init; }

    public AniTrigger? _aniTrigger { get; init; }

    public Node? _coinFX { get; init; }

    public AnimationCurve _coinThrowCurve { get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public AnimationCurve _coinSpinCurve { get; init; } = AnimationCurve.Linear(0, 0, 1, 1);

    public AnimationCurve _coinBounceSpinCurve { get; init; } = AnimationCurve.Linear(0, 0, 1, 1);

    public Vector2 CoinSpawnDistance { get; init; } = new(10, 30);
    public float CoinThrowDurationMin { get; init; } = 0.7f;
    public float CoinThrowDurationMax { get; init; } = 1f;
    public float CoinBounceDurationMin { get; init; } = 0.8f;
    public float CoinBounceDurationMax { get; init; } = 1f;

    int spawnCount;
    bool opened;

    /// <summary>
    /// The field the box throws its coins onto, where they come from and land: the time-attack field the game flow
    /// holds, however the box was taken from its pool.
    /// </summary>
    static IArenaField? Field => Flow.GameFlowManager.FieldSetting as IArenaField;

    public bool IsOpen => opened;

    public int SpawnCount => spawnCount;

    public void Init(int spawnCount)
    {
        this.spawnCount = spawnCount;
        _coinFX?.SetActive(false);
        opened = false;
    }

    /// <summary>Back in its pool the box no longer lies on the field, opened or not.</summary>
    public override void OnReturn()
    {
        base.OnReturn();
        UnRegistSpawnBox(this);
    }

    // A field torn down with boxes still lying on it destroys them unreturned; the list must not keep them,
    // nor through their pool the whole field.
    protected override void OnDestroy() => UnRegistSpawnBox(this);

    /// <summary>Opens the box once; <paramref name="spawnScale"/> is the opening snake's scale.</summary>
    public void Open(Action? returnPool, Vector3 spawnScale)
    {
        if (opened) return;
        opened = true;
        if (_aniTrigger is null || _animator is null)
        {
            SpawnCoin(returnPool, spawnScale);
            return;
        }
        _aniTrigger.Clear();
        _aniTrigger.OnMidEvent += () => SpawnCoin(returnPool, spawnScale);
        _animator.Play("Open");
    }

    public void SpawnCoin(Action? returnPool, Vector3 spawnScale)
    {
        _coinFX?.SetActive(true);
        StartTask(Co_SpawnCoin(spawnScale));
        this.Invoke(CoroutineUtil.WaitForSeconds(CoinThrowDurationMax + CoinBounceDurationMax), () =>
        {
            returnPool?.Invoke();
            UnRegistSpawnBox(this);
        });
    }

    public IEnumerator Co_SpawnCoin(Vector3 spawnScale)
    {
        ThrowCoins(spawnScale);
        yield break;
    }

    void ThrowCoins(Vector3 spawnScale)
    {
        if (spawnCount <= 0) return;
        var a = spawnScale.X * 0.7f;
        for (var i = 0; i < spawnCount; i++)
        {
            var start = Transform.Position + new Vector3(0, 2.5f, 0);
            var dir = ArenaRandom.InsideUnitSphere();
            var dist = ArenaRandom.Range(a * CoinSpawnDistance.X, a * CoinSpawnDistance.Y);
            var target = new Vector3(start.X + dir.X * dist, 0.3f, start.Z + dir.Z * dist);
            var field = Field;
            // The first landing point beyond the walls ends the burst: the coins after it are not thrown at all.
            if (field?.IsInsideField(target) == false) return;
            // A box with no field to take coins from says so, rather than bursting empty.
            if (field?.GetItem(EItemType.Coin) is not Coin coin)
            {
                Log.Error("코인을 풀에서 얻어오지 못했습니다.");
                return;
            }
            coin.Init(_coinThrowCurve, _coinBounceSpinCurve, _coinSpinCurve, Transform.LocalScale, start, target,
                new Vector2(CoinThrowDurationMin, CoinThrowDurationMax), new Vector2(CoinBounceDurationMin, CoinBounceDurationMax));
        }
    }
}
