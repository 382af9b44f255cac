namespace Velmira.Game.Framework;

/// <summary>Keeps a routine waiting until a button is next clicked.</summary>
public sealed class WaitClick : IWait
{
    public WaitClick(Button button)
    {
        button.Clicked += OnClick;

        void OnClick()
        {
            IsDone = true;
            button.Clicked -= OnClick;
        }
    }

    public bool IsDone { get; private set; }
}
