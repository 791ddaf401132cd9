using Quillfern.Engine.Physics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>The radar just ahead of a computer snake's head: a trigger that reports whatever enters it.</summary>
public sealed class EnemyAI : BehaviourBase, ITriggerReceiver
{
    Action<Collider>? onEnter;

    /// <summary>The radar's trigger; set in the template.</summary>
    public Collider? Sensor { get; init; }

    public bool ActiveCollider
    {
        get => Sensor?.Enabled ?? false;
        set
        {
            if (Sensor is not null) Sensor.Enabled = value;
        }
    }

    public void Init(Action<Collider>? callback) => onEnter = callback;

    public void OnTriggerEnter(Collider other) => onEnter?.Invoke(other);
}
