namespace Quillfern.Playtest.Driving;

/// <summary>A scenario step that could not be done: a wait ran out, a button could not be pressed, an error was logged.</summary>
public sealed class ScenarioFailedException(string message) : Exception(message);
