namespace Morvi.Engine;

/// <summary>Several sheets asked as one. They are read only as far as a search has to go.</summary>
public sealed class Atlas(params string[] sheets)
{
    public IReadOnlyList<string> Sheets => sheets;

    /// <summary>The picture of that name. A missing one is an error in the log, and null.</summary>
    public Sprite? this[string name]
    {
        get
        {
            var sprite = Find(name);
            if (sprite == null)
            {
                Log.Error($"There is no picture '{name}' in {string.Join(", ", sheets)}");
            }

            return sprite;
        }
    }

    public Sprite? Find(string name)
    {
        foreach (var sheet in sheets)
        {
            if (Assets.FindSheet(sheet)?.Find(name) is { } sprite)
            {
                return sprite;
            }
        }

        return null;
    }
}
