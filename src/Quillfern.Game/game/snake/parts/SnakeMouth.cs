using Quillfern.Engine.Physics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The eating trigger in front of a head: a sphere whose radius is the mouth's reach, widened while a magnet
/// runs. It hands whatever it touches to its head with the time the pickup takes to fly in.
/// </summary>
public sealed class SnakeMouth : BehaviourBase, ITriggerReceiver
{
    public const float DEFAULT_MOUTH_SIZE = 3f;
    public const float MAGNET_MOUTH_SIZE = 10f;
    public const float DEFAULT_EAT_DURATION = 0.2f;
    public const float MAGNET_EAT_DURATION = 0.5f;

    Action<Collider, float>? _onEnterItem;

    /// <summary>The mouth's sphere; set in the template.</summary>
    public SphereCollider? _collider { get; init; }

    public bool IsActiveMagnet => _collider is not null && _collider.Radius > DEFAULT_MOUTH_SIZE;

    public void Init(Action<Collider, float>? onEnter) => _onEnterItem = onEnter;

    public void ActiveMagnet(bool active)
    {
        if (_collider is not null) _collider.Radius = active ? MAGNET_MOUTH_SIZE : DEFAULT_MOUTH_SIZE;
    }

    public void OnTriggerEnter(Collider other) =>
        _onEnterItem?.Invoke(other, IsActiveMagnet ? MAGNET_EAT_DURATION : DEFAULT_EAT_DURATION);
}
