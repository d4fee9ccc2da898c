namespace Morvi.Module.Core;

/// <summary>Who this app is, to its server and its store.</summary>
public static class AppInfo
{
    public const string Identifier = "com.morvi.quorvan";

    /// <summary>The version of the build, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
