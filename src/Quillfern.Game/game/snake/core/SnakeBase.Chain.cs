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
        if (_skinItem is null || _snakeParts.Last?.Value is not { } last) return;
        var forward = last.TF.Forward;
        var lp = last.TF.Position;
        var p = new Vector3(lp.X - forward.X * _bodyDistance, 0, lp.Z - forward.Z * _bodyDistance);
        if (!Field.IsInsideField(p) || Field.GetBody() is not SnakePart body) return;
        var form = _transformationLevel;
        if (last != _head) last.SetMesh(_skinItem.MeshData.GetBodyMesh(form));
        body.Init(this);
        var look = lp - p;
        body.Transform.Position = p;
        body.Transform.Rotation = look.LengthSquared() > 1e-12f ? MathX.LookRotation(Vector3.Normalize(look)) : Quaternion.Identity;
        body.Transform.LocalScale = last.OriginScale;
        body.SetMesh(_skinItem.MeshData.GetTailMesh(form));
        body.SetMaterial(drawnMaterial ?? _skinItem.Material);
        body.Node.SetActive(true);
        _snakeParts.AddLast(body);
        _headPosPath.Add(p);
        MoveTailFX();
    }

    protected void MoveTailFX()
    {
        if (_tailFX is null || TailTF is not { } tail) return;
        _tailFX.Transform.SetParent(tail, keepWorldPose: false);
        _tailFX.Transform.SetLocalPositionAndRotation(new Vector3(0, 0.5f, -0.5f), MathX.Euler(0, 180, 0));
        _tailFX.Transform.LocalScale = new Vector3(2.3f);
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
        var node = _snakeParts.First?.Next;
        while (node is not null && node.Value != body) node = node.Next;
        return node;
    }

    /// <summary>A contact cut the chain (however many segments fell); the cut of the whole chain at death is not one.</summary>
    protected virtual void OnBodyCut() { }

    /// <summary>Takes parts off the tail up to and including <paramref name="node"/>'s; only that one splashes ink.</summary>
    protected void CutBody(LinkedListNode<ISnakePart> node)
    {
        var target = node.Value;
        while (target != _head && _snakeParts.Last is { } tailNode && tailNode.Value != _head)
        {
            if (_skinItem is null) return;
            var tail = tailNode.Value;
            if (_headPosPath.Count > 0) _headPosPath.RemoveAt(_headPosPath.Count - 1);
            _snakeParts.RemoveLast();
            if (tail == target)
            {
                tail.OnCut(true, _spawnFeed);
                if (_snakeParts.Last!.Value != _head) _snakeParts.Last.Value.SetMesh(_skinItem.MeshData.GetTailMesh(_transformationLevel));
                MoveTailFX();
                return;
            }
            tail.OnCut(false, _spawnFeed);
            MoveTailFX();
        }
    }

    /// <summary>Ripples a bounce from the head down the body, each segment a little after the one before.</summary>
    protected void Bounce()
    {
        if (Tuning.BounceOnScreenOnly && !Field.Camera.IsInViewport(_headPosition)) return;
        if (_snakeParts.First?.Next is null) return;
        StartTask(Co_Bounce(_snakeParts.Count));
    }

    IEnumerator Co_Bounce(int n)
    {
        var node = _snakeParts.First?.Next;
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
