using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Review;

/// <summary>The kept scene object whose per-frame tasks carry the error reports.</summary>
sealed class ReportRunner : Behaviour
{
    public static ReportRunner Create()
    {
        var node = new Node("ErrorReporter");
        node.KeepAcrossScenes();
        return node.AddComponent<ReportRunner>();
    }
}
