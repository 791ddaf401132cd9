using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Waits;

/// <summary>The common base of the game's scene components; it adds nothing of its own.</summary>
public abstract class BehaviourBase : Behaviour;
