using System.Collections;
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Arena.Snake;

/// <summary>Adding segments at the tail, cutting them off, the tail effect and the ripple down a grown body.</summary>
public abstract partial class SnakeBase
{
    public virtual void AddBody()
    {
        if (skinItem is null || snakeParts.Last?.Value is not { } last) return;
        var forward = last.TF.Forward;
        var lp = last.TF.Position;
        var p = new Vector3(lp.X - forward.X * bodyDistance, 0, lp.Z - forward.Z * bodyDistance);
        if (!Field.IsInsideField(p) || Field.GetBody() is not SnakePart body) return;
        var form = transformationLevel;
        if (last != HeadPart) last.SetMesh(skinItem.MeshData.GetBodyMesh(form));
        body.Init(this);
        var look = lp - p;
        body.Transform.Position = p;
        body.Transform.Rotation = look.LengthSquared() > 1e-12f ? MathX.LookRotation(Vector3.Normalize(look)) : Quaternion.Identity;
        body.Transform.LocalScale = last.OriginScale;
        body.SetMesh(skinItem.MeshData.GetTailMesh(form));
        body.SetMaterial(drawnMaterial ?? skinItem.Material);
        body.Node.SetActive(true);
        snakeParts.AddLast(body);
        headPosPath.Add(p);
        MoveTailFX();
    }

    protected void MoveTailFX()
    {
        if (TailFX is null || TailTF is not { } tail) return;
        TailFX.Transform.SetParent(tail, keepWorldPose: false);
        TailFX.Transform.SetLocalPositionAndRotation(new Vector3(0, 0.5f, -0.5f), MathX.Euler(0, 180, 0));
        TailFX.Transform.LocalScale = new Vector3(2.3f);
    }

    public void CutBody(ISnakePart body)
    {
        if (Invincibility) return;
        if (FindNode(body) is not { } node)
        {
            Log.Info(Node.Name + " 타겟 노드를 찾을 수 없습니다.");
            return;
        }
        CutBody(node);
        OnBodyCut();
    }

    /// <summary>The chain's node that holds <paramref name="body"/>, searched from the one after the head; none for the head.</summary>
    protected LinkedListNode<ISnakePart>? FindNode(ISnakePart body)
    {
        var node = snakeParts.First?.Next;
        while (node is not null && node.Value != body) node = node.Next;
        return node;
    }

    /// <summary>A contact cut the chain (however many segments fell); the cut of the whole chain at death is not one.</summary>
    protected virtual void OnBodyCut() { }

    /// <summary>Takes parts off the tail up to and including <paramref name="node"/>'s; only that one splashes ink.</summary>
    protected void CutBody(LinkedListNode<ISnakePart> node)
    {
        var target = node.Value;
        while (target != HeadPart && snakeParts.Last is { } tailNode && tailNode.Value != HeadPart)
        {
            if (skinItem is null) return;
            var tail = tailNode.Value;
            if (headPosPath.Count > 0) headPosPath.RemoveAt(headPosPath.Count - 1);
            snakeParts.RemoveLast();
            if (tail == target)
            {
                tail.OnCut(true, spawnFeed);
                if (snakeParts.Last!.Value != HeadPart) snakeParts.Last.Value.SetMesh(skinItem.MeshData.GetTailMesh(transformationLevel));
                MoveTailFX();
                return;
            }
            tail.OnCut(false, spawnFeed);
            MoveTailFX();
        }
    }

    /// <summary>Ripples a bounce from the head down the body, each segment a little after the one before.</summary>
    protected void Bounce()
    {
        if (Tuning.BounceOnScreenOnly && !Field.Camera.IsInViewport(headPosition)) return;
        if (snakeParts.First?.Next is null) return;
        StartTask(Co_Bounce(snakeParts.Count));
    }

    IEnumerator Co_Bounce(int n)
    {
        var node = snakeParts.First?.Next;
        var k = 1;
        var elapsed = 0f;
        while (node is not null && node.List is not null)
        {
            if (SnakePart.BounceAniPlayWaitTime * k - SnakePart.BounceDecreaseTime * n <= elapsed)
            {
                node.Value.TryPlayAni();
                node = node.Next;
                k++;
                continue;
            }
            yield return null;
            elapsed += GameTime.DeltaTime;
        }
    }
}
