/*
 * Pairs each drawing of a skin, make-up set or hairstyle with the atlas region it fills and the
 * key it is loaded by. Undressed joins the lists into a whole figure: make-up comes first and
 * DistinctBy keeps the first piece of a region, so the brows and mouths of the look win over those
 * of the skin. Reversing that order would lose the chosen make-up there.
 */
using static Velmira.Content.Figure.FigureRegions;

namespace Velmira.Content.Figure;

/// <summary>A picture that the game loads by its key and paints into a region.</summary>
internal sealed record FigurePiece(string Key, FigureRegion Region, Picture Picture)
{
    public FigurePiece(string key, FigureRegion region, Func<string> drawing)
        : this(key, region, region.Show(drawing)) { }
}

/// <summary>The pieces that a skin, a make-up set and a hairstyle come in.</summary>
internal static class FigurePieces
{
    public static IEnumerable<FigurePiece> OfSkin(SkinTone skin)
    {
        // A skin brings its own brows and mouths, drawn from the bare face in the skin's Lips and
        // Brows colours.
        var bare = MakeUp.Bare(skin);
        // The file name is the region's name without its page, so the head of skin 3 is
        // RoleSkin/FuSe_3/tou_1.png.
        FigurePiece Piece(FigureRegion region, Func<string> drawing) =>
            new($"RoleSkin/FuSe_{skin.Number}/{region.OwnName}.png", region, drawing);
        FigurePiece Hand(FigureRegion region, HandShape shape) => Piece(region, () => HandArt.Draw(skin, shape));
        return
        [
            Piece(Torso, () => BodyArt.Torso(skin)),
            Piece(Head, () => FaceArt.Head(skin)),
            .. new[] { UpperArm, LeftForearm, RightForearm }.Select(region => Piece(region, () => BodyArt.Arm(skin))),
            Hand(LeftHand, HandShape.Relaxed),
            Hand(RightHand, HandShape.Relaxed),
            Hand(RestingHand, HandShape.Resting),
            Hand(OpenHand, HandShape.Open),
            Hand(VictoryHand, HandShape.Victory),
            Piece(Brows, () => FaceArt.Brows(bare)),
            Piece(ClosedMouth, () => FaceArt.ClosedMouth(bare)),
            Piece(OpenMouth, () => FaceArt.OpenMouth(bare)),
        ];
    }

    public static IEnumerable<FigurePiece> OfMakeUp(MakeUp look)
    {
        // The number occurs twice and the variant follows it: the closed mouth of set 5 is
        // ZhuangRong/ZhuangRong_5/KouHong_#5_bi.png.
        string Key(string part, string variant = "") =>
            $"ZhuangRong/ZhuangRong_{look.Number}/{part}_#{look.Number}{variant}.png";
        return
        [
            new(Key("CaiZhuang"), FacePaint, () => FaceArt.Paint(look)),
            new(Key("MeiTong"), Eyes, () => FaceArt.Eyes(look)),
            new(Key("MeiMao"), Brows, () => FaceArt.Brows(look)),
            new(Key("KouHong", "_bi"), ClosedMouth, () => FaceArt.ClosedMouth(look)),
            new(Key("KouHong", "_zhang"), OpenMouth, () => FaceArt.OpenMouth(look)),
        ];
    }

    /// <summary>
    /// Front and back hair are separate pieces because the body and face lie between them.
    /// </summary>
    public static IEnumerable<FigurePiece> OfHair(Hairstyle style) =>
        [
            new($"Dress/TouFa_#{style.Number}_s.png", FrontHair, style.Front),
            new($"Dress/TouFa_#{style.Number}_x.png", BackHair, style.Back),
        ];

    /// <summary>One piece for each region of the body, the face and the underwear.</summary>
    public static IEnumerable<FigurePiece> Undressed(SkinTone skin, MakeUp? look = null) =>
        OfMakeUp(look ?? MakeUp.Bare(skin))
            .Concat(OfSkin(skin))
            .Append(new FigurePiece(Underwear.Name, Underwear, BodyArt.Underwear))
            .DistinctBy(piece => piece.Region);
}
