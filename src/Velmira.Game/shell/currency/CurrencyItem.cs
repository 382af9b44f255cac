/*
 * Holds four price labels in one place and shows at most one of them. The setters fill in a
 * label's text and pass it to ShowOnly, which hides the rest, so callers can switch from one kind
 * of price to another without clearing the last.
 */
namespace Velmira.Game.Shell;

/// <summary>The price on an item's card: dollars, diamonds, a level, free or nothing.</summary>
public sealed class CurrencyItem : Component
{
    public Pill DollarView = null!;
    public Pill DiamondView = null!;
    public Pill LevelUnlockView = null!;
    public Pill FreeView = null!;

    public static CurrencyItem Create()
    {
        var item = Make<CurrencyItem>(200, 64);
        item.With(
            item.DollarView = PriceTag(Icons.Dollar),
            item.DiamondView = PriceTag(Icons.Diamond),
            item.LevelUnlockView = Badge(null, Tone.Plum),
            item.FreeView = Badge(TextId.Free, Tone.Amber, Icons.Video)
        );
        // Without this a new item would show all four labels on top of each other until its price
        // is set.
        item.None();
        return item;
    }

    public void SetDollar(int price) => ShowPrice(DollarView, price.ToString());

    public void SetDiamond(int price) => ShowPrice(DiamondView, price.ToString());

    public void SetLevel(int level) => ShowPrice(LevelUnlockView, Util.Text(TextId.LevelNumber, level));

    public void Free() => ShowOnly(FreeView);

    public void None() => ShowOnly(null);

    // In the first task's tutorial everything is lent for nothing.
    private void ShowPrice(Pill view, string text) => ShowOnly(TaskGuideMgr.InGuide ? null : view.Saying(text));

    /// <summary>
    /// Null equals none of the four views, so passing it hides them all.
    /// </summary>
    private void ShowOnly(Pill? shown)
    {
        foreach (var view in (Pill[])[DollarView, DiamondView, LevelUnlockView, FreeView])
            view.Shown(view == shown);
    }
}
