/*
 * Draws a dressed, posed character through the game's skeleton code and hands the drawing to
 * Picture.Drawn as a callback, paired with a text describing its content. Portrait only works out
 * where the bust box must sit, then goes through Of like other callers. One unpainted rig with
 * single-pixel textures is built on first use and shared by the head lookup and the rig's
 * fingerprint. Draw builds a painted rig of its own and disposes that rig's textures.
 */
using System.Numerics;
using System.Security.Cryptography;
using Velmira.Content.Drawing;
using Velmira.Engine;
using Velmira.Engine.Graphics;
using Velmira.Engine.Skeletons;

namespace Velmira.Content.Figure;

/// <summary>Pictures of the dressed character, posed by the game's own rig, on a transparent ground.</summary>
public static class Photograph
{
    /// <summary>
    /// Boxes are in figure grid units, y down, a hundred to a world unit. This one is 1560 by 2720,
    /// so a picture 392 wide comes out 683 high.
    /// </summary>
    public static readonly Box FullLength = new(-780, -1400, 780, 1320);
    public static readonly Box HalfLength = new(-520, -1360, 520, 80);
    public static readonly Box Bust = new(-370, -1320, 370, -580);

    private static readonly Lazy<Rig> Unpainted = new(() => RoleRig.With(_ => new RenderTexture(1, 1)));

    /// <summary>Changes with the bones, the meshes and the poses.</summary>
    private static readonly Lazy<string> RigPrint = new(() => Print(RigFile.Write(Unpainted.Value)));

    /// <summary>Head and shoulders, with the face in the middle wherever the pose takes it.</summary>
    public static Picture Portrait(Outfit outfit, string pose, int size)
    {
        // The pose must be played and advanced before BoneMotion is read; time 0 is also the
        // moment that Of draws by default.
        var skeleton = new Skeleton(Unpainted.Value);
        skeleton.Play(pose);
        skeleton.Advance(0);
        var head = skeleton.Rig.Bones.Index().First(bone => bone.Item.Name == Joints.Head).Index;
        // The eyes rest at x = 0, so the moved X is itself the shift, in world units. At 0.314 it
        // becomes 31, and the bust box runs from -339 to 401 with its width unchanged.
        var shift = Math.Round(Vector2.Transform(Joints.ToWorld((0, Body.Eyes)), skeleton.BoneMotion(head)).X * 100);
        return Of(outfit, pose, Bust with { Left = Bust.Left + shift, Right = Bust.Right + shift }, size);
    }

    /// <param name="view">The part of the figure grid to show; the height follows from it.</param>
    public static Picture Of(Outfit outfit, string pose, Box view, int width, float time = 0) =>
        Picture.Drawn(
            width,
            (int)Math.Round(width * view.Height / view.Width),
            () =>
            {
                var pictures = outfit.Pictures();
                var contents = string.Join(' ', pictures.Select(picture => Print(picture.File)));
                // A change to the rig, pose, time, view or a picture's bytes changes this text.
                return (
                    $"photograph {RigPrint.Value} {pose} {time} {view} {contents}",
                    canvas =>
                    {
                        // Points meet these steps in reverse: world to grid with y flipped, then
                        // the view's corner to the origin, then grid to pixels.
                        canvas.Scale((float)(width / view.Width));
                        canvas.Translate((float)-view.Left, (float)-view.Top);
                        canvas.Scale(100, -100);
                        Draw(canvas, outfit, pictures, pose, time);
                    }
                );
            }
        );

    private static void Draw(
        SKCanvas canvas,
        Outfit outfit,
        List<(FigureRegion, byte[])> pictures,
        string pose,
        float time
    )
    {
        var skeleton = new Skeleton(RoleRig.With(page => AtlasLayout.Paint(page, pictures)));
        skeleton.FindSlot(RoleRig.UnderwearSlot)!.Alpha = outfit.HidesUnderwear ? 0 : 1;
        skeleton.FindMaterial(RoleRig.BrowMaterial)!.Multiplies = outfit.Skin.MultipliesBrows;
        skeleton.Play(pose);
        skeleton.Advance(time);
        new SkeletonPainter(skeleton).Draw(canvas, Color.White);
        // The textures belong to this call's rig and must last until the painter is done.
        foreach (var page in skeleton.Rig.Atlas.Pages)
            page.Texture.Dispose();
    }

    private static string Print(byte[] file) => Convert.ToHexString(SHA256.HashData(file), 0, 8);
}
