namespace Quillfern.Engine.Physics;

/// <summary>
/// Implemented by components that want to hear when a collider on their own node starts to overlap another.
/// Parents are not told: a snake's head and its body parts each answer for themselves.
/// </summary>
public interface ITriggerReceiver
{
    void OnTriggerEnter(Collider other);
}
