namespace Quillfern.Game.Arena;

/// <summary>The arena's short effects. The numbers are stored in content and never change.</summary>
public enum EEffectType
{
    GetItemEffect = 0,
    Bubble = 1,
    LevelUp = 2,
    Shield = 3,
    ShieldAttack = 4,
    Ink = 5,
    Kill = 6,
}
