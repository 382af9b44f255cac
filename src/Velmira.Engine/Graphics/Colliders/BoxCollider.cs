/*
 * Gives Collider a rectangle centred on the local origin, its corners in order round the edge.
 */
namespace Velmira.Engine.Graphics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override IReadOnlyList<Vector2> Outline =>
        [-Size / 2, new Vector2(Size.X, -Size.Y) / 2, Size / 2, new Vector2(-Size.X, Size.Y) / 2];
}
