/*
 * Names the text ids of the certification and age rating screens, as strings because Util.Text
 * takes its id in that form; each value has to match an entry in the localized texts.
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string CertificationTitle = "1140";
    public const string CertificationIntro = "1141";
    public const string CertificationName = "1142";
    public const string CertificationId = "1143";
    public const string CertificationPolicy = "1144";
    public const string CertificationFailed = "1145";
    public const string CertificationNoAttempts = "1146";
    public const string CertificationUnfinished = "1147";
    public const string CertificationMinor = "1148";
    public const string CertificationQuit = "1149";
    public const string AgeRatingTitle = "1150";
    public const string AgeRatingNotice = "1151";
}
