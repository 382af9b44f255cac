using System.Numerics;

namespace Velmira.Game.Design;

/// <summary>
/// The scale and rotation of a design part. As in saved records, these matrices act on column vectors: in a product
/// the right-hand factor applies first. That is the transpose of what <see cref="Matrix4x4"/>'s own factories make.
/// </summary>
public static class PartMatrix
{
    public static Matrix4x4 Scale(float x, float y, float z = 1) => Matrix4x4.CreateScale(x, y, z);

    /// <summary>Anticlockwise.</summary>
    public static Matrix4x4 Rotation(float degrees) => Matrix4x4.CreateRotationZ(-float.DegreesToRadians(degrees));

    /// <summary>The same mapping of the plane in the engine's convention.</summary>
    public static Matrix3x2 ToPlane(this Matrix4x4 m) => new(m.M11, m.M21, m.M12, m.M22, 0, 0);
}
