namespace Quillfern.Game.Modes.Selection;

/// <summary>
/// One mode's unlock record: what unlocks it and how much is still to go. The registry recomputes it from the
/// player's counters at every refresh; nothing of it is saved.
/// </summary>
public sealed class GameModeInfo(bool alwaysLock, Core.Statics.EConditionType condition, string desc, int factor)
{
    internal bool _isUnlock;
    internal int _leftFactor;

    public bool AlwaysLock { get; private set; } = alwaysLock;
    public Core.Statics.EConditionType ConditionType { get; } = condition;
    public string Description { get; } = desc;
    public int Factor { get; } = factor;

    /// <summary>Open to play: never while shown as not yet available.</summary>
    public bool IsUnlock => !AlwaysLock && _isUnlock;

    public int LeftFactor => _leftFactor;

    public void SetAlwaysLock() => AlwaysLock = true;

    public void Unlock() => _isUnlock = true;

    public void RefreshLeftFactor(int value) => _leftFactor = value;
}
