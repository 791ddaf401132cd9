using Quillfern.Game.Arena;
namespace Quillfern.Game.Arena.Snake;

/// <summary>Death: the head splashes, the body falls apart into feed, the snake hides and its field is told.</summary>
public abstract partial class SnakeBase
{
    /// <summary>Whether a death leaves the body lying where it was (the boss, and the player during its fight).</summary>
    protected virtual bool KeepsBodyOnDeath => false;

    public virtual void Die()
    {
        if (_isDead || Invincibility) return;
        _bodyCount = _snakeParts.Count - 1;
        _isDead = true;
        StopTasks();
        _levelTMP?.Show(false);
        _head!.OnCut(true, null);
        if (!KeepsBodyOnDeath)
        {
            if (_snakeParts.First?.Next is { } first) CutOnDeath(first);
            Node.SetActive(false);
        }
        _onDie?.Invoke();
    }

    /// <summary>Cuts the whole body off behind the head at a death, every segment leaving its feed.</summary>
    protected virtual void CutOnDeath(LinkedListNode<ISnakePart> first) => CutBody(first);

    /// <summary>The item's effect for snakes that keep no score: boost, shield, magnet or growth; then back to the field.</summary>
    protected void ApplyItem(Item item)
    {
        switch (item._type)
        {
            case EItemType.Speed: Boost(); break;
            case EItemType.Shield: SetInvincible(); break;
            case EItemType.Magnet: ActiveMagnet(); break;
            case EItemType.Feed:
                OnFeedEaten();
                TryAddBody(true, false);
                break;
        }
        Field.ReturnItem(item);
    }

    /// <summary>A feed was eaten, before the snake grows from it; families that keep a score count it here.</summary>
    protected virtual void OnFeedEaten() { }

    /// <summary>A carried pickup reached the mouth.</summary>
    internal void OnGetItemCarried(Item item)
    {
        if (this is IFieldSnake f) f.OnGetItem(item);
    }
}
