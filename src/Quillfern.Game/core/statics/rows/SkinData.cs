using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The skin catalogue: kind, grade, colour family and the resource paths of each skin's look.</summary>
public sealed class SkinData : Data
{
    public int type;
    public int grade;
    public int color_type;
    public string skin_mesh_path = "";
    public string skin_material_path = "";
    public string thumbnail_path = "";

    sealed class Lookups
    {
        public readonly List<SkinData> _dataList = [];
        public readonly Dictionary<int, SkinData> _dataDict = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public ESkinType Type => (ESkinType)type;

    public ESkinGrade Grade => (ESkinGrade)grade;

    public EColorType ColorType => (EColorType)color_type;

    /// <summary>All skins in table order (shared, not to be changed).</summary>
    public static List<SkinData> DataList => Tables.Value._dataList;

    public override void ParseJson()
    {
        Tables.Value._dataList.Add(this);
        Tables.Value._dataDict.TryAdd(id, this);
    }

    public static SkinData? GetData(int id) => Tables.Value._dataDict.GetValueOrDefault(id);
}
