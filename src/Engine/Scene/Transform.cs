using System.Numerics;

namespace Sovereign.Engine;

/// <summary>Position, rotation (degrees about the view axis) and scale, local to the parent.</summary>
public sealed class Transform
{
    private readonly GameObject _owner;
    public Vector3 LocalPosition { get; set; }
    public float LocalRotation { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    internal Transform(GameObject owner) => _owner = owner;

    public GameObject GameObject => _owner;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) *
        Matrix4x4.CreateRotationZ(LocalRotation * MathF.PI / 180f) *
        Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => _owner.Parent is { } p ? LocalMatrix * p.Transform.WorldMatrix : LocalMatrix;

    /// <summary>World position; setting it keeps the parent and solves the local position.</summary>
    public Vector3 Position
    {
        get => Vector3.Transform(Vector3.Zero, WorldMatrix);
        set
        {
            if (_owner.Parent is { } p && Matrix4x4.Invert(p.Transform.WorldMatrix, out var inv))
                LocalPosition = Vector3.Transform(value, inv);
            else
                LocalPosition = value;
        }
    }

    public Vector3 LossyScale =>
        _owner.Parent is { } p ? LocalScale * p.Transform.LossyScale : LocalScale;

    public float Rotation => _owner.Parent is { } p ? LocalRotation + p.Transform.Rotation : LocalRotation;

    internal void CopyFrom(Transform other)
    {
        LocalPosition = other.LocalPosition;
        LocalRotation = other.LocalRotation;
        LocalScale = other.LocalScale;
    }
}
