/*
 * Sends events whose handlers register and unregister others during the send, and records who was
 * called in a string. The tests also show that an event is found by its key's value and not by its
 * enum type.
 */
namespace Velmira.Game.Tests.Framework;

/// <summary>Handlers that come and go while their own event is being sent.</summary>
public class EventBusTests
{
    [Fact]
    public void ASendCallsWhoeverIsRegisteredWhenTheirTurnComes() =>
        Isolated.Run(_ =>
        {
            var calls = new List<string>();
            Action first = () => calls.Add("1");
            Action third = () => calls.Add("3");
            // Assigned before the lambda exists because the handler has to name itself to
            // unregister.
            Action second = null!;
            second = () =>
            {
                calls.Add("2");
                EventMgr.UnRegHandler(E.temp9, second);
            };
            EventMgr.RegHandler(E.temp9, first);
            EventMgr.RegHandler(E.temp9, second);
            EventMgr.RegHandler(E.temp9, third);
            EventMgr.RegHandler(E.temp9, first);
            EventMgr.RegHandler(E.temp9, first, isOnce: true);

            string Send()
            {
                calls.Clear();
                EventMgr.Notify(E.temp9);
                return string.Concat(calls);
            }

            // One copy of each persistent handler, then the one-shot copy, which is dropped.
            Assert.Equal("1231", Send());
            Assert.Equal("13", Send());

            EventMgr.UnRegHandler(E.temp9);
            Action once = () => calls.Add("o");
            Action registersOnce = () => EventMgr.RegHandler(E.temp9, once, isOnce: true);
            // Runs first and removes the handler next in line, so "3" is missing. The last handler
            // registers a one-shot one, which is still called within the same send, giving "o".
            EventMgr.RegHandler(E.temp9, () => EventMgr.UnRegHandler(E.temp9, third));
            EventMgr.RegHandler(E.temp9, third);
            EventMgr.RegHandler(E.temp9, registersOnce);
            Assert.Equal("o", Send());
            EventMgr.UnRegHandler(E.temp9, registersOnce);
            // The one-shot handler was dropped after its call and nothing registers it again, so
            // the event is silent.
            Assert.Equal("", Send());
        });

    [Fact]
    public void TheLoadingCurtainsEventsShareTheKeysOfTheGamesEvents() =>
        Isolated.Run(_ =>
        {
            float heard = 0;
            // Registered under one enum and notified through another: the value arrives because
            // both members share a key.
            EventMgr.RegHandler<float>(ELoadUI.End, progress => heard = progress);
            EventMgr.Notify(E.OnChangeControlTool, 0.5f);

            Assert.Equal(0.5f, heard);
            Assert.Throws<InvalidCastException>(() => EventMgr.Notify(XTaskState.Cancel));
        });
}
