/*
 * Presses a legal button with a simulated pointer and checks that exactly one page was opened,
 * namely the LegalHost of the settings followed by the path for the button's UrlType.
 */
namespace TunnelCrew.Tests;

public sealed class LegalPageTests
{
    [Theory]
    [InlineData(URLType.PrivacyPolicy, "https://legal.example/privacy-policy")]
    [InlineData(URLType.TermsOfUse, "https://legal.example/terms-of-use")]
    public void A_legal_button_opens_its_page_on_the_host_of_the_settings(URLType type, string page)
    {
        using var bench = new ServiceBench(new GameSettings { DefaultWebAddresses = new() { LegalHost = "https://legal.example/" } });
        var button = bench.World.Spawn(new UiCanvas()).Entity.AddChild("Button").Add<UiButton>();
        // Stretched over its canvas, the button lies under the middle of the screen, where the
        // pointer presses.
        button.Rect.Stretch();
        button.Entity.Add(new PrivacyPolicyAndTermsOfUse { UrlType = type });
        bench.World.Step();

        Pointer.Press(Screen.Size / 2);
        Pointer.Release(Screen.Size / 2);
        bench.World.Step(2);

        Assert.Equal([page], bench.Pages);
    }
}
