/*
 * Goes through the garment types and yields two assets for each garment: a worn texture and an
 * icon for the catalogue, a blank sprite and an icon for the bases. The static picture methods
 * also serve GarmentSheets, so a contact sheet shows the same icons and sprites as the assets.
 */
namespace Velmira.Content.Garments;

/// <summary>The textures and icons of the wardrobe's garments and of the design editor's base garments.</summary>
internal sealed class GarmentModule : IArtModule
{
    public IEnumerable<Asset> Assets()
    {
        foreach (var type in GarmentType.All)
        {
            foreach (var garment in type.Catalogue)
            {
                var name = $"{type.Key}_#{garment.Number}";
                yield return new($"Dress/{name}.png", Texture(garment)) { Bundle = type.Title };
                yield return new($"DIYAndDressIcon/Icon_{name}.png", Icon(type, garment)) { Bundle = "garment-icons" };
            }
            foreach (var garment in type.Bases)
            {
                // The prefix keeps a base's icon apart from the catalogue icon of the same type
                // and number, since both go into one folder.
                var name = $"DIY_{type.Key}_#{garment.Number}";
                yield return new($"Diy/{name}.png", Sprite(type, garment)) { Bundle = "base-garments" };
                yield return new($"DIYAndDressIcon/Icon_{name}.png", Icon(type, garment)) { Bundle = "garment-icons" };
            }
        }
    }

    public IEnumerable<Sheet> Sheets() => GarmentSheets.All;

    public static Picture Texture(Garment garment) =>
        Picture.Svg(1024, 1536, () => Markup.Document(garment.Worn(), Body.GarmentCanvas));

    /// <summary>
    /// The picture is as large as the band it shows, so one drawing unit becomes one pixel; a
    /// fraction would be cut off.
    /// </summary>
    public static Picture Sprite(GarmentType type, Garment garment) =>
        Picture.Svg((int)type.Band.Width, (int)type.Band.Height, () => Markup.Document(garment.Blank(), type.Band));

    public static Picture Icon(GarmentType type, Garment garment) =>
        Picture
            .Svg(700, 1050, () => Markup.Document(garment.Hanging(), Body.GarmentCanvas))
            .Fitted(256, type.IconHeight, 8);
}
