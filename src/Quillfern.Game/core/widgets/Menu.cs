using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Widgets;

/// <summary>Marks a menu's root object in a template; it carries no behaviour.</summary>
public sealed class Menu : Behaviour;
