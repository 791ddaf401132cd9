namespace Quillfern.Game.Arena.Snake;

/// <summary>The player of the plain family: the core player with the plain values and no pickups of its own.</summary>
public sealed class Player : PlayerSnake;
