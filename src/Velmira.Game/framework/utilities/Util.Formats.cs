/*
 * Converts loose values, times, numbers and matrices into the forms that the game stores, compares
 * or shows. The methods keep no state and can be called in any order. Number parsing and date text
 * go through AppConst.NormalCultureInfo rather than the device's culture, and ToMatrix reads back
 * the row order that ToList writes.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmira.Game.Framework;

public static partial class Util
{
    /// <summary>
    /// Null gives 0 and a fractional number rounds to the nearest integer, halves to even, so 2.5
    /// gives 2; the text "2.5" throws instead.
    /// </summary>
    public static int Int(object value) => Convert.ToInt32(value, AppConst.NormalCultureInfo);

    /// <summary>
    /// Numbers are true unless zero and null is false, but text must read True or False: the text
    /// "1" throws.
    /// </summary>
    public static bool Bool(object value) => Convert.ToBoolean(value, AppConst.NormalCultureInfo);

    public static long Long(object value) => Convert.ToInt64(value, AppConst.NormalCultureInfo);

    /// <summary>The value rounded to two decimals, halves to even.</summary>
    public static float Float(object value) =>
        (float)Math.Round(Convert.ToSingle(value, AppConst.NormalCultureInfo), 2);

    /// <summary>Unix milliseconds by the device's clock.</summary>
    public static long GetTime() => Runtime.Host.Calendar.GetUtcNow().ToUnixTimeMilliseconds();

    public static string DateTimeFormat(DateTime time) =>
        time.ToString("yyyy-MM-dd HH:mm:ss", AppConst.NormalCultureInfo);

    /// <summary>
    /// Whole days, cut towards zero: noon on 2 January 2000 gives 1.
    /// </summary>
    public static int DaysFrom2000(DateTime time) => (time - new DateTime(2000, 1, 1)).Days;

    public static string SecondFormatHMS(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // The first arm that fits wins, so each needs only its upper limit. 3725 passes the first
        // two and gives 1时2分5秒; a negative number takes the first arm.
        return seconds switch
        {
            < 60 => $"{seconds}秒",
            < 3600 => $"{span.Minutes}分{span.Seconds}秒",
            < 86400 => $"{span.Hours}时{span.Minutes}分{span.Seconds}秒",
            _ => $"{span.Days}天{span.Hours}时{span.Minutes}分{span.Seconds}秒",
        };
    }

    /// <summary>A number in Chinese numerals; 0 gives the empty text.</summary>
    public static string ToChinese(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        const string numerals = "零一二三四五六七八九";
        string[] places = ["", "十", "百", "千"];
        string[] groups = ["", "万", "亿"];

        string digits = number.ToString(AppConst.NormalCultureInfo);
        string text = "";
        bool groupHasValue = false;
        // Digits are read from the left, and a run of zeros yields one 零, written at its last zero
        // when a digit follows in the same group. 10050 gives 一万, skips the first zero, then adds
        // 零 and 五十.
        for (int i = 0; i < digits.Length; i++)
        {
            int digit = digits[i] - '0';
            // Place is the position inside a group of four digits and group selects 万 or 亿; an int
            // has at most ten digits, so three groups suffice.
            var (group, place) = Math.DivRem(digits.Length - 1 - i, 4);
            groupHasValue |= digit != 0;
            // A leading ten drops its 一: 12 is 十二, but 110 is 一百一十.
            if (digit == 1 && place == 1 && (text == "" || text.EndsWith('零')))
                text += places[place];
            else if (digit != 0)
                text += numerals[digit] + places[place];
            else if (place > 0 && digits[i + 1] != '0')
                text += numerals[0];

            // A group of four zeros gets no word, so 100000000 is 一亿 with no 万 after it.
            if (place == 0 && groupHasValue)
            {
                text += groups[group];
                groupHasValue = false;
            }
        }
        return text;
    }

    /// <summary>
    /// From 1000 up, each full thousand takes off 100 and 50 is added once: 2500 gives 2500 - 200 +
    /// 50 = 2350.
    /// </summary>
    public static int DollarCountByDiamond(int price) => price < 1000 ? price : price - 100 * (price / 1000) + 50;

    /// <summary>
    /// The minimum becomes a float before Abs, because the absolute value of the smallest int
    /// overflows. An empty list throws.
    /// </summary>
    public static float MaxAbs(IReadOnlyList<int> numbers) => Math.Max(numbers.Max(), Math.Abs((float)numbers.Min()));

    public static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool IsHandset(string text) => HandsetNumber().IsMatch(text);

    /// <summary>The 16 elements in row order, as a design stores them.</summary>
    public static List<float> ToList(Matrix4x4 matrix) =>
        [.. Enumerable.Range(0, 16).Select(i => matrix[i / 4, i % 4])];

    /// <summary>
    /// Needs at least 16 elements; element 6 lands in row 1, column 2.
    /// </summary>
    public static Matrix4x4 ToMatrix(IReadOnlyList<float> elements)
    {
        var matrix = new Matrix4x4();
        for (int i = 0; i < 16; i++)
            matrix[i / 4, i % 4] = elements[i];
        return matrix;
    }

    /// <summary>
    /// Sums the differences over the upper-left 3 by 3 elements, so a change of scale counts here
    /// too; 0 means equal.
    /// </summary>
    public static float CompareRotationPart(Matrix4x4 a, Matrix4x4 b) =>
        Enumerable.Range(0, 9).Sum(i => Math.Abs(a[i / 3, i % 3] - b[i / 3, i % 3]));

    public static float CompareScalePart(Matrix4x4 a, Matrix4x4 b) =>
        Enumerable.Range(0, 3).Sum(i => Math.Abs(a[i, i] - b[i, i]));

    [GeneratedRegex(@"^1[3456789]\d{9}$")]
    private static partial Regex HandsetNumber();
}
