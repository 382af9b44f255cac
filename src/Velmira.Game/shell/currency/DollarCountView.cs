/*
 * Shows the dollar balance in the top bar and opens the screen for adding dollars when tapped.
 * Create builds the view, and OnInit then ties it to the stored balance.
 */
namespace Velmira.Game.Shell;

public sealed class DollarCountView : CounterView
{
    public Button btnBody = null!;

    /// <summary>Where flying dollars land.</summary>
    public UiRect rectTransDollar => Coin;

    protected override (float Calm, float Peak) Pulse => (1, 1.2f);

    public static DollarCountView Create()
    {
        var view = Make<DollarCountView>(470, 92);
        view.Build(Icons.Dollar, textInset: 84);
        // With returns the counter itself, so the whole counter takes the tap and not just the
        // plus disc.
        view.btnBody = view.With(
                Surface(Looks.Disc(Tone.Teal, 80), 80, 80, Icon(Glyphs.Plus, 44).Tinted(Color.White).At(0, 2))
                    .At(Align.Right, -46)
            )
            .As<Button>();
        return view;
    }

    public void OnInit()
    {
        Follow(UserData.dollarCount);
        // The digits are grouped only from the first change on.
        Count.Text = UserData.dollarCount.Value.ToString();
        btnBody.BindEvent(() => UIMgr.Ins.OnOpen<AddDollarUI>());
    }

    /// <summary>
    /// The pattern has no zero digit and would turn 0 into empty text, hence the separate case,
    /// which also shows a negative count as 0.
    /// </summary>
    protected override string Format(int count) =>
        count <= 0 ? "0" : count.ToString("###,###", AppConst.NormalCultureInfo);
}
