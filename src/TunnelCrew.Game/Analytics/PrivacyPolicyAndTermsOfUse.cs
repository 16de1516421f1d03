namespace TunnelCrew.Game;

public enum URLType
{
    PrivacyPolicy,
    TermsOfUse,
}

/// <summary>Makes the button on its entity open one of the legal pages in the player's browser.</summary>
public sealed class PrivacyPolicyAndTermsOfUse : Component
{
    public URLType UrlType { get; init; }

    public string PrivacyPolicyURL { get => field ?? OnLegalHost("/privacy-policy"); init; }

    public string TermsOfUseURL { get => field ?? OnLegalHost("/terms-of-use"); init; }

    public void ButtonClick() => Browser.Open(UrlType == URLType.TermsOfUse ? TermsOfUseURL : PrivacyPolicyURL);

    protected override void OnCreated() => Entity.Get<UiButton>().Clicked += ButtonClick;

    static string OnLegalHost(string path) => SettingsConfiguration.GameSettings.WebAddresses.LegalHost.TrimEnd('/') + path;
}
