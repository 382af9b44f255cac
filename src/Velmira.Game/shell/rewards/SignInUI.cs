namespace Velmira.Game.Shell;

/// <summary>The sign-in reward.</summary>
[UI("SignInUI", ESortingLayer.MiddleCanvas)]
public sealed partial class SignInUI : BaseUI;
