namespace Velmira.Game.Framework;

/// <summary>The canvas that a screen lives under. Later ones draw above earlier ones.</summary>
public enum ESortingLayer
{
    BaseCanvas,
    MiddleCanvas,
    TopCanvas,
    TipsCanvas,
    CustomCanvas,
}

/// <summary>Declares a screen.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UIAttribute(string uiPath, ESortingLayer sortingLayer, bool isCache = false) : Attribute
{
    public string UIPath => uiPath;

    /// <summary>Closing hides the screen in place of destroying it.</summary>
    public bool IsCache => isCache;
    public ESortingLayer SortingLayer => sortingLayer;
    public string AssetKey => $"UI/{uiPath}.template";
}
