using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena;

/// <summary>
/// Looks up ink colours by skin colour. A colour the table lacks, or a missing table, gives opaque black and no
/// gradient, so a splash never fails for want of content.
/// </summary>
public sealed class InkColorHelper
{
    public const string PATH_CONFIG = "InkColor/InkColorConfig";

    static readonly PerRun<InkColorHelper> _instance = Statics.PerRun(() =>
    {
        var helper = new InkColorHelper();
        helper.Init();
        return helper;
    });

    readonly Dictionary<EColorType, Color> _colorDict = [];
    readonly Dictionary<EColorType, Gradient> _gradientDict = [];

    public static InkColorHelper Instance => _instance.Value;

    void Init()
    {
        var config = ResourceSource.Active.Load<InkColorConfig>(PATH_CONFIG);
        if (config is null)
        {
            Quillfern.Engine.Logging.Log.Error($"InkColorHelper {PATH_CONFIG}에 프리팹이 없습니다.");
            return;
        }
        foreach (var set in config._colorSetList) _colorDict.TryAdd(set.Type, set.Color);
        foreach (var set in config._colorGradientSetList) _gradientDict.TryAdd(set.Type, set.Gradient);
    }

    public Color GetColor(EColorType colorType) => _colorDict.TryGetValue(colorType, out var c) ? c : Color.Black;

    public MinMaxColor GetStartColor(EColorType colorType) => GetColor(colorType);

    /// <summary>The stored gradient, or none: the particles then keep their start colour over their life.</summary>
    public Gradient? GetColorGradient(EColorType colorType) => _gradientDict.GetValueOrDefault(colorType);
}
