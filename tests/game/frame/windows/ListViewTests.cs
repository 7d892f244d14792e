/*
 * Changes an observable list step by step and checks after each change that the active children of
 * the content node match it. Row names its node after its item, so comparing names is enough to
 * compare order.
 */
using System.Collections.ObjectModel;

namespace Tallowmere.Game.Tests;

public sealed class ListViewTests
{
    [Fact]
    public void Rows_stay_in_list_order_behind_fixed_children_and_come_from_the_pool()
    {
        using var game = TestGame.Empty();
        var content = Stage.Root.Child();
        content.Child("header");
        ObservableCollection<string> items = ["a", "b", "c"];
        content.Add(new ListView { content = content, itemTemplate = () => new Node().Add(new Row()) }).Items = items;

        Check(() => items.RemoveAt(0));
        Check(() => items.RemoveAt(0));
        Check(() => items.Add("d"));
        Check(() => items.Insert(0, "e"));
        Check(() => items.Move(0, 2));
        Check(() => items[1] = "f");
        Check(items.Clear);
        Check(() => items.Add("g"));
        Check(() => items.Add("h"));
        // The header and three rows, the most ever shown at once. After Clear the rows stay as
        // inactive children and are used again, which is why Check looks only at active ones.
        Assert.Equal(4, content.Children.Count);

        void Check(Action change)
        {
            change();
            Assert.Equal(["header", .. items], content.Children.Where(child => child.Active).Select(child => child.Name));
        }
    }

    private sealed class Row : View<string>
    {
        protected override void Bind(Bindings<string> bind) => bind.Value(item => item, name => Node.Name = name);
    }
}
