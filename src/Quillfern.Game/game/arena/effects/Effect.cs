using Quillfern.Engine.Curves;
using Quillfern.Engine.Particles;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// One pooled particle effect. Its systems play once when it is switched on; the pool takes it back after its
/// lifetime, so an effect must not loop.
/// </summary>
public sealed class Effect : BehaviourBase, IPoolObject
{
    public ParticleSystem[] _particle { get; init; } = [];

    public EEffectType _type { get; init; }

    public float _lifeTime { get; init; } = 1f;

    public EEffectType Type => _type;

    public float LifeTime => _lifeTime;

    public IPoolBase? OwnPool { get; set; }

    public void OnGenerate() { }

    public void OnTerminate() { }

    public void OnGet()
    {
        Node.SetActive(true);
        foreach (var p in _particle) p.Restart();
    }

    public void OnReturn() => Node.SetActive(false);

    public void ChangeStartColor(MinMaxColor color)
    {
        foreach (var p in _particle) p.StartColor = color;
    }

    public void ChangeColorOverLifetime(Gradient? gradient)
    {
        foreach (var p in _particle) p.ColorOverLifetime = gradient;
    }
}
