namespace Quillfern.Engine.Tweens;

/// <summary>What a looping tween does when a loop ends.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start values.</summary>
    Restart,

    /// <summary>Runs back to the start, then forward again.</summary>
    Yoyo,

    /// <summary>Goes on from where the loop ended, adding the change again each loop.</summary>
    Incremental,
}

/// <summary>Which clock moves a tween.</summary>
public enum TweenClock
{
    /// <summary>Game time: follows the time scale and stops while the game is suspended.</summary>
    Scaled,

    /// <summary>Steps of the game, ignoring the time scale; stops while the game is suspended.</summary>
    Unscaled,

    /// <summary>The wall clock: runs on while the game is suspended (overlays during an ad).</summary>
    Realtime,
}

/// <summary>How a rotation tween reaches its end angles.</summary>
public enum RotateMode
{
    /// <summary>The shortest turn to the end orientation.</summary>
    Fast,

    /// <summary>Turns through the Euler angles as given, so 720 spins twice.</summary>
    Beyond360,

    /// <summary>Adds the given Euler angles to the rotation at the start, turning all the way.</summary>
    Add,
}
