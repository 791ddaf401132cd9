namespace Quillfern.Game.Core.Statics;

/// <summary>Receives the text of each loaded table under its name.</summary>
public interface IParser
{
    void ParseStatic(string key, string jsonString);
}
