/*
 * Checks that an event copes with null, repeated and throwing listeners, and with listeners that
 * change it while it is being invoked.
 */
using Zelq;

namespace Mopples.Tests;

public class SafeEventTests : GameTest
{
    SafeEvent<Action>? safeEvent;
    string calls = "";

    [GameFact]
    public void AListenerCountsOnceAndIsDroppedWhenItThrows()
    {
        safeEvent += null;
        Assert.Null(safeEvent);

        // A is added twice but called once per pass. The throwing listener is logged on the first
        // pass and dropped, without keeping B from its turn: "ab" twice, one log entry.
        safeEvent = safeEvent + A + A + (() => throw new FormatException("broken")) + B;
        safeEvent!.Invoke();
        safeEvent.Invoke();

        Assert.Equal("abab", calls);
        Assert.Contains("SafeEvent FormatException - broken", Assert.Single(TakeLog(LogLevel.Exception)));
        Assert.False(safeEvent - A - B);
    }

    [GameFact]
    public void APassSurvivesListenersComingAndGoing()
    {
        // The first listener removes A before its turn, so the pass goes on to B alone.
        safeEvent += () => safeEvent = safeEvent - A + (() => safeEvent += A);
        safeEvent = safeEvent + A + B;

        safeEvent!.Invoke();

        Assert.Equal("b", calls);
        Assert.Equal(4, safeEvent.Count);
    }

    [GameFact]
    public void InvokeAndClearKeepsOnlyWhatItsListenersAdded()
    {
        // B is added during the first pass and has to wait for the second, which clears it in
        // turn; the third finds nothing to call.
        safeEvent = safeEvent + (() => safeEvent += B) + A;

        safeEvent!.InvokeAndClear();
        Assert.Equal("a", calls);
        safeEvent.InvokeAndClear();
        safeEvent.InvokeAndClear();
        Assert.Equal("ab", calls);
    }

    void A() => calls += "a";
    void B() => calls += "b";
}
