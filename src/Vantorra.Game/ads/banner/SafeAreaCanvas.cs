namespace Vantorra.Game.Ads;

/// <summary>Keeps the content of an ad's canvas inside the screen's safe area.</summary>
public sealed class SafeAreaCanvas : ASafeAreaCanvas<SafeAreaCanvas>;
