using Morvi.Module.Core;

namespace Morvi.Module.Resolution;

/// <summary>The size of the play area, as the main camera last published it.</summary>
public sealed class ResolutionManager : PersistentSingleton<ResolutionManager>
{
    public const int PPU = 100;
    public const float MAX_ASPECT = 2.1666667f;
    public const float MIN_ASPECT = 1.3333334f;
    public const float DEFAULT_ASPECT = 1.7777778f;
    public const int DEFAULT_SAFETY_AREA_WIDTH = 1280;
    public const int DEFAULT_SAFETY_AREA_HEIGHT = 720;

    private Vector2 _gameRealSize;
    private Vector2 _gameRealResolution;

    /// <summary>Raised just before a value changes, so listeners still read the old one.</summary>
    public event Action? OnChangedResolution;

    /// <summary>Half the play area's width and height, in world units.</summary>
    public Vector2 GameRealSize
    {
        get => _gameRealSize;
        set => Publish(ref _gameRealSize, value);
    }

    /// <summary>The play area's width and height, in pixels.</summary>
    public Vector2 GameRealResolution
    {
        get => _gameRealResolution;
        set => Publish(ref _gameRealResolution, value);
    }

    private void Publish(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            OnChangedResolution?.Invoke();
            stored = value;
        }
    }
}
