namespace Vantorra.Game.Ads;

/// <summary>Lets a tester open the SDK's mediation debugger.</summary>
public sealed class ApplovinCommand : Component
{
    public void ShowMediationDebugger() => Mediation.Sdk.ShowMediationDebugger();
}
