namespace Velmira.Game.Role;

/// <summary>How a card's item is had.</summary>
public enum EUnlockState
{
    /// <summary>Owned, designed by the player, or without a condition: a tap selects it.</summary>
    Free,

    /// <summary>Bought, or unlocked by a video when the dollars do not suffice.</summary>
    Dollar,
    Task,
    Activity,
    Level,
    SpecialLevel,
    ADReward,
}
