using System.Collections;
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>The effect templates of a field, by kind.</summary>
public sealed class Dictionary_Effect : Dictionary_Serializable<EEffectType, Template>
{
    public Dictionary_Effect()
    {
    }

    public Dictionary_Effect(IEnumerable<(EEffectType, Template)> pairs) : base(pairs)
    {
    }
}

/// <summary>
/// The field's effects, pooled per kind. Unforced effects appear only where the camera looks and at most one per
/// <see cref="EffectSpawnInterval"/>; each goes back to its pool after its lifetime, timed on the owner by one
/// task for all effects that are out, so a shower of shield sparks costs no task or callback apiece.
/// </summary>
public sealed class EffectPool(Dictionary_Effect originEffectDict, Transform poolTF)
{
    public const float EffectSpawnInterval = 0.005f;
    const int Capacity = 10;

    readonly Dictionary_Effect _originEffectDict = originEffectDict;
    readonly Dictionary<EEffectType, ObjectPool<Effect>> _effectPoolDict = [];
    readonly Transform _poolTF = poolTF;
    readonly List<(Effect Effect, double ReturnAt)> _out = [];
    TaskHandle? _returning;
    float _effectTimer;

    /// <summary>Advances the throttle; the field calls it on every frame of a running game.</summary>
    public void RefreshTimer() => _effectTimer += GameTime.DeltaTime;

    public Effect? TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force, Behaviour owner)
    {
        if (!force)
        {
            if (!IsSeen(pos) || _effectTimer < EffectSpawnInterval) return null;
            _effectTimer = 0;
        }
        return SpawnEffect(type, pos, scale, owner);
    }

    /// <summary>An ink splash, or with <paramref name="kill"/> the kill burst, in the colours of a skin colour.</summary>
    public Effect? TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill, Behaviour owner)
    {
        if (!IsSeen(pos)) return null;
        var effect = SpawnEffect(kill ? EEffectType.Kill : EEffectType.Ink, pos, scale, owner);
        if (effect is null) return null;
        var ink = InkColorHelper.Instance;
        effect.ChangeStartColor(ink.GetStartColor(colorType));
        effect.ChangeColorOverLifetime(ink.GetColorGradient(colorType));
        return effect;
    }

    public Effect? SpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, Behaviour owner)
    {
        if (!_effectPoolDict.TryGetValue(type, out var pool))
        {
            var template = _originEffectDict.Dict?.GetValueOrDefault(type);
            pool = new ObjectPool<Effect>(null!, _ => Make(template), Capacity);
            _effectPoolDict[type] = pool;
        }
        var effect = pool.Get(true);
        if (effect is null) return null;
        if (type == EEffectType.Ink) pos.Y += 0.2f;
        effect.Transform.Position = pos;
        effect.Transform.LocalScale = scale;
        _out.Add((effect, GameTime.Time + effect._lifeTime));
        if (_returning is not { IsRunning: true }) _returning = owner.StartTask(Co_ReturnDue());
        return effect;
    }

    /// <summary>Each frame while effects are out, those whose lifetime has run out go back, in the order they came.</summary>
    IEnumerator Co_ReturnDue()
    {
        while (_out.Count > 0)
        {
            yield return null;
            var now = GameTime.Time;
            var kept = 0;
            for (var i = 0; i < _out.Count; i++)
            {
                var e = _out[i];
                if (now >= e.ReturnAt) Return(e.Effect);
                else _out[kept++] = e;
            }
            _out.RemoveRange(kept, _out.Count - kept);
        }
    }

    /// <summary>How many of a kind are out now.</summary>
    public int ActiveCount(EEffectType type) => _effectPoolDict.GetValueOrDefault(type)?.ActiveCount ?? 0;

    void Return(Effect effect)
    {
        if (_effectPoolDict.TryGetValue(effect._type, out var pool)) pool.Return(effect);
    }

    static bool IsSeen(Vector3 pos) => CameraSetting.Instance is { } cam && cam.IsInViewport(pos);

    Effect? Make(Template? template)
    {
        if (template is null) return null;
        var effect = template.Instantiate<Effect>(_poolTF);
        effect?.Node.SetActive(false);
        return effect;
    }
}
