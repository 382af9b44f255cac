namespace Velmira.Game.Theme;

/// <summary>An unseen rectangle that only groups and places its children.</summary>
public sealed class Holder : UiComponent;
