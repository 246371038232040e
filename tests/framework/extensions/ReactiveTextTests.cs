/*
 * Checks that SubscribeToText writes the current value to the label at once and later ones until
 * its subscription is disposed, so the 3 never arrives.
 */
using Hollin.Scripts.Utilities.Extension;
using R3;
using Zindle.Engine.Widgets;

namespace Zindle.Framework.Tests.Extensions;

public sealed class ReactiveTextTests
{
    [Fact]
    public void A_label_follows_a_value_until_the_subscription_ends()
    {
        using var coins = new ReactiveProperty<int>(1);
        var label = new Label();

        using (coins.SubscribeToText(label))
        {
            Assert.Equal("1", label.Text);
            coins.Value = 2;
        }

        coins.Value = 3;
        Assert.Equal("2", label.Text);
    }
}
