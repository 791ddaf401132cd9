using Quillfern.Engine.Scene;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Core.Startup;

/// <summary>
/// The A/B-testing SDK's object, made from its template at start-up and kept for the run: it starts the installed
/// SDK and passes on the SDK's word that its library has finished initialising.
/// </summary>
public sealed class ABTestSdkObject : Behaviour
{
    /// <summary>Starts the SDK; false when no A/B-testing SDK is installed, and then nothing will call back.</summary>
    public bool StartSdk(Action initialized)
    {
        Node.KeepAcrossScenes();
        if (Sdks.AbTesting is not { } sdk) return false;
        sdk.Initialize(initialized);
        return true;
    }
}
