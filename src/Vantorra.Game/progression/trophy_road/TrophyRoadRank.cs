using System.Text.Json.Serialization;

namespace Vantorra.Game.Progression;

/// <summary>A stretch of the trophy road, from its first level on. Its number is its medal's id.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed record TrophyRoadRank(int rank, int level);
