namespace Velmira.Game.Tasks;

/// <summary>One requirement of a brief: a bullet and a line of text, or a line and the icon of a part to add.</summary>
public sealed class TaskInfoUI2TipItem : UiComponent
{
    /// <summary>Two cells of one row that together reach this width share it by breaking the longer one.</summary>
    public const float RowWidth = 1120;

    private const float BulletRoom = 41.09f;
    private const float IconRoom = 146.66f;

    /// <summary>A wished part shows on a card as large as a reward's, as the shop would show it.</summary>
    private const float IconSize = 186;

    private const float IconInset = 12;

    /// <summary>Between the words and the card of a wished part.</summary>
    private const float IconGap = 14;

    public Label Text1 = null!;
    public Holder WithIcon = null!;
    public Label Text2 = null!;
    public Image Icon = null!;
    public Image DotTf = null!;

    /// <summary>The other cell of the same row.</summary>
    public TaskInfoUI2TipItem? Brother;

    public float Length => UiRect.Size.X;
    public float Height => UiRect.Size.Y;
    public float Pos => UiRect.AnchoredPosition.X;

    public float TextLength => WithIcon.Object.IsActive ? Text2.PreferredWidth + IconSize : Text1.PreferredWidth;

    public static TaskInfoUI2TipItem Create()
    {
        var cell = Box(10, 60).As<TaskInfoUI2TipItem>();
        return cell.With(
            cell.DotTf = Icon(Glyphs.Star, 34).Tinted(Palette.Pink).Pin(Align.Left, 0, 0),
            // Text follows the bullet, so that a cell widened to line up with the row below keeps them together.
            cell.Text1 = Body().Pin(Align.Left, BulletRoom),
            cell.WithIcon = Box(
                    10,
                    IconSize,
                    cell.Text2 = Body().Pin(Align.Left),
                    Card(IconSize, IconSize, Tone.Pink, cell.Icon = Icon(null, IconSize - 2 * IconInset))
                        .Pin(Align.Right)
                )
                .Pin(Align.Left, BulletRoom)
                .Hidden()
        );
    }

    public void SetPos(float x) => UiRect.AnchoredPosition = UiRect.AnchoredPosition with { X = x };

    public void SetHeight(float y) => UiRect.AnchoredPosition = UiRect.AnchoredPosition with { Y = y };

    public void SetWidth(float width) => UiRect.Size = UiRect.Size with { X = width };

    public void SetText1(string text)
    {
        Text1.Text = text;
        Refresh1();
        if (Brother is { } other && other.Object.IsActive && TextLength + other.TextLength >= RowWidth)
        {
            var longer = TextLength >= other.TextLength ? this : other;
            longer.Text1.Text = SplitText1(longer.Text1.Text);
            longer.Refresh1();
        }
    }

    public void SetIcon(string iconName)
    {
        Text2.Text = Util.Text(TextId.BriefAddPart).Replace("##", "");
        AssetData.GetIcon(iconName, ResMgr.For<Sprite>(this, sprite => Icon.Sprite = sprite));
        Text1.Hidden();
        WithIcon.Shown();
        Refresh2();
    }

    /// <summary>Breaks the line at the first word end at or past its middle, or at the middle itself.</summary>
    public static string SplitText1(string text)
    {
        int half = text.Length / 2;
        string[] words = text.Split(' ');
        if (words.Length > 1)
        {
            int total = 0;
            foreach (string word in words)
            {
                total += word.Length + 1;
                if (total >= half)
                    return text.Insert(Math.Min(total, text.Length), "\n");
            }
        }
        return text.Insert(half, "\n");
    }

    internal void Refresh1()
    {
        Text1.Shown();
        WithIcon.Hidden();
        Text1.Wrap = false;
        Resize(Text1.PreferredWidth + BulletRoom, Text1.PreferredHeight);
        Text1.UiRect.Size = new Vector2(Text1.PreferredWidth, Height);
    }

    internal void Refresh2()
    {
        Text2.Wrap = false;
        Text2.UiRect.Size = new Vector2(Text2.PreferredWidth, IconSize);
        WithIcon.UiRect.Size = new Vector2(Text2.PreferredWidth + IconGap + IconSize, IconSize);
        Resize(WithIcon.UiRect.Size.X + IconRoom, IconSize);
    }

    private void Resize(float width, float height) => UiRect.Size = new Vector2(width, height);
}
