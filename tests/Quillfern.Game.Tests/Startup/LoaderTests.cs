/*
 * Checks two decisions of the loader: how a minimum version compares with the app's, and which
 * store addresses may be opened.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class LoaderTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.4.10 is above 1.4.9, though as text it would sort below. A
    /// different number of parts is not comparable, and a part that is not a number, as in 1.x.0,
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData("1.5.0", "1.4.9", MinimumVersion.Higher)]
    [InlineData("1.4.10", "1.4.9", MinimumVersion.Higher)]
    [InlineData("1.4", "1.4.9", MinimumVersion.NotComparable)]
    [InlineData("1.4.9", "1.4.9", MinimumVersion.Equal)]
    [InlineData("1.3.99", "1.4.0", MinimumVersion.Lower)]
    [InlineData("0.9.9", "1.0.0", MinimumVersion.Lower)]
    [InlineData("1.x.0", "1.0.0", MinimumVersion.Equal)]
    public void The_minimum_version_compares_part_by_part_as_integers(string minimum, string app, MinimumVersion expected) =>
        Assert.Equal(expected, VersionText.Compare(minimum, app));

    [Theory]
    [InlineData("https://store.example.com/app/cubecoil", true)]
    [InlineData("http://store.example.com/app", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("xterm -e sh", false)]
    [InlineData("", false)]
    public void The_update_opens_only_an_absolute_http_or_https_address(string url, bool opens)
    {
        using var t = new StartupTestHost();
        Assert.Equal(opens, Loader.OpenStorePage(url));
        var device = (HeadlessDevice)GameHost.Current!.Options.Device;
        // The return value alone would not show that a refused address stayed away from the
        // device.
        Assert.Equal(opens ? [url] : [], device.OpenedUrls);
    }
}
