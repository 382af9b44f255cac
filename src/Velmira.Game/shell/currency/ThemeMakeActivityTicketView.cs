/*
 * Shows the activity tickets as a count out of the maximum, and appears or hides with the shared
 * flag in TopTitleUI. OnInit follows both the ticket count and that flag.
 */
namespace Velmira.Game.Shell;

public sealed class ThemeMakeActivityTicketView : CounterView
{
    /// <summary>Where flying tickets land.</summary>
    public UiRect rectTransTicket => Coin;

    protected override (float Calm, float Peak) Pulse => (1.4f, 1.65f);

    public static ThemeMakeActivityTicketView Create() =>
        Make<ThemeMakeActivityTicketView>(400, 92).Do(view => view.Build(Icons.Ticket, textInset: 30));

    public void OnInit()
    {
        Follow(UserData.themeMakeActivityTicketCount);
        TopTitleUI.isShowThemeActivityTicket.AddListener(
            isShown =>
            {
                Log.Info($"isShowThemeActivityTicket：{isShown}");
                this.Shown(isShown);
            },
            Object
        );
        // The listener serves later changes; the value the flag has now is applied here.
        this.Shown(TopTitleUI.isShowThemeActivityTicket.Value);
    }

    protected override string Format(int count) => $"{count}/{UserData.ActivityTicketMaxCount}";
}
