namespace Quillfern.Game.Modes.Selection;

/// <summary>One card of the mode selection: its mode, its height in the list, its lock state and its game length.</summary>
public interface IGameModePanel
{
    Arena.Records.EGameMode Mode { get; }
    float Height { get; }
    void Init(ModePanelContext context, Action? callback);
    void Lock(string description);
    void UnLock();
    void SetTimeText(float sec);
}
