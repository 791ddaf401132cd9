using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>One reward tile: the kind, the summed value of that kind and its icon.</summary>
public sealed record GlobalRewardInfo(EGlobalRewardType RewardType, int Value, Sprite? Icon);
