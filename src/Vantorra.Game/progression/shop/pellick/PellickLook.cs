namespace Vantorra.Game.Progression;

/// <summary>How one skin dresses the rig: colours, a choice of stock features, and layers of SVG elements.</summary>
public sealed class PellickLook : ICheckedContent
{
    public required Color Body { get; init; }

    public Color? Belly { get; init; }

    /// <summary>The body's colour when not given.</summary>
    public Color? Limbs { get; init; }

    /// <summary>The limbs' colour when not given.</summary>
    public Color? Feet { get; init; }

    public Color? Gloves { get; init; }

    /// <summary>The colour of closed eyes, for faces too dark for ink.</summary>
    public Color? Lids { get; init; }

    /// <summary>The name of one of the rig's shapes, or SVG path data.</summary>
    public string Shape { get; init; } = "round";

    public string Eyes { get; init; } = PellickRig.PlainEyes;

    public string Mouth { get; init; } = PellickRig.PlainMouth;

    public required string Dance { get; init; }

    /// <summary>Behind the body and limbs: ears, wings, tails.</summary>
    public string[] Back { get; init; } = [];

    /// <summary>Painted on the body and cut to its outline.</summary>
    public string[] Markings { get; init; } = [];

    /// <summary>Over the body and under the face: hats, beards.</summary>
    public string[] Front { get; init; } = [];

    /// <summary>Over the eyes and mouth, centred on the face: noses, whiskers.</summary>
    public string[] Face { get; init; } = [];

    public static string PathOf(string skinId) => $"pellick/skins/{skinId}.json";

    public void Check()
    {
        var rig = PellickRig.Current;
        ContentException.Require(
            rig.Shapes.ContainsKey(Shape) || Shape.StartsWith('M'),
            "shape",
            $"\"{Shape}\" is no stock shape and no path");
        ContentException.Require(rig.Eyes.ContainsKey(Eyes), "eyes", $"there is no style \"{Eyes}\"");
        ContentException.Require(rig.Mouths.ContainsKey(Mouth), "mouth", $"there is no style \"{Mouth}\"");
        ContentException.Require(rig.Dances.ContainsKey(Dance), "dance", $"there is no dance \"{Dance}\"");
    }
}
