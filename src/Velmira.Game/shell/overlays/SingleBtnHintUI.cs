namespace Velmira.Game.Shell;

/// <summary>A message with one button.</summary>
[UI("SingleBtnHintUI", ESortingLayer.TipsCanvas)]
public sealed partial class SingleBtnHintUI : BaseUI
{
    public sealed record Args(string Title, string Text, string ButtonLabel, Action? OnClick)
        : ScreenArgs<SingleBtnHintUI>;
}
