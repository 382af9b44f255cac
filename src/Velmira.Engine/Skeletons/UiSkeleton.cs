using SkiaSharp;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Skeletons;

/// <summary>A skeleton on a canvas, its origin at its rectangle's pivot and its units the canvas's.</summary>
public sealed class UiSkeleton : Widget, ISkeletonView
{
    private SkeletonPainter painter = new(new Skeleton(Rig.Empty));

    public Skeleton Skeleton => painter.Skeleton;

    public Skeleton Load(Rig rig)
    {
        painter = new SkeletonPainter(new Skeleton(rig));
        return Skeleton;
    }

    protected override void OnFrame() => Skeleton.Advance(Clock.Delta);

    protected internal override void Draw(SKCanvas canvas, float alpha) =>
        painter.Draw(canvas, Color with { A = Color.A * alpha });
}
