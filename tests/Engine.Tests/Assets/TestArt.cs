namespace Morvi.Engine.Tests;

/// <summary>Sheets and rigs written in a test instead of in files.</summary>
internal static class TestArt
{
    /// <summary>Squares of one unit around their pivots, and a bar two units long to the right of its pivot.</summary>
    public const string Shapes = """
        <symbol id="red" viewBox="-50 -50 100 100"><path fill="#f00" d="M-50-50h100v100h-100z"/></symbol>
        <symbol id="blue" viewBox="-50 -50 100 100"><path fill="#00f" d="M-50-50h100v100h-100z"/></symbol>
        <symbol id="bar" viewBox="0 -10 200 20"><path fill="#fff" d="M0-10h200v20h-200z"/></symbol>
        """;

    public static Sheet Sheet(string body = Shapes) => Library(("art.svg", Svg(body))).FindSheet("art")!;

    /// <summary>A rig over the shapes, which may use a second file called "base".</summary>
    public static RigData Rig(string text, string? used = null) =>
        Library(("art.svg", Svg(Shapes)), ("art.rig", $"{text}\nsheet art"), ("base.rig", used)).FindRig("art")!;

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""";

    private static ArtLibrary Library(params (string Name, string? Text)[] files) =>
        new(name => files.FirstOrDefault(file => file.Name == name).Text);
}
