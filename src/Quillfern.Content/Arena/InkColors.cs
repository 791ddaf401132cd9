using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Content.Arena;

/// <summary>The ink of each skin colour: a splash colour and a gradient that lightens and fades over its life.</summary>
static class InkColors
{
    static readonly (EColorType Type, string Hex)[] Inks =
    [
        (EColorType.Blue, "#3A8BFF"), (EColorType.Green, "#43C85A"), (EColorType.Orange, "#FF8A2A"),
        (EColorType.Pink, "#FF6FB1"), (EColorType.Red, "#F2414F"), (EColorType.White, "#F4F1EA"),
        (EColorType.Yellow, "#FFD23F"), (EColorType.Purple, "#9C5CFF"), (EColorType.Black, "#3B3550"),
        (EColorType.Rainbow, "#FF5AD0"), (EColorType.Brown, "#A8673A"),
    ];

    public static InkColorConfig Build() => new()
    {
        _colorSetList = [.. Inks.Select(i => new InkColorConfig.ColorSet(i.Type, Color.Html(i.Hex)))],
        _colorGradientSetList = [.. Inks.Select(i => new InkColorConfig.GradientSet(i.Type, Fade(i.Type, Color.Html(i.Hex))))],
    };

    static Gradient Fade(EColorType type, Color c)
    {
        // The rainbow ink runs through the hues; the others lighten a touch as they fade.
        GradientColorKey[] colors = type == EColorType.Rainbow
            ? [new(Color.Html("#FF4D5E"), 0), new(Color.Html("#FFD23F"), 0.35f), new(Color.Html("#43C85A"), 0.65f), new(Color.Html("#3A8BFF"), 1)]
            : [new(c, 0), new(Color.Lerp(c, Color.White, 0.35f), 1)];
        return new Gradient(colors, [new(1, 0), new(1, 0.55f), new(0, 1)]);
    }
}
