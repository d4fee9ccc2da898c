namespace Morvi.Engine;

// Where a node is. Y points up, turns are degrees anticlockwise, and a negative scale mirrors.
public sealed partial class Node
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _scale = Vector2.One;
    private Matrix3x2 _toWorld;
    private bool _isToWorldStale = true;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector2 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            Moved();
        }
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>The turn in the world.</summary>
    public float Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation + Parent.Handedness * _localRotation;
        set => LocalRotation = Parent == null ? value : Parent.Handedness * (value - Parent.Rotation);
    }

    /// <summary>The scales from the top of the tree down to this node, multiplied.</summary>
    public Vector2 WorldScale
    {
        get => _scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            Scale = above.X * above.Y == 0 ? _scale : value / above;
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = new Vector2(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new Vector2(X, value);
    }

    public float LocalX
    {
        get => _localPosition.X;
        set => LocalPosition = new Vector2(value, _localPosition.Y);
    }

    public float LocalY
    {
        get => _localPosition.Y;
        set => LocalPosition = new Vector2(_localPosition.X, value);
    }

    /// <summary>Takes this node's own coordinates to the world's.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (_isToWorldStale)
            {
                var local = Matrix3x2.CreateScale(_scale);
                if (_localRotation != 0)
                {
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
                }

                local.Translation = _localPosition;
                _toWorld = Parent == null ? local : local * Parent.ToWorld;
                _isToWorldStale = false;
            }

            return _toWorld;
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>Sets the same scale on both axes.</summary>
    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A world point in this node's coordinates; the origin, while the node is scaled to nothing.</summary>
    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    private void Moved()
    {
        // Below a stale node everything is stale already.
        if (_isToWorldStale)
        {
            return;
        }

        _isToWorldStale = true;
        foreach (var child in _children)
        {
            child.Moved();
        }
    }
}
