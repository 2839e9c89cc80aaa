namespace Vantorra.Game.Analytics;

/// <summary>Fixed answers, for a game that runs inside an editor.</summary>
public sealed class IdfaEditorBridge : AbstractIdfaBridge
{
    public override Task<USER_CONSENT> AskUserConsent() => Task.FromResult(GetUserConsent());

    public override string GetIdfa() => "EDITOR-IDFA";

    public override bool IsUserLat() => false;

    public override bool IsDefaultIdfa(string? idfa) => false;

    public override USER_CONSENT GetUserConsent() => USER_CONSENT.Authorized;
}
