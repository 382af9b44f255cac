namespace Velmira.Game.Tasks;

/// <summary>What one row of the requirement checklist asks for.</summary>
public enum TaskTargetType
{
    None = 0,
    Style = 1,
    Tag = 2,

    /// <summary>A kind of design part, such as lace.</summary>
    StepLevel1 = 3,

    /// <summary>A kind of ornament, such as buttons.</summary>
    StepLevel2 = 4,
    Color = 5,

    /// <summary>One given design part.</summary>
    Item = 6,

    /// <summary>A garment of one dress type, worn.</summary>
    Part = 7,
}
