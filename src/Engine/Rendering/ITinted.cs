namespace Morvi.Engine;

/// <summary>Something drawn through a colour, which can therefore be faded and tinted.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
