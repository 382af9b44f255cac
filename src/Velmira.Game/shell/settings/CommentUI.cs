/*
 * Runs the rating dialog from the first question to the upload. OnOpen shows the question with
 * submitting disabled; a pressed star enables it, and Ask then swaps the tip for the comment field
 * unless five are lit. Submit reads the count from the stars themselves and the comment from the
 * field, with m_Empty telling a comment from the placeholder.
 */
namespace Velmira.Game.Shell;

/// <summary>Asks for one to five stars and, below five, for a comment.</summary>
[UI("CommentUI", ESortingLayer.TopCanvas)]
public sealed partial class CommentUI : BaseUI
{
    private const int MostStars = 5;

    // The field holds the placeholder, not a comment.
    private bool m_Empty = true;

    private static string DefaultValue => Util.Text(TextId.RatingPlaceholder);
    private int LitStars => Stars.Count(star => star.IsLight);

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        SubmitBtn.Interactable = false;
        ShowPlaceholder();
        Ask(TextId.RatingQuestion, forComment: false);
        foreach (var star in Stars)
            star.OnSelect(OnStarPressed);
        SubmitBtn.BindEvent(Submit);
        CloseBtn.BindEvent(InnerClose);
        InputField.EditStarted += OnContentSelect;
        InputField.EditEnded += OnEditEnded;
    }

    public override void OnClose()
    {
        base.OnClose();
        // Puts the placeholder back and sets m_Empty, so that a comment from this opening is not
        // taken for one in the next.
        OnEditEnded("");
        InputField.EditEnded -= OnEditEnded;
    }

    private static void InnerClose() => UIMgr.Ins.OnClose<CommentUI>();

    /// <summary>
    /// Takes its values as arguments and nothing from the screen, which closes while the request is
    /// under way.
    /// </summary>
    private static IEnumerator Upload(int stars, string comment)
    {
        Log.Warning("request");
        var request = WebRequest.Form(
            $"{AppConst.APIUrl}/users/upload-user-comment",
            ("Star", stars.ToString()),
            ("Comment", comment)
        );
        yield return WebMgr.Ins.InitWebRequest(request);
        yield return request.Send();
    }

    private void OnStarPressed(CommentStar pressed)
    {
        SubmitBtn.Interactable = true;
        // Lights the pressed star and those before it: pressing the third lights indexes 0 to 2
        // and clears 3 and 4. LitStars counts the pictures, so it is read only after this loop.
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].SetState(i <= Stars.IndexOf(pressed));
        bool isPerfect = LitStars == MostStars;
        Ask(isPerfect ? TextId.RatingFiveStars : TextId.RatingFollowUp, forComment: !isPerfect);
    }

    private void Ask(string titleId, bool forComment)
    {
        TitleText.Text = Util.Text(titleId);
        InputField.Shown(forComment);
        TipText.Shown(!forComment);
    }

    private void OnContentSelect()
    {
        // Only the placeholder is cleared; a comment already written stays for further editing.
        if (m_Empty)
            (InputField.Text, InputField.Label.Color) = ("", Palette.Ink);
        Log.Info("onselect");
    }

    private void OnEditEnded(string text)
    {
        Log.Warning("on change");
        // The placeholder counts as no comment, so leaving the field untouched uploads nothing.
        m_Empty = text == "" || text == DefaultValue;
        if (m_Empty)
            ShowPlaceholder();
    }

    private void ShowPlaceholder() => (InputField.Text, InputField.Label.Color) = (DefaultValue, Tone.Grey.Line);

    private void Submit()
    {
        int stars = LitStars;
        if (stars == MostStars)
            PluginMgr.Ins.StartAppReview();
        else
            Util.ShowTipsByLocalizeId(TextId.RatingThanks);
        // Comes before InnerClose, since closing puts the placeholder back into the field.
        if (!m_Empty)
            Upload(stars, InputField.Text).Start();
        InnerClose();
        DaDianMgr.Show("reviews", ("reviews_num", stars));
    }
}
