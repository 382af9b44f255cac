namespace Velmira.Game.Shell;

/// <summary>The top bar with the currencies.</summary>
[UI("TopTitleUI", ESortingLayer.MiddleCanvas, isCache: true)]
public sealed partial class TopTitleUI : BaseUI
{
    public static readonly Observable<bool> isShowThemeActivityTicket = new();
}
