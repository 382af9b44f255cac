namespace Velmira.Game.Design;

/// <summary>What an undo record reverses.</summary>
public enum EOperationType
{
    Create = 0,
    Delete = 1,

    /// <summary>A move, turn, resize or flip.</summary>
    Other = 2,
    ChangeSortingOrder = 3,

    /// <summary>A dye (RanSe).</summary>
    RanSe = 4,
}

/// <summary>One undoable edit: the state of a part, or of the garment's dye, before the edit.</summary>
public sealed class OperationData
{
    public Vector3 resultPos = new(float.NegativeInfinity);
    public Matrix4x4 scaleRotateMatrix;
    public int toolId = -1;
    public string? toolType;

    /// <summary>Kept so that a deleted part can be made again.</summary>
    public Sprite? sprite;
    public EOperationType operationType = EOperationType.Create;
    public bool isFlip;
    public int colorIndex = -1;
    public ERanSeUITag ranSeUITag = ERanSeUITag.Normal;

    /// <summary>RRGGBB, or RRGGBBAA for a colour that is not opaque, so that undo gives back the very colour.</summary>
    public string color = "FFFFFF";
    public int sortingOrder = -1;

    /// <summary>A dye of the mannequin's garment (MoTe), not of a part.</summary>
    public bool isMoTe;

    /// <summary>The record as JSON, for the log; the sprite and the matrix stay out of it.</summary>
    public override string ToString() =>
        Json.Write(
            new
            {
                operationType,
                toolId,
                toolType,
                sortingOrder,
                color,
                colorIndex,
                ranSeUITag,
                isFlip,
                isMoTe,
            }
        );
}
