using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Boost;

/// <summary>One boost the offer shows: its kind, and whether it is free or costs a video.</summary>
public readonly record struct BoostRecord(EBoostType Type, bool Free);
