/*
 * Composes an object's local scale, rotation and position into world values by recursing through
 * the owner's parents. Setters that really change a value bump a counter shared by all transforms,
 * so one change anywhere makes every cached matrix and scale stale. Each getter compares its own
 * stamp with that counter and recomputes only on a mismatch, refreshing the ancestors' caches on
 * the way.
 */
using System.Numerics;

namespace Sovereign.Engine;

/// <summary>Position, rotation (degrees about the view axis) and scale, local to the parent. The world matrix and the
/// world scale are kept until a transform or the tree's shape changes (see <see cref="TreeVersions"/>).</summary>
public sealed class Transform
{
    private readonly GameObject _owner;
    private Vector3 _position, _scale = Vector3.One;
    private float _rotation;
    /// <summary>
    /// The shared counter starts at 0 and only grows, so -1 forces the first read to compute.
    /// </summary>
    private long _worldStamp = -1, _scaleStamp = -1;
    private Matrix4x4 _world;
    private Vector3 _lossyScale;

    internal Transform(GameObject owner) => _owner = owner;

    public GameObject GameObject => _owner;

    public Vector3 LocalPosition
    {
        get => _position;
        set
        {
            if (_position == value) return;
            _position = value;
            TreeVersions.TransformChanged();
        }
    }

    public float LocalRotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value) return;
            _rotation = value;
            TreeVersions.TransformChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set
        {
            if (_scale == value) return;
            _scale = value;
            TreeVersions.TransformChanged();
        }
    }

    /// <summary>
    /// Vectors multiply from the left, so scale applies first: with scale 2, rotation 90 and
    /// position (5,0,0), point (1,0,0) becomes (2,0,0), (0,2,0), then (5,2,0).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) *
        Matrix4x4.CreateRotationZ(LocalRotation * MathF.PI / 180f) *
        Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Read before computing, so a change made meanwhile leaves an older stamp and the next
            // read recomputes.
            long version = TreeVersions.Transforms;
            if (_worldStamp != version)
            {
                _world = _owner.Parent is { } p ? LocalMatrix * p.Transform.WorldMatrix : LocalMatrix;
                _worldStamp = version;
            }
            return _world;
        }
    }

    /// <summary>World position; setting it keeps the parent and solves the local position.</summary>
    public Vector3 Position
    {
        get => Vector3.Transform(Vector3.Zero, WorldMatrix);
        set
        {
            // Inversion fails when the parent's matrix is singular, as with a zero scale; the
            // value is then stored as the local position unchanged.
            if (_owner.Parent is { } p && Matrix4x4.Invert(p.Transform.WorldMatrix, out var inv))
                LocalPosition = Vector3.Transform(value, inv);
            else
                LocalPosition = value;
        }
    }

    public Vector3 LossyScale
    {
        get
        {
            long version = TreeVersions.Transforms;
            if (_scaleStamp != version)
            {
                // Multiplies per component and ignores rotation.
                _lossyScale = _owner.Parent is { } p ? LocalScale * p.Transform.LossyScale : LocalScale;
                _scaleStamp = version;
            }
            return _lossyScale;
        }
    }

    /// <summary>
    /// Walks the parents on every read; the sum is not wrapped, so 350 under 20 gives 370.
    /// </summary>
    public float Rotation => _owner.Parent is { } p ? LocalRotation + p.Transform.Rotation : LocalRotation;

    internal void CopyFrom(Transform other)
    {
        LocalPosition = other.LocalPosition;
        LocalRotation = other.LocalRotation;
        LocalScale = other.LocalScale;
    }
}
