namespace Morvi.Module.Popup;

/// <summary>The spaces that the popups keep around their content, in canvas units.</summary>
internal static class Margins
{
    public const float Top = 67;
    public const float Side = 130;
    public const float Gap = 42;
    public const float Bottom = 53;
}
