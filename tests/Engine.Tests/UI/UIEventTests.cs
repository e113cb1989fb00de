/*
 * Checks how UIEvent treats its listener list when it changes during an invoke and when one
 * delegate is registered twice.
 */
using IronColumn.Engine.UI;

namespace IronColumn.Engine.Tests.UI;

public class UIEventTests
{
    [Fact]
    public void Listeners_changed_while_the_event_runs_take_effect_on_the_next_invoke()
    {
        var e = new UIEvent<int>();
        var calls = new List<string>();
        Action<int>? self = null;
        // Invoke(1) still calls the listener after this one and skips the one just added;
        // Invoke(2) finds this one gone and "late" at the end. The variable is declared first so
        // that the lambda can remove itself.
        self = v =>
        {
            calls.Add("once" + v);
            e.RemoveListener(self!);
            e.AddListener(x => calls.Add("late" + x));
        };
        e.AddListener(self);
        e.AddListener(v => calls.Add("always" + v));
        e.Invoke(1);
        e.Invoke(2);
        Assert.Equal(new[] { "once1", "always1", "always2", "late2" }, calls);
    }

    [Fact]
    public void Removing_a_listener_added_twice_removes_one_registration()
    {
        var e = new UIEvent();
        int n = 0;
        Action a = () => n++;
        e.AddListener(a);
        e.AddListener(a);
        // Two registrations less one leave a single call, so n is 1.
        e.RemoveListener(a);
        e.Invoke();
        Assert.Equal(1, n);
        e.RemoveListener(() => { });   // not registered: nothing happens
        Assert.Equal(1, e.ListenerCount);
    }
}
