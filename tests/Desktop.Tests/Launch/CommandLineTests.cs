/*
 * Checks how CommandLine.Parse reads or refuses arguments, and how a locale maps to a language
 * name. Only plain values go in and out, so no game host is set up.
 */
using Quorvan.Desktop;

namespace Quorvan.Tests.Launch;

public sealed class CommandLineTests
{
    [Fact]
    public void OptionsAreReadAndTidied()
    {
        var options = CommandLine.Parse(
            "--scene Map --language chinesesimplified --size 800x600 --server http://localhost:81/ --debug".Split(' '));

        // Tidying shows in two values: the language takes on its proper case, and the server loses
        // its trailing slash.
        var expected = new LaunchOptions
        {
            Scene = "Map",
            Language = "ChineseSimplified",
            Size = new(800, 600),
            Server = "http://localhost:81",
            IsDebug = true,
        };
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData("--fast")]
    [InlineData("--size")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x720")]
    [InlineData("--language Elvish")]
    [InlineData("--probe file:///probe")]
    [InlineData("--data-dir --debug")]
    [InlineData("--scene Map")]
    public void ABadOptionIsRefused(string arguments)
    {
        // "--scene Map" is refused alone, yet passes in the test above, where --debug goes with
        // it.
        Assert.Throws<LaunchException>(() => CommandLine.Parse(arguments.Split(' ')));
    }

    /// <summary>
    /// An unknown language gives "Unknown" and does not throw; a missing region still gives plain
    /// "Chinese".
    /// </summary>
    [Theory]
    [InlineData("pt", "BR", "Portuguese")]
    [InlineData("zh", "TW", "ChineseTraditional")]
    [InlineData("zh", null, "Chinese")]
    [InlineData("sw", "KE", "Unknown")]
    public void ALocaleGivesItsLanguage(string language, string? region, string name)
    {
        Assert.Equal(name, Languages.OfLocale(language, region));
    }
}
