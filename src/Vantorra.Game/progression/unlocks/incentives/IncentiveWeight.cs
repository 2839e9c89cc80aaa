namespace Vantorra.Game.Progression;

/// <summary>One kind's share of the draw.</summary>
public sealed record IncentiveWeight(Incentive Incentive, float Weight);
