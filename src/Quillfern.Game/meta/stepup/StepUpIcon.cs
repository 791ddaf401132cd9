using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>A reward's icon, built from the icon template of its kind into a panel's icon slot.</summary>
public static class StepUpIcon
{
    public const string PATH_STEPUP_ICON = "StepUp/StepUpIcon_";

    static readonly LogClassPrinter Printer = new("StepUpIcon", "#729867");

    public static Node? Create(EStepUpRewardType type, RectTransform slot)
    {
        var node = ObjectUtil.Instantiate(ResourceSource.Active.Load<Template>(PATH_STEPUP_ICON + type), slot);
        if (node is null) Printer.Error(nameof(Create), PATH_STEPUP_ICON + type + "에 프리팹이 없습니다.");
        return node;
    }
}
