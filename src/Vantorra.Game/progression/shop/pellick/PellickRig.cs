namespace Vantorra.Game.Progression;

/// <summary>What all skins share: the poses, the animations made of them, and the stock bodies, eyes and mouths.</summary>
public sealed class PellickRig : ICheckedContent
{
    public const string CardPose = "card";

    // A style need only draw the expressions in which it differs from these.
    public const string PlainEyes = "round";
    public const string PlainMouth = "plain";

    public static PellickRig Current => Content.Load<PellickRig>("pellick/rig.json");

    /// <summary>The colour of the outlines.</summary>
    public required Color Ink { get; init; }

    /// <summary>Every state but the finish, which plays the skin's dance.</summary>
    public required Dictionary<PlayerState, PoseSequence> States { get; init; }

    public required Dictionary<string, PoseSequence> Dances { get; init; }

    public required Dictionary<string, PellickPose> Poses { get; init; }

    /// <summary>SVG path data by name.</summary>
    public required Dictionary<string, string> Shapes { get; init; }

    /// <summary>SVG elements by style and expression.</summary>
    public required Dictionary<string, Dictionary<string, string[]>> Eyes { get; init; }

    /// <summary>SVG elements by style and expression.</summary>
    public required Dictionary<string, Dictionary<string, string[]>> Mouths { get; init; }

    public string[] EyesOf(PellickLook look, PellickPose pose) =>
        Eyes[look.Eyes].GetValueOrDefault(pose.Eyes) ?? Eyes[PlainEyes][pose.Eyes];

    public string[] MouthOf(PellickLook look, PellickPose pose) =>
        Mouths[look.Mouth].GetValueOrDefault(pose.Mouth) ?? Mouths[PlainMouth][pose.Mouth];

    public string OutlineOf(PellickLook look) => Shapes.GetValueOrDefault(look.Shape, look.Shape);

    public void Check()
    {
        ContentException.Require(Poses.ContainsKey(CardPose), "poses", $"\"{CardPose}\" is missing");
        ContentException.Require(Eyes.ContainsKey(PlainEyes), "eyes", $"\"{PlainEyes}\" is missing");
        ContentException.Require(Mouths.ContainsKey(PlainMouth), "mouths", $"\"{PlainMouth}\" is missing");

        foreach (var state in Enum.GetValues<PlayerState>().Where(state => state != PlayerState.Finished))
            CheckSequence($"states.{state}", States.GetValueOrDefault(state));
        foreach (var (name, dance) in Dances)
            CheckSequence($"dances.{name}", dance);
        foreach (var (name, pose) in Poses)
            CheckPose($"poses.{name}", pose);
    }

    void CheckSequence(string field, PoseSequence? sequence)
    {
        ContentException.Require(sequence is { FramesPerSecond: > 0, Poses.Length: > 0 }, field, "needs poses and a rate above 0");
        foreach (string pose in sequence.Poses)
            ContentException.Require(Poses.ContainsKey(pose), field, $"there is no pose \"{pose}\"");
    }

    void CheckPose(string field, PellickPose pose)
    {
        ContentException.Require(pose.Hands.Length == (pose.Grip ? 1 : 2), $"{field}.hands", "needs two hands, or one beside the grip");
        ContentException.Require(pose.Feet.Length == 2, $"{field}.feet", "needs two feet");
        ContentException.Require(Eyes[PlainEyes].ContainsKey(pose.Eyes), $"{field}.eyes", $"there is no expression \"{pose.Eyes}\"");
        ContentException.Require(Mouths[PlainMouth].ContainsKey(pose.Mouth), $"{field}.mouth", $"there is no expression \"{pose.Mouth}\"");
    }
}
