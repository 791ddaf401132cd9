using Quillfern.Engine.Physics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The radar just ahead of a computer snake's head: a trigger that reports whatever enters it.</summary>
public sealed class EnemyAI : BehaviourBase, ITriggerReceiver
{
    Action<Collider>? _onEnter;

    /// <summary>The radar's trigger; set in the template.</summary>
    public Collider? _collider { get; init; }

    public bool ActiveCollider
    {
        get => _collider?.Enabled ?? false;
        set
        {
            if (_collider is not null) _collider.Enabled = value;
        }
    }

    public void Init(Action<Collider>? callback) => _onEnter = callback;

    public void OnTriggerEnter(Collider other) => _onEnter?.Invoke(other);
}
