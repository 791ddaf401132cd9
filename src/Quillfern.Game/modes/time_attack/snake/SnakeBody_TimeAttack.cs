using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The pooled body segment; every mode's snakes take theirs from the pool of this one kind.</summary>
public sealed class SnakeBody_TimeAttack : SnakeBody;
