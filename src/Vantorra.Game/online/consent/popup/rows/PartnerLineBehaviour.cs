/*
 * Shows a partner's name and a translated link label, and keeps the address that Init receives so
 * that a later click can open it.
 */
namespace Vantorra.Game.Online;

/// <summary>One partner, with the link to its privacy policy.</summary>
public sealed class PartnerLineBehaviour : Component
{
    public Label partnerNameLabel = null!;
    public Label LinkToUrlLabel = null!;

    string _partnerUrl = "";

    public void Init(string name, string url, GdprConfig config)
    {
        partnerNameLabel.Text = name;
        _partnerUrl = url;
        config.Translate(LinkToUrlLabel, "DETAIL_PAGE_PRIVACY_POLICY");
        config.ApplyFont(LinkToUrlLabel);
    }

    public void ClickOnLink() => Device.OpenLink(_partnerUrl);
}
