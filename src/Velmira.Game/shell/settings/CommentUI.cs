namespace Velmira.Game.Shell;

/// <summary>Asks for a rating.</summary>
[UI("CommentUI", ESortingLayer.TopCanvas)]
public sealed partial class CommentUI : BaseUI;
