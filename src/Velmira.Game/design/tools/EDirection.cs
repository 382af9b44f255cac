namespace Velmira.Game.Design;

/// <summary>An edge of the view.</summary>
public enum EDirection
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
