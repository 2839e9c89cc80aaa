namespace Vantorra.Game.Progression;

/// <summary>Makes a skin's animator controllers from its sprite set.</summary>
public static class PellickAnimations
{
    public const string StateParameter = "State";

    /// <summary>One clip to each <see cref="PlayerState"/>. Any other value of the parameter leaves the current clip playing.</summary>
    public static AnimatorController InGame(PellickSprites sprites)
    {
        var clips = Enum.GetValues<PlayerState>().ToDictionary(state => state, state => Clip(sprites, state));
        var controller = new AnimatorController(clips[PlayerState.Roll]);
        foreach (var (state, clip) in clips)
            controller.OnInt(StateParameter, (int)state, clip);
        return controller;
    }

    public static AnimatorController Dance(PellickSprites sprites) => new(Clip(sprites, PlayerState.Finished));

    static AnimationClip Clip(PellickSprites sprites, PlayerState state)
    {
        var sequence = sprites.SequenceOf(state);
        return AnimationClip.Frames(state.ToString(), sequence.FramesPerSecond, [.. sequence.Poses.Select(sprites.Frame)], sequence.Loop);
    }
}
