namespace Velmira.Game.Design;

/// <summary>One part placed in a saved design. The names and the order of the fields are its JSON form.</summary>
public sealed class DiyAssetMadeDataModel
{
    public string? iconName;
    public float posX;
    public float posY;

    // Read only when there is no matrix.
    public float scaleX;
    public float scaleY;
    public float rotate;

    /// <summary>The 16 values of a <see cref="PartMatrix"/>, row by row, or none.</summary>
    public List<float> scaleRotateMatrixList = [];

    /// <summary>RRGGBBAA, or RRGGBB for an opaque colour.</summary>
    public string? color;
    public bool isFlip;

    /// <summary>The layer among the parts of the same kind, from 1 at the bottom.</summary>
    public int sortingOrder;
}
