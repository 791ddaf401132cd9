namespace Quillfern.Game.Arena;

/// <summary>The follow-offset presets of the arena camera. The numbers are stored and never change.</summary>
public enum ETargetOffsetType
{
    Top = 0,
    Center = 1,
    Center_Top = 2,
    Bottom = 3,
}
