namespace Morvi.Module.CommonScene;

/// <summary>A colour as a file has it: each component from 0 to 255.</summary>
public sealed record ColorData(int r, int g, int b, int a)
{
    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
