namespace Velmira.Game.Theme;

/// <summary>Words that adjust a label.</summary>
public static class Typesetting
{
    extension<T>(T label)
        where T : Label
    {
        /// <summary>Shows this text as it stands.</summary>
        public T Saying(string text) => label.Do(_ => label.Text = text);

        /// <summary>Call it before <c>Outlined</c>, whose width follows the size.</summary>
        public T Points(float size) => label.Do(_ => label.FontSize = size);

        /// <summary>White, rimmed with the tone's darkest shade; on cream, plain rose.</summary>
        public T Outlined(Tone tone)
        {
            bool isPlain = tone == Tone.Cream;
            label.Color = tone.Lettering.WithAlpha(label.Alpha);
            label.Outline = isPlain ? default : new(tone.Line, label.FontSize * 0.085f);
            label.Shadow = isPlain ? default : new(tone.Line, new(0, label.FontSize * -0.05f));
            return label;
        }

        /// <summary>Stays one line, and shrinks rather than grow wider than this.</summary>
        public T AtMost(float width) => label.Do(_ => label.MaxWidth = width);

        /// <summary>Wraps at the width and grows downwards.</summary>
        public T Wrapped(float width, Align align = Align.Center)
        {
            label.Within(width, label.FontSize, align);
            (label.FitHeight, label.MinFontSize) = (true, 0);
            return label;
        }

        /// <summary>Breaks a wrapped text into lines of about equal length.</summary>
        public T Balanced() => label.Do(_ => label.Balanced = true);

        /// <summary>Wraps in a fixed box, and shrinks if it must.</summary>
        public T Within(float width, float height, Align align = Align.Center)
        {
            (label.Wrap, label.FitWidth, label.FitHeight, label.Align) = (true, false, false, align);
            return label.Sized(width, height);
        }
    }
}
