/*
 * Lists the assets of the character: one built-in rig, the eyes and paint of the bare face, and
 * for each skin, make-up set and hairstyle its pieces followed by a card icon. Skin, MakeUpSet and
 * Hair all go through Item, which puts the pieces in a bundle and builds the icon's key from the
 * item's name. BuildRig paints a default figure into the atlas pages while the rig file is
 * written.
 */
using Velmira.Engine.Graphics;
using Velmira.Engine.Skeletons;
using static Velmira.Content.Figure.FigureRegions;

namespace Velmira.Content.Figure;

/// <summary>The character herself: her rig, skins, make-up and hair, with their icons.</summary>
internal sealed class FigureModule : IArtModule
{
    public IEnumerable<Asset> Assets() =>
        [
            new Asset(RoleRig.Key, BuildRig) { IsBuiltIn = true },
            .. SkinTone.All.SelectMany(Skin),
            .. BareFace().Select(piece => new Asset(piece.Key, piece.Picture) { Bundle = "faces" }),
            .. MakeUpSets.All.SelectMany(MakeUpSet),
            .. Hairstyle.All.SelectMany(Hair),
        ];

    /// <summary>Until the game paints her she has the first skin and a bare face.</summary>
    private static byte[] BuildRig()
    {
        var pieces = FigurePieces
            .Undressed(SkinTone.All[0])
            .Select(piece => (piece.Region, piece.Picture.Encode()))
            .ToList();
        // RoleRig gets its pages through the callback, and each is kept here so that it can be
        // disposed once RigFile.Write has returned.
        List<RenderTexture> pages = [];
        var file = RigFile.Write(
            RoleRig.With(page =>
            {
                pages.Add(AtlasLayout.Paint(page, pieces));
                return pages[^1];
            })
        );
        pages.ForEach(page => page.Dispose());
        return file;
    }

    /// <summary>
    /// Only the eyes and face paint are taken, because OfSkin already supplies the bare brows and
    /// mouths for each skin. Their keys carry number 0, from MakeUp.Bare.
    /// </summary>
    private static IEnumerable<FigurePiece> BareFace() =>
        FigurePieces
            .OfMakeUp(MakeUp.Bare(SkinTone.All[0]))
            .Where(piece => piece.Region == Eyes || piece.Region == FacePaint);

    private static IEnumerable<Asset> Skin(SkinTone skin) =>
        Item($"FuSe_#{skin.Number}", "faces", FigurePieces.OfSkin(skin), FigureIcons.Of(skin));

    private static IEnumerable<Asset> MakeUpSet(MakeUp look) =>
        Item($"ZhuangRong_#{look.Number}", "faces", FigurePieces.OfMakeUp(look), FigureIcons.Of(look));

    private static IEnumerable<Asset> Hair(Hairstyle style) =>
        Item($"TouFa_#{style.Number}", "hair", FigurePieces.OfHair(style), FigureIcons.Of(style));

    private static IEnumerable<Asset> Item(string name, string bundle, IEnumerable<FigurePiece> pieces, Picture icon) =>
        pieces
            .Select(piece => new Asset(piece.Key, piece.Picture) { Bundle = bundle })
            .Append(new Asset($"DIYAndDressIcon/Icon_{name}.png", icon));
}
