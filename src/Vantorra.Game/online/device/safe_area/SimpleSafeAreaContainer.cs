namespace Vantorra.Game.Online;

/// <summary>Follows the platform's safe area as it is.</summary>
public sealed class SimpleSafeAreaContainer : ASafeAreaContainer
{
    public override Rect GetSafeArea() => Screen.SafeArea;

    public override string GetContainerName() => nameof(SimpleSafeAreaContainer);
}
