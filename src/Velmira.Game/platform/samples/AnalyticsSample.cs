/*
 * Offers one button for each sample call to AnalyticsManager, with the data fixed in the code.
 * Calls that need event arguments fill a shared map or list, pass it on and empty it again, so no
 * press carries over data from the one before. User properties are written as JSON text instead.
 * The captions are the method names, so renaming a method renames its button.
 */
using EventArguments = System.Collections.Generic.List<System.Collections.Generic.Dictionary<string, object>>;

namespace Velmira.Game.Platform.Samples;

/// <summary>Calls the analytics bridge with fixed test data, one button a call.</summary>
public sealed class AnalyticsSample : SDKBaseSample
{
    /// <summary>
    /// The page name for the page view calls, begin and end alike, so that both ends of a view name
    /// the same page.
    /// </summary>
    public string pagename = "test_one_name";

    private readonly Dictionary<string, object> map = [];
    /// <summary>
    /// Reused by the calls that go through WithList, and empty between presses.
    /// </summary>
    private readonly EventArguments list = [];

    protected override IEnumerable<(string Caption, Action Press)> Buttons =>
        [
            (nameof(SetThinkTrackEvent), SetThinkTrackEvent),
            (nameof(LogClickEvent), LogClickEvent),
            (nameof(LogShowEvent), LogShowEvent),
            (nameof(LogTaskEvent), LogTaskEvent),
            (nameof(LogPageViewBeginEvent), LogPageViewBeginEvent),
            (nameof(LogPageViewEndEvent), LogPageViewEndEvent),
            (nameof(LogClickEventWithPage), LogClickEventWithPage),
            (nameof(LogTaskEventWithPage), LogTaskEventWithPage),
            (nameof(LogPageViewBeginEventWithPage), LogPageViewBeginEventWithPage),
            (nameof(LogPageViewEndEventWithPage), LogPageViewEndEventWithPage),
            (nameof(LogShowEventWithPage), LogShowEventWithPage),
            (nameof(SetThinkUser), SetThinkUser),
            (nameof(SetThinkUserOnce), SetThinkUserOnce),
            (nameof(SetThinkUserAdd), SetThinkUserAdd),
            (nameof(DeleteThinkUser), DeleteThinkUser),
        ];

    /// <summary>
    /// Fills the shared map with a number, a flag and a text, to try one value of each type. The
    /// map is cleared once the call returns, so a receiver that held on to it would find it empty.
    /// </summary>
    public void SetThinkTrackEvent()
    {
        map["test_param1"] = 1;
        map["test_param2"] = true;
        map["test_param3"] = "test";
        AnalyticsManager.SetThinkTrackEvent("test_thinktrack", map);
        map.Clear();
    }

    public void LogClickEvent() => AnalyticsManager.LogClickEvent("test_click_act", null);

    public void LogShowEvent() => AnalyticsManager.LogShowEvent("test_show_act", null);

    /// <summary>
    /// The three values form a single dictionary, so the bridge gets a list of one entry.
    /// </summary>
    public void LogTaskEvent() =>
        WithList(
            new()
            {
                ["test_act1"] = "a",
                ["test_act2"] = "b",
                ["test_act"] = 1,
            },
            args => AnalyticsManager.LogTaskEvent("test_task_act", args)
        );

    public void LogPageViewBeginEvent() =>
        WithList(new() { ["test_viewbegin"] = 1 }, args => AnalyticsManager.LogPageViewBeginEvent(pagename, args));

    public void LogPageViewEndEvent() =>
        WithList(new() { ["test_viewend"] = 2 }, args => AnalyticsManager.LogPageViewEndEvent(pagename, args));

    /// <summary>
    /// Names its page by a literal, not by pagename, so changing that field has no effect here.
    /// </summary>
    public void LogClickEventWithPage() =>
        AnalyticsManager.LogClickEventWithPage("test_click_page", "test_click_cnt", "test_click_act", null);

    public void LogTaskEventWithPage() =>
        WithList(
            new()
            {
                ["test_arg1"] = "a",
                ["test_arg2"] = "b",
                ["test_count"] = 1,
            },
            args => AnalyticsManager.LogTaskEventWithPageNew("test_task_event_page", "test", "test", true, args)
        );

    public void LogPageViewBeginEventWithPage() =>
        WithList(
            new()
            {
                ["test_page1"] = "a",
                ["test_page2"] = 1,
                ["test_page3"] = true,
            },
            args => AnalyticsManager.LogPageViewBeginEventWithPage(pagename, args)
        );

    /// <summary>
    /// Passes null for the arguments, where the matching begin call passes a list of one entry.
    /// </summary>
    public void LogPageViewEndEventWithPage() => AnalyticsManager.LogPageViewEndEventWithPage(pagename, null);

    public void LogShowEventWithPage() =>
        AnalyticsManager.LogShowEventWithPage("test_show_event__page", "test", "test", null);

    /// <summary>
    /// The properties travel as one JSON object mixing whole number, fraction, flag and text. It
    /// differs from SetThinkUserOnce in the once flag as well as in the property names, so the two
    /// presses don't touch the same properties.
    /// </summary>
    public void SetThinkUser() =>
        AnalyticsManager.SetUserProperty(
            Json.Write(
                new Dictionary<string, object>
                {
                    ["test_propertie1"] = 2,
                    ["test_propertie0"] = 0.55556,
                    ["test_propertie2"] = true,
                    ["test_propertie3"] = "p3",
                }
            ),
            once: false
        );

    /// <summary>
    /// The third property is the current time as text in the device's regional format, so its value
    /// differs between presses, which helps to tell whether a later press replaced the first value.
    /// </summary>
    public void SetThinkUserOnce() =>
        AnalyticsManager.SetUserProperty(
            Json.Write(
                new Dictionary<string, object>
                {
                    ["test_oncep1"] = 1,
                    ["test_oncep2"] = true,
                    ["test_oncep3"] = $"{Clock.Now}",
                }
            ),
            once: true
        );

    /// <summary>
    /// Sends a number, the amount to add, through a different bridge method from the two setters.
    /// </summary>
    public void SetThinkUserAdd() =>
        AnalyticsManager.AddUserProperty(Json.Write(new Dictionary<string, object> { ["test_user_add"] = 2 }));

    public void DeleteThinkUser() { }

    /// <summary>
    /// Lends the shared list to the call with the entry as its only element. The call has to finish
    /// with the list before it returns, because the list is cleared straight after; if the call
    /// throws, the clearing is skipped and the entry stays for the next press.
    /// </summary>
    private void WithList(Dictionary<string, object> entry, Action<EventArguments> call)
    {
        list.Add(entry);
        call(list);
        list.Clear();
    }
}
