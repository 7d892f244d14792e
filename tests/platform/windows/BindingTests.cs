/*
 * Tests that bindings carry values and requests from an observable source to labels, nodes and
 * callbacks. Purse is the source: its setters raise PropertyChanged, and the bindings react at
 * once, so no host or frame is needed.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Tallowmere.Platform.Tests;

public sealed class BindingTests
{
    [Fact]
    public void Bindings_follow_every_property_of_the_current_source_and_no_other()
    {
        var (first, second) = (new Purse { Coins = 5 }, new Purse { Coins = 7 });
        var (label, requests) = (new Label(), 0);
        var bind = new Bindings<Purse> { Source = first };
        bind.Text(label, purse => purse.Coins - purse.Price);
        bind.Request(purse => purse.Request, () => requests++);

        first.Price = 2;
        // The expression reads two properties, and a change to Price alone must refresh it: 5 - 2
        // = 3.
        Assert.Equal("3", label.Text);

        bind.Source = second;
        first.Coins = 100;
        first.Request.Raise();
        second.Request.Raise();
        // The text comes from the second purse, 7 - 0, and one request is counted, because the
        // first purse is no longer listened to.
        Assert.Equal(("7", 1), (label.Text, requests));
    }

    [Fact]
    public void An_element_is_left_alone_until_its_own_value_changes()
    {
        var (purse, node) = (new Purse { Coins = 1 }, new Node());
        new Bindings<Purse> { Source = purse }.Active(node, source => source.Coins > 0);

        node.Active = false;
        // This raises a change, but Coins > 0 is still true, so the binding must not write over
        // the value set by hand.
        purse.Price = 9;

        Assert.False(node.Active);
    }

    private sealed class Purse : ObservableObject
    {
        /// <summary>
        /// SetProperty raises PropertyChanged only when the new value differs from the old.
        /// </summary>
        public int Coins { get; set => SetProperty(ref field, value); }

        public int Price { get; set => SetProperty(ref field, value); }

        public InteractionRequest Request { get; } = new();
    }
}
