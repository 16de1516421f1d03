/*
 * Covers what happens before play begins: the command line is parsed into options or refused with
 * a reason, a data folder that cannot be made ends the run with a non-zero status, and the fixed
 * logical screen is fitted into windows of other shapes. The parser, the launcher and the viewport
 * are called directly.
 */
using TunnelCrew.Desktop;

namespace TunnelCrew.Tests;

public class LaunchTests
{
    [Fact]
    public void Options_are_read_in_any_order_and_an_empty_service_differs_from_an_unmentioned_one()
    {
        Assert.Equal(
            new LaunchOptions("here", IsOffline: true, AddressService: "", TimeService: "http://127.0.0.1:9", WantsHelp: false),
            LaunchOptions.Parse(["--time-service", "http://127.0.0.1:9", "--offline", "--address-service", "", "--data-dir", "here"]));
        Assert.True(LaunchOptions.Parse([]) is { IsOffline: false, AddressService: null, TimeService: null });
    }

    [Theory]
    [InlineData("no option --fast", "--fast")]
    [InlineData("needs a value", "--data-dir")]
    [InlineData("needs a value", "--data-dir", "")]
    [InlineData("needs a value", "--data-dir", "--offline", "here")]
    [InlineData("given twice", "--data-dir", "here", "--data-dir", "there")]
    [InlineData("http or https", "--address-service", "file:///secrets")]
    public void A_bad_command_line_is_refused_with_its_reason(string reason, params string[] arguments) =>
        Assert.Contains(reason, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(arguments)).Message, StringComparison.Ordinal);

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_launch()
    {
        // The parent of this path is the test assembly, a file, so no folder can be created
        // beneath it.
        var underAFile = Path.Combine(typeof(LaunchTests).Assembly.Location, "data");
        var (errors, usual) = (new StringWriter(), Console.Error);
        Console.SetError(errors);
        var status = Launcher.Run(["--data-dir", underAFile], () => new AssetRegistry(), _ => { });
        // Console.Error is shared by the whole process, so it is put back before the asserts,
        // which may throw.
        Console.SetError(usual);

        Assert.NotEqual(0, status);
        Assert.Contains(underAFile, errors.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1000, 480, 365, 0)]
    [InlineData(270, 1000, 0, 260)]
    public void The_screen_is_centred_in_any_window_and_the_mouse_follows(int width, int height, int left, int bottom)
    {
        // The logical screen is 1080 by 1920. A window of 1000 by 480 leaves room for a picture
        // 270 wide, so each side bar is (1000 - 270) / 2 = 365.
        var viewport = Viewport.Fit(width, height);
        Assert.Equal(Vector2.Zero, viewport.ToLogical(new Vector2(left, bottom)));
        Assert.Equal(Screen.Size, viewport.ToLogical(new Vector2(width - left, height - bottom)));
    }
}
