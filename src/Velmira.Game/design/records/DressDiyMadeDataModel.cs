namespace Velmira.Game.Design;

/// <summary>A saved design. The names and the order of the fields are its JSON form.</summary>
public sealed class DressDiyMadeDataModel
{
    /// <summary>The icon name of the base garment.</summary>
    public string? diyDressIconName;

    /// <summary>RRGGBBAA.</summary>
    public string? dressColor;

    public List<DiyAssetMadeDataModel> allDiyAssetInfo = [];
}
