/*
 * Checks that the rail shows one walk-in receipt at a time: a second print takes the first out of
 * the active scene, and starting the day again leaves none.
 */
using KebabShop.Game.Kitchen;

namespace KebabShop.Tests.Kitchen;

public class ReceiptRailTests
{
    [Fact]
    public void ASecondWalkInReceiptReplacesTheFirstAndARestartLeavesNone()
    {
        using var k = new KitchenFixture();
        k.Kitchen.PrintOutReceiptForInside();
        // Held in a local so its scene object can still be checked after the second print.
        var first = k.Kitchen.CurrentInsideOrderReceipt;
        k.Kitchen.PrintOutReceiptForInside();
        k.Game.Host.Step();
        Assert.False(first.SceneObject.ActiveInHierarchy);
        Assert.Single(Receipts(k));
        k.Game.StartDay();
        k.Game.Host.Step();
        Assert.Empty(Receipts(k));
    }

    private static IEnumerable<Receipt> Receipts(KitchenFixture k) =>
        k.Game.Host.Scene.Components.OfType<Receipt>().Where(r => !r.SceneObject.IsRemoved && r.SceneObject.ActiveInHierarchy); // parked ones are off the rail
}
