namespace Vantorra.Game.Progression;

/// <summary>The name and the look of one rank of the trophy road.</summary>
public sealed class MedalData
{
    public int id = -1;
    public string medalName = "_EMPTY";

    /// <summary>The share of players that the rank stands for.</summary>
    public float topPercentage;

    public required Sprite medalSmallSprite;
    public required Sprite medalBigSprite;
    public Color color = Color.White;

    /// <summary>For level numbers within this rank.</summary>
    public Material textMaterial => field ??= new Material { Color = color.Lighter(0.65f) };

    public static MedalData[] LoadAll() => Content.Load<MedalData[]>("settings/TrophyRoad/Medals.json");
}
