namespace Quillfern.Game.Tests.Foundation;

/// <summary>
/// Two different texts with the same hash code in this process. Text hashes are randomised per process, so the
/// pair is searched for; among a few hundred thousand texts a 32-bit collision is all but certain.
/// </summary>
static class HashTwins
{
    static readonly Lazy<(string, string)> Found = new(Search);

    public static (string A, string B) Pair => Found.Value;

    static (string, string) Search()
    {
        var seen = new Dictionary<int, string>();
        for (var i = 0; ; i++)
        {
            var text = "key" + i;
            if (seen.TryGetValue(text.GetHashCode(), out var twin)) return (twin, text);
            seen[text.GetHashCode()] = text;
        }
    }
}
