using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The gacha group each skin grade draws from; the row's id is the grade.</summary>
public sealed class SkinGachaGroupData : Data
{
    public int group_id;
    public int group_type;

    sealed class Lookups
    {
        public readonly Dictionary<int, SkinGachaGroupData> _dictByID = [];
        public readonly Dictionary<ESkinGachaGrade, int> _dictByGroupID = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public ESkinGachaGrade Grade => (ESkinGachaGrade)id;

    public override void ParseJson()
    {
        Tables.Value._dictByID.AcceptOnce(id, this, nameof(SkinGachaGroupData), "id");
        Tables.Value._dictByGroupID.AcceptOnce(Grade, group_id, nameof(SkinGachaGroupData), "grade");
    }

    /// <summary>The grade's gacha group; -1 when the grade has none.</summary>
    public static int GetRewardGroupID(ESkinGachaGrade grade) => Tables.Value._dictByGroupID.GetValueOrDefault(grade, -1);
}
