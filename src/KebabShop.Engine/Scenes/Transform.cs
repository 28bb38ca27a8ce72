using System.Numerics;

namespace KebabShop.Engine.Scenes;

/// <summary>
/// Place of a scene object relative to its parent. The local position is measured from the parent's centre
/// (the parent's pivot shifted by its size); for interface widgets the size and pivot describe the rectangle.
/// Rotation is about the view axis in degrees, counter-clockwise positive.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Vector3 _localScale = Vector3.One;
    private Vector2 _size;
    private Vector2 _pivot = new(0.5f, 0.5f);

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value) return;
            _localPosition = value;
            Moved();
        }
    }

    /// <summary>Euler angles in degrees; drawing and hit tests use only z.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set
        {
            if (_localEulerAngles == value) return;
            _localEulerAngles = value;
            Moved();
        }
    }

    public float LocalRotation
    {
        get => _localEulerAngles.Z;
        set => LocalEulerAngles = _localEulerAngles with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value) return;
            _localScale = value;
            Moved();
        }
    }

    /// <summary>Rectangle size in local units (pixels for widgets, world units for scene objects that use it).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            Moved();
        }
    }

    /// <summary>Pivot inside the rectangle, (0,0) bottom-left to (1,1) top-right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot == value) return;
            _pivot = value;
            Moved();
        }
    }

    // Only a change that can move a widget taking hits is news to the widget hit test.
    private void Moved()
    {
        if (Owner.MovesHitTarget) Owner.Scene.UI.HitPlaceChanged(Owner);
    }

    /// <summary>Offset from this object's pivot to its rectangle's centre, in local units.</summary>
    public Vector2 CentreOffset => (new Vector2(0.5f, 0.5f) - _pivot) * _size;

    /// <summary>Local-to-parent matrix of this object (2D part).</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var parent = Owner.Parent;
            var origin = new Vector2(_localPosition.X, _localPosition.Y);
            if (parent != null) origin += parent.Transform.CentreOffset;
            // scale, then rotation, then translation, written out (the product of the three matrices)
            float sx = _localScale.X, sy = _localScale.Y;
            if (_localEulerAngles.Z == 0f) return new Matrix3x2(sx, 0f, 0f, sy, origin.X, origin.Y);
            var r = Matrix3x2.CreateRotation(_localEulerAngles.Z * (MathF.PI / 180f));
            return new Matrix3x2(sx * r.M11, sx * r.M12, sy * r.M21, sy * r.M22, origin.X, origin.Y);
        }
    }

    /// <summary>Local-to-world matrix (2D part), through every parent.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            for (var p = Parent; p != null; p = p.Parent) m *= p.LocalMatrix;
            return m;
        }
    }

    /// <summary>World position; z is the sum of the local z values.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p.X, p.Y, WorldZ);
        }
        set
        {
            var parent = Parent;
            if (parent == null)
            {
                LocalPosition = value;
                return;
            }
            Matrix3x2.Invert(parent.WorldMatrix, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse) - parent.CentreOffset;
            LocalPosition = new Vector3(local.X, local.Y, value.Z - parent.WorldZ);
        }
    }

    public float WorldZ
    {
        get
        {
            var z = _localPosition.Z;
            for (var p = Parent; p != null; p = p.Parent) z += p._localPosition.Z;
            return z;
        }
    }

    /// <summary>World rotation about the view axis in degrees.</summary>
    public float Rotation
    {
        get
        {
            var r = _localEulerAngles.Z;
            for (var p = Parent; p != null; p = p.Parent) r += p._localEulerAngles.Z;
            return r;
        }
    }

    /// <summary>Product of the scales of this object and its parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = Parent; p != null; p = p.Parent) s *= p._localScale;
            return s;
        }
    }

    /// <summary>Converts a world point into this object's local space (relative to its pivot).</summary>
    public Vector2 WorldToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Whether a local point lies inside the rectangle (size and pivot).</summary>
    public bool RectContainsLocal(Vector2 local)
    {
        var min = -_pivot * _size;
        var max = min + _size;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }
}
