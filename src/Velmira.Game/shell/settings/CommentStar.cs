/*
 * Keeps its lit state in the picture alone: SetState swaps the full and the empty star, and
 * IsLight compares the sprite, so both must use the same pair.
 */
namespace Velmira.Game.Shell;

/// <summary>One star of the rating screen.</summary>
public sealed class CommentStar : Button
{
    private Image picture = null!;

    public bool IsLight => picture.Sprite == Icons.Star;

    public static CommentStar Create()
    {
        var star = Make<CommentStar>(170, 170);
        return star.With(star.picture = Icon(Icons.StarEmpty, 170));
    }

    public void OnSelect(Action<CommentStar> handler) => Clicked += () => handler(this);

    public void SetState(bool light) => picture.Sprite = light ? Icons.Star : Icons.StarEmpty;
}
