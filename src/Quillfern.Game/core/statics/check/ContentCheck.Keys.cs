/*
 * Checks that the tables can be searched the way their readers search them: the header names the
 * lookup column, the keys the row classes list have rows, and the required Locale columns hold
 * text. CheckRequiredKeys works on the headers and rows that LoadTables has filled, so it must run
 * after it, and reports through Problem. Balance and Remote fetch one value by its key for the
 * checks in the rest of the class.
 */
namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    static readonly string[] KeyTables =
        ["RemoteConfig", "Locale", "BalanceData_TimeAttack", "BalanceData_TimeAttack_Dynamic", "BalanceData_Infinite", "BalanceData_Team", "BonusStageData"];

    static readonly string[] WholeTables = ["FlowEventData", "DISWPData", "GameModeData", "PhaseData_Infinite"];

    /// <summary>The language columns whose texts must all be filled; translations join as they are authored.</summary>
    public IReadOnlyList<string> TranslatedColumns { get; init; } = ["en"];

    void CheckRequiredKeys()
    {
        foreach (var table in KeyTables)
            if (!HeaderHas(table, "key")) Problem($"{table}: header must name \"key\"; its readers find rows by key");
        foreach (var table in WholeTables)
            if (!HeaderHas(table, "id")) Problem($"{table}: header must name \"id\"; its readers take all rows by id");

        // Keys listed in Unread may go without a row.
        RequireKeys("RemoteConfig", RemoteConfig.AllKeys.Except(RemoteConfig.Unread));
        RequireKeys("BalanceData_TimeAttack", BalanceData_TimeAttack.Keys);
        // The dynamic table is held to the same key list as BalanceData_TimeAttack, so a key added
        // there needs a row in both.
        RequireKeys("BalanceData_TimeAttack_Dynamic", BalanceData_TimeAttack.Keys);
        RequireKeys("BalanceData_Infinite", BalanceData_Infinite.Keys);
        RequireKeys("BalanceData_Team", BalanceData_Team.Keys);
        RequireKeys("BonusStageData", BonusStageData.Keys);
        RequireKeys("Locale", LocaleKey.All);

        foreach (var row in Rows("Locale"))
            foreach (var column in TranslatedColumns)
                if (Text(row, column).Trim().Length == 0) Problem($"Locale {Text(row, "key")}: no {column} text");
    }

    void RequireKeys(string table, IEnumerable<string> keys)
    {
        var present = Rows(table).Select(r => Text(r, "key")).ToHashSet(StringComparer.Ordinal);
        foreach (var key in keys)
            if (!present.Contains(key)) Problem($"{table}: no row for the key {key}");
        // A key nobody asks for is as likely a misspelling as a spare.
        var known = keys.ToHashSet(StringComparer.Ordinal);
        // RemoteConfig's list arrives without the Unread keys, so this test would report their
        // rows as unknown.
        if (table != "RemoteConfig" && table != "Locale")
            foreach (var key in present)
                if (!known.Contains(key)) Problem($"{table}: the key {key} is read by nothing");
    }

    /// <summary>
    /// Also false for a table that failed to load, as LoadTable stores no header for it.
    /// </summary>
    bool HeaderHas(string table, string member) => headers.TryGetValue(table, out var header) && header.ContainsKey(member);

    /// <summary>
    /// Takes the first row with the key and gives 0 when there is none, so a caller can't tell a
    /// missing row from a stored 0.
    /// </summary>
    float Balance(string table, string key) =>
        Rows(table).FirstOrDefault(r => Text(r, "key") == key) is { } row ? Float(row, "value") : 0f;

    int Remote(string key) => CollectionExtensions.IntValue(Rows("RemoteConfig").FirstOrDefault(r => Text(r, "key") == key) is { } row ? Text(row, "value") : "");
}
