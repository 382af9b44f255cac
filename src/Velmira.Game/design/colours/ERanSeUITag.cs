namespace Velmira.Game.Design;

/// <summary>The page of the colour panel that a dye was taken from (RanSe: dyeing).</summary>
public enum ERanSeUITag
{
    AllColor = 0,
    Preset = 1,
    Normal = 2,
}
