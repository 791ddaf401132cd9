/*
 * Starts colour tweens for three kinds of target, each through its own job struct. The overloads
 * that take a yoyo flag and a duration build Params with Short and call the Params overload, which
 * checks the target, makes the job and passes it to Start. The first argument of Start is true for
 * the Loop methods and false for the Tween methods. Overloads without a start colour take the
 * target's colour at the time of the call.
 */
using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>Tweens of a material's main colour, a world sprite's colour and a UI graphic's colour.</summary>
public static partial class TweenUtil
{
    /// <summary>
    /// Use the Params overload instead to choose the clock, the begin time or an ease.
    /// </summary>
    public static Token TweenColor(Material to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Target(to) is evaluated before to.Color, so a null material throws Except_ToNull and not a
    /// null dereference. The start colour is read now, even when args.secBegin lies later.
    /// </summary>
    public static Token TweenColor(Material to, Color end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new MaterialColorJob(Target(to), to.Color, end), args, doneCallback);

    public static Token LoopColor(Material to, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, end, Short(isYoyo, secDuration));

    /// <summary>
    /// Passes null for the callback, as a colour loop offers none; the returned token can stop it.
    /// </summary>
    public static Token LoopColor(Material to, Color end, Params args) => Start(true, new MaterialColorJob(Target(to), to.Color, end), args, null);

    public static Token TweenColor(Material to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The material's present colour is not read, so it can jump to start at the first write.
    /// </summary>
    public static Token TweenColor(Material to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new MaterialColorJob(Target(to), start, end), args, doneCallback);

    public static Token LoopColor(Material to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// The job holds both colours unchanged, so repeats run between the same two.
    /// </summary>
    public static Token LoopColor(Material to, Color start, Color end, Params args) => Start(true, new MaterialColorJob(Target(to), start, end), args, null);

    public static Token TweenColor(SpriteRenderer to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Target resolves to the generic overload here, which returns the SpriteRenderer itself and
    /// not its Transform, as the job needs.
    /// </summary>
    public static Token TweenColor(SpriteRenderer to, Color end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new SpriteColorJob(Target(to), to.Color, end), args, doneCallback);

    public static Token LoopColor(SpriteRenderer to, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, end, Short(isYoyo, secDuration));

    public static Token LoopColor(SpriteRenderer to, Color end, Params args) => Start(true, new SpriteColorJob(Target(to), to.Color, end), args, null);

    public static Token TweenColor(SpriteRenderer to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The blend is unclamped, so an ease that passes 1, such as BackOut, takes the channels beyond
    /// end for a while.
    /// </summary>
    public static Token TweenColor(SpriteRenderer to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new SpriteColorJob(Target(to), start, end), args, doneCallback);

    public static Token LoopColor(SpriteRenderer to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Short(isYoyo, secDuration));

    public static Token LoopColor(SpriteRenderer to, Color start, Color end, Params args) => Start(true, new SpriteColorJob(Target(to), start, end), args, null);

    public static Token TweenColor(Graphic to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// Reads the graphic's colour once; a change made by other code before the tween begins does
    /// not move the start.
    /// </summary>
    public static Token TweenColor(Graphic to, Color end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new GraphicColorJob(Target(to), to.Color, end), args, doneCallback);

    public static Token LoopColor(Graphic to, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, end, Short(isYoyo, secDuration));

    public static Token LoopColor(Graphic to, Color end, Params args) => Start(true, new GraphicColorJob(Target(to), to.Color, end), args, null);

    public static Token TweenColor(Graphic to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Short(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// To fade only, pass the same red, green and blue in both colours, since alpha is blended like
    /// the rest.
    /// </summary>
    public static Token TweenColor(Graphic to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        Start(false, new GraphicColorJob(Target(to), start, end), args, doneCallback);

    public static Token LoopColor(Graphic to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Short(isYoyo, secDuration));

    /// <summary>
    /// A destroyed graphic is refused here by Target; one destroyed later makes the job invalid.
    /// </summary>
    public static Token LoopColor(Graphic to, Color start, Color end, Params args) => Start(true, new GraphicColorJob(Target(to), start, end), args, null);
}
