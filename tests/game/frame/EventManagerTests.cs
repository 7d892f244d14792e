/*
 * Checks how the static event manager counts repeated registrations and what happens when
 * listeners change during a delivery. Each test registers listeners that write to heard, triggers
 * the event and compares the order of the entries.
 */
namespace Tallowmere.Game.Tests;

public sealed class EventManagerTests
{
    private const string Name = "test";

    private readonly List<string> heard = [];

    /// <summary>
    /// Listeners are static and outlive a test, so they are cleared before each one.
    /// </summary>
    public EventManagerTests() => EventManager.RemoveAllEvents();

    [Fact]
    public void A_listener_is_called_once_for_each_registration_that_is_left()
    {
        EventManager.AddEvent<string>(Name, heard.Add);
        EventManager.AddEvent<string>(Name, heard.Add);
        EventManager.TriggerEvent(Name, "a");
        // This is a new delegate, but delegates are equal when target and method match, so it
        // takes away one of the two registrations.
        EventManager.RemoveEvent<string>(Name, heard.Add);
        EventManager.TriggerEvent(Name, "b");
        EventManager.RemoveEvent<string>(Name, heard.Add);
        EventManager.TriggerEvent(Name, "c");

        Assert.Equal(["a", "a", "b"], heard);
        Assert.False(EventManager.IsContainsEvent(Name));
    }

    [Fact]
    public void Changing_the_listeners_during_a_delivery_affects_only_the_next_one()
    {
        // Swap removes itself and adds another listener while the first delivery runs. That
        // delivery still reaches "stays" and does not yet reach "joins".
        EventManager.AddEvent(Name, Swap);
        EventManager.AddEvent(Name, () => heard.Add("stays"));

        EventManager.TriggerEvent(Name);
        EventManager.TriggerEvent(Name);

        Assert.Equal(["leaves", "stays", "stays", "joins"], heard);

        void Swap()
        {
            heard.Add("leaves");
            EventManager.RemoveEvent(Name, Swap);
            EventManager.AddEvent(Name, () => heard.Add("joins"));
        }
    }
}
