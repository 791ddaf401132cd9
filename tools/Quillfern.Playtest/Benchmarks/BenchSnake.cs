using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Playtest.Benchmarks;

/// <summary>A head: steers by a wobble, turns back from walls it sees by ray, eats the pickups it touches.</summary>
sealed class BenchSnake : Behaviour, ITriggerReceiver
{
    public required BenchArena Arena { get; init; }
    public float Heading { get; set; }
    public float Speed { get; init; }
    public float Wobble { get; init; }
    public float Glow { get; private set; }
    public int Bumps { get; private set; }

    protected internal override void FixedUpdate()
    {
        var t = (float)GameTime.FixedTime;
        Heading += MathF.Sin(t * Wobble) * 2f;
        var dir = new Vector3(MathF.Sin(Heading * MathX.Deg2Rad), 0, MathF.Cos(Heading * MathX.Deg2Rad));
        var pos = Transform.Position;
        if (Physics.Raycast(pos, dir, 30f, Physics.LayerBit(BenchArena.WallLayer), out var hit) && hit.Distance < 6f) Heading += 9f;
        Transform.Position = pos + dir * Speed;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == BenchArena.PickupLayer)
        {
            // Eaten feed goes back to its pool and is put out again elsewhere.
            other.Node.SetActive(false);
            other.Transform.Position = Arena.RandomSpot();
            other.Node.SetActive(true);
            Arena.Eaten++;
        }
        else Bumps++;
    }

    /// <summary>Light per-frame work, as a glow or a level counter would do.</summary>
    public IEnumerator Pulse()
    {
        while (true)
        {
            Glow = 0.5f + 0.5f * MathF.Sin((float)GameTime.Time * 3f);
            yield return null;
        }
    }
}
