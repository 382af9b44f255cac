/*
 * Lists three buttons that send fixed events, a user property and a revenue figure to
 * FireBaseManager, while the base class draws them.
 */
namespace Velmira.Game.Platform.Samples;

/// <summary>Calls the Firebase bridge with fixed test data.</summary>
public sealed class ThirdSample : SDKBaseSample
{
    protected override IEnumerable<(string Caption, Action Press)> Buttons =>
        [
            (nameof(doLogFirebaseEvent), doLogFirebaseEvent),
            (nameof(doSetFirebaseUserProperty), doSetFirebaseUserProperty),
            (nameof(doLogFirebaseRevenueEvent), doLogFirebaseRevenueEvent),
        ];

    /// <summary>
    /// One press sends two events, the second with its parameters written as a JSON object, in
    /// which even the number 111 is text.
    /// </summary>
    public void doLogFirebaseEvent()
    {
        FireBaseManager.LogFirebaseEvent("fb_evName", "");
        FireBaseManager.LogFirebaseEvent(
            "fb_evName2",
            Json.Write(new Dictionary<string, string> { ["test_param1"] = "111", ["test_param2"] = "test" })
        );
    }

    public void doSetFirebaseUserProperty() => FireBaseManager.SetFirebaseUserProperty("fb_user", "fb_userval");

    public void doLogFirebaseRevenueEvent() => FireBaseManager.LogFirebaseRevenueEvent(0.1, "network", "inter");
}
